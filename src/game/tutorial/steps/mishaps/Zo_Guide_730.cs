namespace LadleLane.Game;

/// <summary>The first broken lose condition is a burnt food.</summary>
public sealed class Zo_Guide_730() : MishapStep<Zo_Food>(730)
{
    public static bool OnCheck(Zo_Food food, Action complete) => StartIf<Zo_Guide_730>(IsPending(730), food, complete);

    public override void OnNext(Zo_Guide guide) => HandOverTo<Zo_Guide_740>();
}

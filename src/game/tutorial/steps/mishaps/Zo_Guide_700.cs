namespace LadleLane.Game;

/// <summary>The first broken lose condition is a food thrown away.</summary>
public sealed class Zo_Guide_700() : MishapStep<Zo_Food>(700)
{
    public static bool OnCheck(Zo_Food food, Action complete) => StartIf<Zo_Guide_700>(IsPending(700), food, complete);

    public override void OnNext(Zo_Guide guide) => HandOverTo<Zo_Guide_710>();
}

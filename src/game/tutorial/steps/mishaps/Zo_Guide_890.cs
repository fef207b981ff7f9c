namespace LadleLane.Game;

/// <summary>The short reminder about a burnt food.</summary>
public sealed class Zo_Guide_890() : MishapStep<Zo_Food>(890)
{
    public static bool OnCheck(Zo_Food food, Action complete) => StartIf<Zo_Guide_890>(isDue: true, food, complete);
}

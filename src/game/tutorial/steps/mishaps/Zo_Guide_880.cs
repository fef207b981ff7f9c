namespace LadleLane.Game;

/// <summary>The short reminder about a food thrown away.</summary>
public sealed class Zo_Guide_880() : MishapStep<Zo_Food>(880)
{
    public static bool OnCheck(Zo_Food food, Action complete) => StartIf<Zo_Guide_880>(isDue: true, food, complete);
}

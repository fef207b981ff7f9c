namespace LadleLane.Game;

/// <summary>A coin toss.</summary>
public static class ExtendedRandom
{
    public static bool TrueFalse() => Chance.Range(0, 2) == 0;
}

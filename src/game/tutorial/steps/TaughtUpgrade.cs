namespace LadleLane.Game;

/// <summary>The upgrades of the pancake cafe that tutorials lead to.</summary>
internal static class TaughtUpgrade
{
    public const int Griddle = 30, Plates = 40, Batter = 50;
}

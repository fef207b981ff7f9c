namespace LadleLane.Game;

/// <summary>Names the row behind a gift box of a win-streak bar.</summary>
public sealed class WinStreakRewardData : Component
{
    public WinStreakConfig? Config { get; set; }
}

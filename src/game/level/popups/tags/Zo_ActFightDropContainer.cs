namespace LadleLane.Game;

/// <summary>The column of event tags beside the level popups.</summary>
public sealed partial class Zo_ActFightDropContainer : Component
{
    /// <summary>The level at hand is the world's frontier level, the only one on which streaks and timed boosters count.</summary>
    public static bool IsBlueLevel { get; set; }
}

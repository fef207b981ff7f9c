namespace LadleLane.Game;

/// <summary>The renderers that the season camera stays over.</summary>
public sealed class SeasonActivityBackground : EventMapBackground;

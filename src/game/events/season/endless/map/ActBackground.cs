namespace LadleLane.Game;

/// <summary>The renderers that the endless challenge's camera stays over.</summary>
public sealed class ActBackground : EventMapBackground;

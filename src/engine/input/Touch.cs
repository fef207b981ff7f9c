namespace LadleLane.Engine;

/// <summary>One finger on the screen during one frame.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 Delta = default);

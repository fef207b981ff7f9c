namespace LadleLane.Engine;

/// <summary>A point of a curve. The tangents are slopes; an ease replaces the spline on the way to this key.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0, Ease Ease = Ease.Default);

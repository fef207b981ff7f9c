namespace LadleLane.Engine;

/// <summary>Marks a child that its parent's layout group passes over, such as a background.</summary>
public sealed class IgnoreLayout : Component;

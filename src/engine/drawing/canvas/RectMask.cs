namespace LadleLane.Engine;

/// <summary>Clips the graphics below it, and their hits, to its node's rectangle.</summary>
public class RectMask : Component;

namespace LadleLane.Engine;

/// <summary>How a root canvas is placed.</summary>
public enum CanvasMode
{
    /// <summary>It fills its camera's view, and sets its own node's position, size and scale.</summary>
    Screen,

    /// <summary>It stands where its node is, among the sprites. A node scale of 0.01 gives 100 pixels to the unit.</summary>
    World,
}

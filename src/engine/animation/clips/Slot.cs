namespace LadleLane.Engine;

/// <summary>One animated property of one node, which remembers its resting value.</summary>
internal abstract class Slot(Node node)
{
    public Node Node => node;

    /// <summary>Called when a clip starts on it. A value that code has set since the last frame becomes the resting one.</summary>
    public abstract void Begin();

    /// <summary>Goes back to the resting value, unless code has set another meanwhile.</summary>
    public abstract void Restore();
}

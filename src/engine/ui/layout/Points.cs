namespace LadleLane.Engine;

/// <summary>
/// Marks a pointer, such as a tutorial's hand, that taps the place of its <see cref="Target"/>. It may lie over its target,
/// but not over an amount shown on it, nor over any other text or control: a check of the screen's layout holds it to that
/// even where a <see cref="LaysOver"/> above it lets the rest of its overlay be.
/// </summary>
public sealed class Points : Component
{
    /// <summary>What it points at now, set by whoever puts it there; null while it points at nothing.</summary>
    public Node? Target;
}

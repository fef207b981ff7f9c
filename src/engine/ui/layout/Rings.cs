namespace LadleLane.Engine;

/// <summary>
/// Marks a mark drawn round its <see cref="Target"/>, such as a tutorial's chalk ring. It lies over what stands around its
/// target, but its band may cross no text but the target's own: a check of the screen's layout holds it to that even where
/// a <see cref="LaysOver"/> above it lets the rest of its overlay be.
/// </summary>
public sealed class Rings : Component
{
    /// <summary>What it is drawn round now, set by whoever puts it there; null while it rings nothing.</summary>
    public Node? Target;
}

namespace LadleLane.Engine;

/// <summary>Fades its node's graphic and everything below it, and can let the pointer through them.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set; } = 1;
    [Authored] public bool BlocksHits { get; set; } = true;
}

namespace LadleLane.Engine;

/// <summary>A box in the world that the pointer can hit. It sorts as the renderer on its node, or without one by its own order.</summary>
public sealed class HitArea : Component
{
    /// <summary>In the node's units. Zero takes the box of the sprite on the node.</summary>
    [Authored] public Vector2 Size { get; set; }

    [Authored] public Vector2 Offset { get; set; }
    [Authored] public SortingLayer SortingLayer { get; set; }
    [Authored] public int SortingOrder { get; set; }

    public Bounds Bounds => Node.WorldBounds(LocalRect);

    internal Rect LocalRect =>
        Size == Vector2.Zero && GetComponent<SpriteRenderer>() is { } sprite ? sprite.LocalRect : Geometry.Around(Offset, Size);

    public bool Contains(Vector2 worldPoint) => Node.Covers(LocalRect, worldPoint);
}

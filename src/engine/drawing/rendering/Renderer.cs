using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Something a camera draws, sorted by layer, then order, then z (larger is further back), then place in the scene.</summary>
public abstract class Renderer : Component
{
    [Authored] public SortingLayer SortingLayer { get; set; }
    [Authored] public int SortingOrder { get; set; }

    /// <summary>The upright world box around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// The rectangle of its node's space that it is drawn in, and the stretches of it that it paints over completely,
    /// hiding what was drawn there before, as shares of its width and height from the top left; null when it hides nothing.
    /// </summary>
    internal virtual (Rect Rect, SKRect[] Shares)? Cover => null;

    internal abstract void Draw(Painter painter, float alpha);

    /// <summary>Writes down all that decides how it is drawn, for a cached layer to see a change. False when it cannot tell.</summary>
    internal virtual bool Record(DrawState state) => false;
}

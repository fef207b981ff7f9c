namespace LadleLane.Engine;

/// <summary>Something drawn in its node's rectangle by the canvas above it. A node has at most one.</summary>
public abstract class Graphic : Component
{
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at this rectangle, visible or not.</summary>
    [Authored] public bool CatchesHits { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The nearest canvas on or above the node.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    internal abstract void Draw(Painter painter, float alpha);

    /// <summary>Writes down all that decides how it is drawn in its rectangle. False when it cannot tell, as for a text.</summary>
    internal virtual bool Record(DrawState state) => false;
}

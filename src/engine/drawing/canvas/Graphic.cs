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

    /// <summary>
    /// Makes ahead what its first drawing would make, such as shaped letters or tints, so that a thing switched on later in
    /// play, such as a celebration, draws without garbage. What changes before then is made again when drawn.
    /// </summary>
    public virtual void PrepareDrawing()
    {
    }

    /// <summary>Prepares the drawing of every graphic at and below the node, shown or not.</summary>
    public static void PrepareDrawingBelow(Node node)
    {
        foreach (var graphic in node.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.PrepareDrawing();
    }

    /// <summary>Writes down all that decides how it is drawn in its rectangle. False when it cannot tell, as for a text.</summary>
    internal virtual bool Record(DrawState state) => false;
}

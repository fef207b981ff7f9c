namespace LadleLane.Engine;

/// <summary>Gives its node the width or height that its text or its layout group asks for.</summary>
public sealed class SizeFitter : Layout
{
    public bool Width;
    public bool Height;
    public Vector2 MinSize;

    /// <summary>The widest the node may grow, or 0 for no limit: a text kept narrower shrinks to fit.</summary>
    public float MaxWidth;

    protected override void HashInputs(ref HashCode hash) => hash.Add((Wanted(), Node.Size));

    protected override void Apply()
    {
        // The height of a text depends on its width.
        Node.SetWidth(Wanted().X);
        Node.SetHeight(Wanted().Y);
    }

    private Vector2 Wanted()
    {
        var preferred = Vector2.Max(GetComponent<LayoutGroup>()?.PreferredSize() ?? PreferredSize(Node), MinSize);
        float width = MaxWidth > 0 ? Math.Min(preferred.X, MaxWidth) : preferred.X;
        return new Vector2(Width ? width : Node.Size.X, Height ? preferred.Y : Node.Size.Y);
    }
}

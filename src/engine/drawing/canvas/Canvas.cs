namespace LadleLane.Engine;

/// <summary>Draws the graphics below it in sibling order, as one thing among the sprites and other canvases.</summary>
public sealed class Canvas : Renderer
{
    private bool? _catchesHits;

    [Authored] public CanvasMode Mode { get; set; }

    /// <summary>The camera of a screen canvas. Without one it takes the topmost that shows the UI layer.</summary>
    [Authored]
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>How far in front of its camera a screen canvas stands.</summary>
    [Authored] public float PlaneDistance { get; set; } = 10;

    /// <summary>Makes a nested canvas sort by its own layer and order, which also frees it from the masks above.</summary>
    [Authored] public bool OverrideSorting { get; set; }

    /// <summary>Whether the pointer can hit its graphics. Off by default in a world canvas, so that a figure hides no hit area.</summary>
    [Authored]
    public bool CatchesHits
    {
        get => _catchesHits ?? Mode == CanvasMode.Screen;
        set => _catchesHits = value;
    }

    public Canvas RootCanvas => RootAbove(Node) ?? this;
    public bool IsRoot => RootCanvas == this;

    /// <summary>Screen pixels to a canvas pixel.</summary>
    public float ScaleFactor => RootCanvas.GetComponent<CanvasScaler>()?.ScaleFor(RootCanvas.PixelSize) ?? 1;

    public override Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            foreach (var graphic in GetComponentsInChildren<Graphic>().Where(graphic => graphic.IsEnabled))
            {
                var box = graphic.Node.WorldBounds(graphic.Node.Rect);
                var grown = all ?? box;
                grown.Encapsulate(box);
                all = grown;
            }

            return all ?? Node.WorldBounds(default);
        }
    }

    internal Camera? ViewCamera => Camera.IsAlive() ? Camera : Camera.Topmost(Layer.UI) ?? Camera.Topmost(LayerMask.Everything);

    private Vector2 PixelSize => ViewCamera?.PixelSize ?? new Vector2(Screen.Width, Screen.Height);

    /// <summary>The outermost canvas on or above a node, active or not.</summary>
    public static Canvas? RootAbove(Node node)
    {
        Canvas? root = null;
        for (var above = node; above is not null; above = above.Parent)
            root = above.GetComponent<Canvas>() ?? root;

        return root;
    }

    /// <summary>Places a root screen canvas in front of its camera now, without waiting for the frame to do it.</summary>
    public void Refit()
    {
        if (Node is not null && IsActiveAndEnabled && IsRoot)
            Fit();
    }

    internal void Fit()
    {
        if (Mode != CanvasMode.Screen)
            return;

        var camera = ViewCamera;
        var size = PixelSize / (GetComponent<CanvasScaler>()?.ScaleFor(PixelSize) ?? 1);
        var unit = camera is null ? 1 / Sprite.PixelsPerUnit : 2 * camera.Size / size.Y;
        var parentScale = Node.Parent?.WorldScale.Y ?? 1;
        var scale = new Vector3(parentScale == 0 ? unit : unit / parentScale);
        var position = camera is null ? Vector3.Zero : camera.Node.Position + new Vector3(0, 0, PlaneDistance);

        // Setting any of these marks the whole tree as moved.
        if (Node.Size != size)
            Node.Size = size;

        if (Node.LocalScale != scale)
            Node.LocalScale = scale;

        if (Vector3.DistanceSquared(Node.Position, position) > 1e-9f)
            Node.Position = position;
    }

    internal override void Draw(Painter painter, float alpha) => CanvasWalk.Draw(Node, this, painter, alpha);

    internal override bool Record(DrawState state) => CanvasWalk.Record(Node, this, state);

    protected override void Enabled() => Refit();

    protected override void Tick() => Refit();

    protected override void LateTick() => Refit();
}

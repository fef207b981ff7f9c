namespace LadleLane.Engine;

/// <summary>An orthographic view along z. Cameras draw in order of depth, each the layers in its mask.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> _live = [];

    static Camera() => Loop.Resetting += _live.Clear;

    /// <summary>The enabled camera marked as main, or else the first that draws to the screen.</summary>
    public static Camera? Main => _live.Find(static camera => camera.IsMain) ?? _live.Find(static camera => camera.Target is null);

    /// <summary>Half the visible height, in world units.</summary>
    [Authored] public float Size { get; set; } = 3.6f;

    [Authored] public float Depth { get; set; }
    [Authored] public LayerMask Layers { get; set; } = LayerMask.Everything;
    [Authored] public bool IsMain { get; set; }

    /// <summary>Painted before anything else. Clear lets earlier cameras show through.</summary>
    [Authored] public Color Background { get; set; } = Color.Clear;

    /// <summary>The nearest z that is seen, measured from the camera.</summary>
    [Authored] public float Near { get; set; } = -1000;

    [Authored] public float Far { get; set; } = 9000;

    /// <summary>Where the camera draws; null for the screen.</summary>
    [Authored] public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The enabled cameras, back to front.</summary>
    internal static List<Camera> InOrder
    {
        get
        {
            // An insertion sort: it is stable, and there are two or three.
            for (var i = 1; i < _live.Count; i++)
            {
                for (var j = i; j > 0 && _live[j - 1].Depth > _live[j].Depth; j--)
                    (_live[j - 1], _live[j]) = (_live[j], _live[j - 1]);
            }

            return _live;
        }
    }

    /// <summary>From world space to pixels, origin bottom left.</summary>
    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Node.Position.XY()) * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelSize / 2);

    private float PixelsPerUnit => PixelSize.Y / (2 * Size);

    /// <summary>The camera through which a node is seen on screen.</summary>
    public static Camera? For(Node node)
    {
        if (Canvas.RootAbove(node) is { Mode: CanvasMode.Screen } canvas)
            return canvas.ViewCamera;

        var owner = node;
        while (owner.Layer == Layer.Default && owner.Parent is { } parent)
            owner = parent;

        return Topmost(owner.Layer);
    }

    public Vector3 WorldToScreen(Vector3 world) => new(Vector2.Transform(world.XY(), View), world.Z - Node.Position.Z);

    public Vector3 ScreenToWorld(Vector3 screen) => Node.Position + new Vector3((screen.XY() - PixelSize / 2) / PixelsPerUnit, screen.Z);

    public Vector3 ScreenToWorld(Vector2 screen) => ScreenToWorld(new Vector3(screen, 0));

    public Vector3 WorldToViewport(Vector3 world) => WorldToScreen(world) / new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorld(Vector3 viewport) => ScreenToWorld(viewport * new Vector3(PixelSize, 1));

    public Vector3 ScreenToViewport(Vector3 screen) => screen / new Vector3(PixelSize, 1);

    public Vector3 ViewportToScreen(Vector3 viewport) => viewport * new Vector3(PixelSize, 1);

    /// <summary>Draws into <see cref="Target"/> now, enabled or not. An enabled camera also does so whenever the screen is drawn.</summary>
    public void Render() => SceneDrawing.Render(this, Target ?? throw new InvalidOperationException($"Camera {Name} has no target."));

    /// <summary>The last screen camera to draw a layer.</summary>
    internal static Camera? Topmost(LayerMask layers)
    {
        var cameras = InOrder;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Target is null && (cameras[i].Layers.Bits & layers.Bits) != 0)
                return cameras[i];
        }

        return null;
    }

    protected override void Enabled() => _live.Add(this);

    protected override void Disabled() => _live.Remove(this);
}

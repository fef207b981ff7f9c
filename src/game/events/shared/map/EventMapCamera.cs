namespace LadleLane.Game;

/// <summary>The drag camera of an event's map. Unlike the world map's it drives itself, and code moves it sideways only.</summary>
public abstract class EventMapCamera : ZoCameraController
{
    /// <summary>Runs at every press on the map.</summary>
    public Action? TouchDownCallback { get; set; }

    public Camera CachedCamera => m_CachedCamera ??= GetComponent<Camera>()!;

    /// <summary>The design's height in units, for a map whose rows above and below it are drawn for narrower windows only.</summary>
    protected float? DesignHeight => ZoCamera2DFit is { } fit ? fit._DesignResolution.Y / fit._DesiredHeight : null;

    public override void SetCameraPosition(float x, float y, float z) => base.SetCameraPosition(x, Node.Position.Y, z);

    /// <summary>Measures the screen pixels that the side columns cover at the left and at the right edge, at the window's size now.</summary>
    public Func<(float Left, float Right)> MeasureColumns { get; set; } = () => default;

    /// <summary>The window's size when the view was put on what it frames.</summary>
    private Vector2 _framedAt;

    /// <summary>
    /// What else of the map a view put on a node keeps clear of the columns, each wholly between them or wholly past the
    /// window's edge; by default nothing.
    /// </summary>
    public Func<Node, IReadOnlyList<IReadOnlyList<Node>>> KeptClear { get; set; } = _ => [];

    /// <summary>
    /// Puts a point in the middle of the part of the view between the side columns, as nearly as the background allows.
    /// Before the background has given the limits, the point is kept; the camera eases back from beyond them.
    /// </summary>
    public void LookAt(float x)
    {
        var columns = MeasureColumns();
        float centre = x + (columns.Right - columns.Left) / 2 * 2 * CachedCamera.Size / CachedCamera.PixelSize.Y;
        SetCameraPosition(GetUpdateBoundsAction() is null ? centre : Math.Clamp(centre, leftBound, rightBound), 0, 0);
    }

    /// <summary>
    /// Frames a node of the map between the columns, near the middle of the part they leave free, with what
    /// <see cref="KeptClear"/> names out from under them; the node is then what the view was put on.
    /// </summary>
    public void LookAt(Node focus) => FrameOn(focus, glide: false, null);

    /// <summary>Glides to where <see cref="LookAt(Node)"/> puts the view.</summary>
    public void GlideTo(Node focus, Action? arrived) => FrameOn(focus, glide: true, arrived);

    /// <summary>Where in the interface a point of the map appears.</summary>
    public Vector3 ToUi(Vector3 mapPoint) =>
        UIMainCamera.UICamera?.ScreenToWorld(CachedCamera.WorldToScreen(mapPoint)).WithZ(0) ?? mapPoint;

    public override void OnTouchedScreen()
    {
        base.OnTouchedScreen();
        TouchDownCallback?.Invoke();
    }

    protected override void Created()
    {
        base.Created();
        m_CachedCamera = GetComponent<Camera>();
    }

    protected override void Started() => OnUpdateCameraBound();

    /// <summary>
    /// A window given another size has other columns and another view: unless the camera has been moved since, what it
    /// was put on is framed again for the new size, rather than left where the old view's limits held it.
    /// </summary>
    protected override void LateTick()
    {
        if (Framed is [var focus, ..] && _framedAt != Screen.Size && focus.IsAlive())
            LookAt(focus);
        UpdateCamera(CachedCamera);
    }

    private void FrameOn(Node focus, bool glide, Action? arrived)
    {
        Frame(focus, [], MeasureColumns(), glide, arrived, KeptClear(focus));
        _framedAt = Screen.Size;
    }
}

/// <summary>Gives each event's camera an <see cref="Instance"/> of its own, which is none on any other screen.</summary>
public abstract class EventMapCamera<TSelf> : EventMapCamera where TSelf : EventMapCamera<TSelf>
{
    public static new TSelf? Instance => field.IsAlive() ? field : field = Scene.FindComponent<TSelf>(true);
}

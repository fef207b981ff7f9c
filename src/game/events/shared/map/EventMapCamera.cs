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
    /// window's edge. Without it the node is centred between the columns as a point is.
    /// </summary>
    public Func<Node, IReadOnlyList<IReadOnlyList<Node>>>? KeptClear { get; set; }

    /// <summary>
    /// Puts a point in the middle of the part of the view between the side columns, as nearly as the background allows.
    /// Before the background has given the limits, the point is kept; the camera eases back from beyond them.
    /// </summary>
    public void LookAt(float x) => SetCameraPosition(CentreFor(x), 0, 0);

    /// <summary>Where the camera stands when <see cref="LookAt(float)"/> puts that point in the middle.</summary>
    protected float CentreFor(float x) => GetUpdateBoundsAction() is null ? Centre(x) : Math.Clamp(Centre(x), leftBound, rightBound);

    /// <summary>
    /// The same for a node of the map, which is then what the view was put on. With <see cref="KeptClear"/> it is framed
    /// as the world map frames a level: near the middle of the part between the columns, the rest out from under them.
    /// </summary>
    public void LookAt(Node focus)
    {
        if (!FramesClear(focus, glide: false, null))
            LookAt(focus.Position.X);
        Frames(focus);
    }

    /// <summary>Glides to where <see cref="LookAt(Node)"/> puts the view.</summary>
    public void GlideTo(Node focus, Action? arrived)
    {
        if (!FramesClear(focus, glide: true, arrived))
            MoveToLocation(Centre(focus.Position.X), 0, 0, arrived);
        Frames(focus);
    }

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

    /// <summary>Where the camera's centre puts a point of the map in the middle of the part between the columns.</summary>
    private float Centre(float x)
    {
        var columns = MeasureColumns();
        return x + (columns.Right - columns.Left) / 2 * 2 * CachedCamera.Size / CachedCamera.PixelSize.Y;
    }

    /// <summary>Frames the node with what <see cref="KeptClear"/> names; false, leaving the camera, without it or while the node draws nothing.</summary>
    private bool FramesClear(Node focus, bool glide, Action? arrived)
    {
        if (KeptClear is not { } others)
            return false;
        Frame(focus, [], MeasureColumns(), glide, arrived, others(focus));
        return Framed.Count > 0;
    }

    private void Frames(Node focus)
    {
        Framed = [focus];
        _framedAt = Screen.Size;
    }
}

/// <summary>Gives each event's camera an <see cref="Instance"/> of its own, which is none on any other screen.</summary>
public abstract class EventMapCamera<TSelf> : EventMapCamera where TSelf : EventMapCamera<TSelf>
{
    public static new TSelf? Instance => field.IsAlive() ? field : field = Scene.FindComponent<TSelf>(true);
}

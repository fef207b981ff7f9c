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

    /// <summary>The screen pixels that the side columns cover at the left and at the right edge.</summary>
    public (float Left, float Right) Columns { get; set; }

    /// <summary>
    /// Puts a point in the middle of the part of the view between the side columns, as nearly as the background allows.
    /// Before the background has given the limits, the point is kept; the camera eases back from beyond them.
    /// </summary>
    public void LookAt(float x) => SetCameraPosition(CentreFor(x), 0, 0);

    /// <summary>Where the camera stands when <see cref="LookAt(float)"/> puts that point in the middle.</summary>
    protected float CentreFor(float x)
    {
        float centre = x + (Columns.Right - Columns.Left) / 2 * 2 * CachedCamera.Size / CachedCamera.PixelSize.Y;
        return GetUpdateBoundsAction() is null ? centre : Math.Clamp(centre, leftBound, rightBound);
    }

    /// <summary>The same for a node of the map, which is then what the view was put on.</summary>
    public void LookAt(Node focus)
    {
        LookAt(focus.Position.X);
        Framed = [focus];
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

    protected override void LateTick() => UpdateCamera(CachedCamera);
}

/// <summary>Gives each event's camera an <see cref="Instance"/> of its own, which is none on any other screen.</summary>
public abstract class EventMapCamera<TSelf> : EventMapCamera where TSelf : EventMapCamera<TSelf>
{
    public static new TSelf? Instance => field.IsAlive() ? field : field = Scene.FindComponent<TSelf>(true);
}

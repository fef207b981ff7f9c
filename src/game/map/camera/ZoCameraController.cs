namespace LadleLane.Game;

/// <summary>Grows a box to the area that a map covers.</summary>
public delegate void UpdateBoundsAction(ref Bounds bounds);

/// <summary>A map's camera: the player drags and flings it, the game moves it, and the background limits it.</summary>
public partial class ZoCameraController : Component, IScrollAwareCamera
{
    private const float BoundsRefreshSeconds = 1;
    private const string NoCamera = "Not found Camera in ZoInputController!";

    protected static ZoCameraController? instance;

    public float leftBound, rightBound, bottomBound, topBound;

    /// <summary>Set by a scroll view over the map while it is being dragged.</summary>
    public bool IsScrollDraged { get; set; }

    /// <summary>When off, the camera ignores input and stands still.</summary>
    public bool EventEnable = true;

    /// <summary>Soft edges: the camera may pass its limits and eases back.</summary>
    public bool m_OutRect = true;

    protected Camera? m_CachedCamera;

    private UIEventMask? _uiEventMask;
    private ZoCamera2DFit? m_ZoCamera2DFit;
    private UpdateBoundsAction? m_UpdateBoundsAction;
    private float updateTick;

    /// <summary>The half-height and shape of the view when the limits were last worked out.</summary>
    private Vector2 _boundedView;

    /// <summary>
    /// The height, about the background's middle, within which the view may move up and down; by default the background's
    /// own. A map whose rows above and below that height are drawn only for windows narrower than the design keeps to it.
    /// </summary>
    protected virtual float? ScrolledHeight => null;

    public static ZoCameraController? Instance => instance.IsAlive() ? instance : instance = Scene.FindComponent<ZoCameraController>(true);

    public ZoCamera2DFit? ZoCamera2DFit => m_ZoCamera2DFit ??= GetComponent<ZoCamera2DFit>();

    private UIEventMask? uiEventMask => _uiEventMask.IsAlive() ? _uiEventMask : _uiEventMask = Scene.FindComponent<UIEventMask>(true);

    public void SetUpdateBoundsAction(UpdateBoundsAction? action) => m_UpdateBoundsAction = action;

    public UpdateBoundsAction? GetUpdateBoundsAction() => m_UpdateBoundsAction;

    /// <summary>Works out how far the camera's centre may go; unless forced, once a second at most.</summary>
    public void OnUpdateCameraBound(bool updateIm = false)
    {
        if (!updateIm && Time.RealTime <= updateTick)
            return;

        updateTick = Time.RealTime + BoundsRefreshSeconds;
        Bounds box = default;
        m_UpdateBoundsAction?.Invoke(ref box);
        if (!m_CachedCamera.IsAlive())
        {
            Log.Info(NoCamera);
            return;
        }

        if (m_UpdateBoundsAction != null)
            ZoCamera2DFit?.FitTo(box);
        (leftBound, rightBound) = Limits(box.Min.X, box.Max.X, m_CachedCamera.Size * m_CachedCamera.Aspect);
        float height = Math.Min(ScrolledHeight ?? box.Size.Y, box.Size.Y);
        (bottomBound, topBound) = Limits(box.Center.Y - height / 2, box.Center.Y + height / 2, m_CachedCamera.Size);

        // A view that has changed its size or shape comes onto the map at once, rather than showing the flat colour beyond
        // it while it eases back; only a drag and its fling may take it past the edges.
        var view = new Vector2(m_CachedCamera.Size, m_CachedCamera.Aspect);
        if (m_UpdateBoundsAction != null && view != _boundedView && !mTouchedDown)
            Place(m_CachedCamera, ClampToBounds(m_CachedCamera.Node.Position.XY()));
        _boundedView = view;
    }

    /// <summary>The nearest place to a point at which the view stays over the background.</summary>
    public Vector2 ClampToBounds(Vector2 point) => Vector2.Clamp(point, new(leftBound, bottomBound), new(rightBound, topBound));

    /// <summary>Puts the camera there at once, at its own depth, and ends any glide.</summary>
    public virtual void SetCameraPosition(float x, float y, float z)
    {
        CameraDir = _cameraDirVelocity = Vector2.Zero;
        Framed = [];
        if (m_CachedCamera.IsAlive())
            Place(m_CachedCamera, new Vector2(x, y));
    }

    /// <summary>The step of one frame, called by the input controller.</summary>
    public void UpdateCamera(Camera? camera)
    {
        camera ??= Camera.Main ?? (m_CachedCamera ??= Node.GetCurrentSceneCamera());
        if (camera is null)
        {
            Log.Info(NoCamera);
            return;
        }

        if (ZoGameUtil.Instance.IsTouchUp())
            EndTouch();
        if (!EventEnable)
            return;

        if (mTouchedDown && !IsScrollDraged && !mMoveToTarget && !ZoUIButton.PointerDownInUIButton)
        {
            Drag(camera);
            return;
        }

        WatchForTouch();
        if (mMoveToTarget)
            MoveOn(camera);
        else
            Drift(camera);
    }

    protected override void Created() => instance = this;

    protected override void Started()
    {
        ZoInputController.Instance?.SetSCameraController(this);
        OnUpdateCameraBound();
    }

    // A map that is put aside during a press never sees the release.
    protected override void Disabled() => mTouchedDown = false;

    /// <summary>A view that is larger than the background stays at its middle.</summary>
    private static (float Low, float High) Limits(float min, float max, float halfView) =>
        max - min > 2 * halfView + Tolerance ? (min + halfView, max - halfView) : ((min + max) / 2, (min + max) / 2);

    private static void Place(Camera camera, Vector2 point) => camera.Node.Position = point.WithZ(camera.Node.Position.Z);
}

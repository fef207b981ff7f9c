/*
 * Finds a camera in each LateTick, lets the camera controller move it and then looks for a
 * released back key. The key has to pass the switch, the veto and the blocking screens before it
 * reaches the listeners, which are asked one by one until one answers true. Listeners, veto and
 * switch are static, so controllers share them and they outlive any single one.
 */
namespace LadleLane.Game;

/// <summary>Drives the map's camera controller and hands the back key to its listeners, newest first.</summary>
public class ZoInputController : Component
{
    /// <summary>Off while a dialog opens or rewards fly.</summary>
    public static bool EscapeEventEnable = true;

    private static readonly List<ZoEscapeListener> _escapeListeners = [];
    private static ZoInputController? mInputController;
    private static Func<bool>? m_OnCheckEvent;

    protected ZoCameraController? mSCameraController;
    private Camera? m_CachedCamera;

    /// <summary>
    /// Static state would otherwise carry over a reset, leaving listeners and a veto from before
    /// it, or the back key still switched off.
    /// </summary>
    static ZoInputController() => Loop.Resetting += () =>
    {
        _escapeListeners.Clear();
        m_OnCheckEvent = null;
        EscapeEventEnable = true;
    };

    public static ZoInputController? Instance =>
        mInputController.IsAlive() ? mInputController : mInputController = Scene.FindComponent<ZoInputController>(true);

    /// <summary>Adds a listener; one that is listening already keeps its place.</summary>
    public static void AddListener(ZoEscapeListener listener)
    {
        if (!_escapeListeners.Contains(listener))
        {
            _escapeListeners.Add(listener);
        }
    }

    public static void RemoveListener(ZoEscapeListener listener) => _escapeListeners.Remove(listener);

    public static void ClearAllListener() => _escapeListeners.Clear();

    /// <summary>Sets a veto: the back key is ignored while it answers true.</summary>
    public static void SetOnCheckEvent(Func<bool>? check) => m_OnCheckEvent = check;

    public void AddEscapeListener(ZoEscapeListener listener) => AddListener(listener);

    public void RemoveEscapeListener(ZoEscapeListener listener) => RemoveListener(listener);

    public void ClearBackSpaceListener() => ClearAllListener();

    public void SetSCameraController(ZoCameraController? controller) => mSCameraController = controller;

    protected override void Created() => mInputController = this;

    protected override void LateTick()
    {
        // Without a camera the whole step is dropped, the back key included.
        if (FindCamera() is not { } camera)
        {
            Log.Error("Not found Camera in ZoInputController!");
            return;
        }

        UpdateInputControl(camera);
        EscapeEventUpdate();
    }

    protected void UpdateInputControl(Camera camera) => mSCameraController.OrNull()?.UpdateCamera(camera);

    protected virtual void EscapeEventUpdate()
    {
        if (!Input.GetKeyUp(Key.Escape) || !EscapeEventEnable || IsEscapeBlocked())
        {
            return;
        }

        // Over a copy: a listener that closes takes itself off the list.
        foreach (var listener in Enumerable.Reverse(_escapeListeners).ToArray())
        {
            // Checked at each turn rather than when copying, as an earlier listener in the same
            // pass may have closed or hidden this one.
            if (IsListening(listener) && listener.OnEscapePressed())
            {
                return;
            }
        }
    }

    /// <summary>
    /// Only components can be dead or hidden; a listener of another kind counts until it is
    /// removed.
    /// </summary>
    private static bool IsListening(ZoEscapeListener listener) =>
        listener is not Component component || (component.IsAlive() && component.Node.ActiveInHierarchy);

    private static bool IsEscapeBlocked() =>
        m_OnCheckEvent?.Invoke() == true
        || Scene.FindComponent<OperationLoading>() is not null
        || Zo_Guide.Instance is { IsActiveAndEnabled: true }
        || GlobalEventInterrupter.IsEventInterrupted();

    /// <summary>
    /// The main camera wins; without one, the scene is searched and the find is kept while it
    /// lives.
    /// </summary>
    private Camera? FindCamera() =>
        Camera.Main ?? (m_CachedCamera.IsAlive() ? m_CachedCamera : m_CachedCamera = Scene.FindComponent<Camera>());
}

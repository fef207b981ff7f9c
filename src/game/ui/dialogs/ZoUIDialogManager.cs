namespace LadleLane.Game;

/// <summary>Opens, stacks, drives and closes every dialog of the game.</summary>
public partial class ZoUIDialogManager
{
    /// <summary>The lowest sorting order of the dialog layer.</summary>
    public const int DefaultDialogOrder = 50;

    // Each dialog takes a band of orders: its mask at the bottom, then the dialog, then the loading indicator.
    private const int OffsetDialog = 10;
    private const int OffsetDialogOrder = 6;
    private const int OffsetLoadingOrder = 9;

    /// <summary>The open dialogs, bottom first.</summary>
    protected static readonly List<ZoUIDialog> CurrentDialogStack = [];

    /// <summary>The dialogs that wait for their first show.</summary>
    private static readonly Queue<ZoUIDialog> CurrentNewDialogStack = [];

    private static int DialogID;
    private static bool m_DoCurrentNewDialogStack;
    private static ZoUIDialog? m_CurrentDialog;
    private static Camera? m_UICamera;

    static ZoUIDialogManager() => Loop.Resetting += Reset;

    /// <summary>The sorting order at which the next dialog's mask goes.</summary>
    public static int CurrentDialogOrder { get => _CurrentDialogOrder; private set => _CurrentDialogOrder = value; }

    private static int _CurrentDialogOrder = DefaultDialogOrder;

    /// <summary>True while a show by address runs; another one is refused meanwhile.</summary>
    public static bool ShowingDialog { get; private set; }

    public static Node? DialogParent { get; private set; }

    public static ZoGameResManager? ResLoader { get; private set; }

    /// <summary>True when no dialog is open, queued, current or loading.</summary>
    public static bool IsIdle =>
        CurrentDialogStack.Count == 0 && CurrentNewDialogStack.Count == 0 && m_CurrentDialog is null
        && !ShowingDialog && !m_DoCurrentNewDialogStack;

    public static void SetDialogParent(Node? obj) => DialogParent = obj;

    public static void SetGameResManager(ZoGameResManager? loader) => ResLoader = loader;

    public static void SetUICamera(Camera? camera) => m_UICamera = camera;

    public static void OnUpdateCanvas(Canvas? canvas)
    {
        canvas?.Node.Layer = Layer.UI;
        canvas?.Mode = CanvasMode.Screen;
        canvas?.Camera = m_UICamera;
    }

    public static ZoUIDialog? CurrentDialog => m_CurrentDialog;

    /// <summary>The current or else the topmost open dialog of exactly this class.</summary>
    public static T? GetDialog<T>() where T : ZoUIDialog =>
        (T?)CurrentDialogStack.Append(m_CurrentDialog).LastOrDefault(dialog => dialog?.GetType() == typeof(T));

    public static void OnUpdate(float dt)
    {
        CheckNewDialogStack();

        // By index: a dialog may leave the stack during its own step.
        for (var i = 0; i < CurrentDialogStack.Count; i++)
        {
            CurrentDialogStack[i].OnUpdate(dt);
        }
    }

    private static void Reset()
    {
        CurrentDialogStack.Clear();
        CurrentNewDialogStack.Clear();
        CachedDialogs.Clear();
        m_CurrentDialog = null;
        _restoring = Task.CompletedTask;
        m_DoCurrentNewDialogStack = ShowingDialog = DialogMaskHideFlag = false;
        DialogParent = DialogMaskObject = DialogLoadingObject = null;
        CurrentDialogOrder = DefaultDialogOrder;
    }
}

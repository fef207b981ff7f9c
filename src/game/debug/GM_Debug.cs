using System.Globalization;

namespace LadleLane.Game;

/// <summary>
/// An on-screen log of the last messages, for testers. It outlives the start screen, so that it follows them onto the map
/// and into the levels, and it exists only while debug views are allowed.
/// </summary>
[Template(Address)]
public sealed class GM_Debug : ZoUIComponent
{
    public const int MAX_MESSAGE = 50;

    private const string Address = "debug/gm_debug";

    [ZoUIObject("Content/ShowLog")] private Node m_Btn_ShowLog = null!;
    [ZoUIObject("Content/HideLog")] private Node m_Btn_HideLog = null!;
    [ZoUIObject("Content/Scroll")] private Node m_Scroll = null!;
    [ZoUIObject("Content/Scroll/Viewport/Content")] private Node m_ScrollContent = null!;
    [ZoUIObject("Content/LogText")] private Node _logText = null!;

    private readonly List<Node> m_LogTextList = [];
    private bool _listening;

    static GM_Debug() => Loop.Resetting += () => MessageIndex = 0;

    /// <summary>Numbers the entries across the whole run.</summary>
    public static int MessageIndex { get; private set; }

    /// <summary>The one log overlay; searches of the scene do not see it, as it outlives the screens.</summary>
    public static GM_Debug? Current { get; private set; }

    public IReadOnlyList<Node> Entries => m_LogTextList;

    /// <summary>Makes the overlay, hidden, unless it exists. Only a debug build has one.</summary>
    public static void Prepare()
    {
        if (Current.IsAlive() || !ZoGameConfigManager.Instance.IsDebugMode)
            return;
        var node = Assets.Load<Node>(Address).Instantiate();
        node.KeepAlive = true;
        node.SetActive(false);
        Current = node.GetOrAddComponent<GM_Debug>();
    }

    protected override void Created()
    {
        if (!_listening)
        {
            _listening = true;
            Log.Received += HandleLog;
        }

        base.Created();
    }

    protected override void Started()
    {
        if (!ZoGameConfigManager.Instance.CanShowDebugView())
        {
            Node.Destroy();
            return;
        }

        ShowLog(false);
    }

    protected override void Destroyed()
    {
        Log.Received -= HandleLog;
        if (Current == this)
            Current = null;
    }

    [ZoUIButton("Content/ShowLog", quick: true)]
    private void OnShowLog() => ShowLog(true);

    [ZoUIButton("Content/HideLog", quick: true)]
    private void OnHideLog() => ShowLog(false);

    private void ShowLog(bool shown)
    {
        m_Btn_ShowLog.SetActive(!shown);
        m_Btn_HideLog.SetActive(shown);
        m_Scroll.SetActive(shown);
    }

    /// <summary>The engine already drops what this handler itself logs, so an entry cannot log another for ever.</summary>
    public void HandleLog(string text, string stackTrace, LogType type)
    {
        if (IsDestroyed)
            return;
        if (m_LogTextList.Count >= MAX_MESSAGE)
        {
            m_LogTextList[0].Destroy();
            m_LogTextList.RemoveAt(0);
        }

        var entry = _logText.Instantiate(m_ScrollContent);
        entry.Name = $"Log_{MessageIndex++}";
        var time = "[" + Host.Clock.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture) + "]";
        entry.GetComponentInChildren<Text>()!.Value = type switch
        {
            LogType.Error or LogType.Exception => time + "<color=#ff6666ff>" + text + "</color>\nStackTrace:\n" + stackTrace,
            LogType.Warning => time + "<color=#E8FF66>" + text + "</color>\nStackTrace:\n" + stackTrace,
            _ => time + text,
        };
        entry.SetActive(true);
        m_LogTextList.Add(entry);
        Layout.Rebuild(m_ScrollContent);
    }
}

namespace LadleLane.Game;

/// <summary>Scene searches, device time stamps and tap tracking.</summary>
public partial class ZoGameUtil : ZoSingleton<ZoGameUtil>
{
    private bool mCanProcessTouchUp;

    public long CurrentTimeStampSeconds => CurrentTimeStamp / 1000;

    /// <summary>Unix time of the device clock in milliseconds.</summary>
    public long CurrentTimeStamp => UnixMilliseconds(Host.Clock.UtcNow);

    /// <summary>Unix time of today's local midnight in milliseconds.</summary>
    public long CurrentDayTimeStamp => UnixMilliseconds(Host.Clock.ToUtc(Host.Clock.Now.Date));

    public static T? GetComponentInScene<T>(bool inActive = false) where T : class => Scene.FindComponent<T>(inActive);

    public static T? GetComponentInScene<T>(Func<T, bool> predicate, bool inActive = false) where T : class =>
        Scene.FindComponents<T>(inActive).FirstOrDefault(predicate);

    public static List<T> GetComponentsInScene<T>(bool inActive = false) where T : class => ZoSceneObject.GetComponentsInScene<T>(inActive);

    public static T? GetComponentOrInChindrenIfNull<T>(Node node, T? t, bool includeInactive = true) where T : Component =>
        t.IsAlive() ? t : node.GetComponentInChildren<T>(includeInactive);

    public static void DeactiveComponentInScene<T>(bool inActive = false) where T : Component =>
        GetComponentInScene<T>(inActive)?.Node.SetActive(false);

    /// <summary>Calls back after so much game time, unless the component has gone by then.</summary>
    public static void DelaySeconds(Component component, float seconds, Action? callback) =>
        component.After(seconds, () => callback?.Invoke());

    public static byte[] ReadFileData(string filePath) => Host.Files.ReadBytes(filePath);

    public int GetTickCountFromSystemStartup() => Environment.TickCount;

    public bool IsTouchDown() => FirstTouchIs(TouchPhase.Began) || Input.GetMouseButtonDown(0);

    public bool IsTouchMove() => FirstTouchIs(TouchPhase.Moved);

    public bool IsTouchUp() => FirstTouchIs(TouchPhase.Ended) || Input.GetMouseButtonUp(0);

    public void TouchDown() => mCanProcessTouchUp = true;

    public void TouchMove() => mCanProcessTouchUp = false;

    /// <summary>Whether the press has stayed in place, so that its release is a tap.</summary>
    public bool CanProcessTouchUp() => mCanProcessTouchUp;

    public bool IsScreenAbove18x9() => Screen.Height >= 2 * Screen.Width;

    private static bool FirstTouchIs(TouchPhase phase) => Input.Touches.Count > 0 && Input.Touches[0].Phase == phase;

    private static long UnixMilliseconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalMilliseconds;
}

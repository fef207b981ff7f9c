/*
 * Passes notification and photo requests to the native side and returns their results as flags.
 * The permission and album requests each keep one callback, which PassFlag runs when the reply
 * comes. Those two callbacks stay in place after use, until the next request of their kind
 * replaces them. The tracking callback has a slot open to other classes and is emptied before it
 * runs.
 */
namespace LadleLane.Game;

// Notifications, the photo album and the tracking permission.
public partial class ZoBaseSDKManager
{
    private Action<bool>? m_AuthorizedCallback;
    private Action<bool>? m_SaveToAlbumCallback;

    /// <summary>The tracking guide empties this slot when it stops waiting.</summary>
    public Action? m_OnRequestATTCallback { get; set; }

    // This platform has no alternate icons, no rating sheet and no tracking permission to ask for.
    public string getAppIconName() => "";
    /// <summary>
    /// Does nothing, so callers need no platform check of their own.
    /// </summary>
    public void setAppIconName(string appiconName) { }
    public bool availableNativeRatting() => false;
    public bool IsIDFAAuthorized() => false;
    /// <summary>
    /// Only stores the callback and asks the native side for nothing; it runs when
    /// HandleATTRequestComplete is called, unless the slot is emptied first.
    /// </summary>
    public void RequestATT(Action? callback) => m_OnRequestATTCallback = callback;

    public void RequestNotificationAuthorization(Action<bool>? complete)
    {
        // A second request before the reply replaces this callback, and the first caller then
        // hears nothing.
        m_AuthorizedCallback = complete;
        _native.Call("requestNotificationAuthorization");
    }

    public void AddNotification(string identifier, string title, string body, string groupName, long interval, bool repeats) =>
        _native.Call("addNotification", identifier, title, body, groupName, interval, repeats);

    public void RemoveAllPendingNotifications() => _native.Call("removeAllPendingNotifications");

    /// <summary>
    /// The identifier is the one given to AddNotification.
    /// </summary>
    public void RemovePendingNotificationWithIdentifier(string identifier) =>
        _native.Call("removePendingNotificationWithIdentifier", identifier);

    public string GetNotificationSetupTime() => Ask("getNotificationSetupTime");

    /// <summary>When a notification of that group last opened the game, in Unix seconds.</summary>
    public string GetTimeToLaunchViaNotification(string groupName) => Ask("getTimeToLaunchViaNotification", groupName);

    public void saveToAlbum(string imagePath, Action<bool>? complete)
    {
        m_SaveToAlbumCallback = complete;
        _native.Call("saveToAlbum", imagePath);
    }

    public void HandleATTRequestComplete(string reply)
    {
        // Copied and cleared before the call, so a callback that asks again keeps its new entry,
        // and a second reply does not run the old one.
        var callback = m_OnRequestATTCallback;
        m_OnRequestATTCallback = null;
        callback?.Invoke();
    }

    public void HandleNotificationAuthorizeComplete(string reply) => PassFlag(reply, m_AuthorizedCallback);
    /// <summary>
    /// The reply's content is not used; the manager only learns that a notification was triggered.
    /// </summary>
    public void HandleNotificationTriggered(string reply) => ZoLocalNotificationManager.Instance.OnNotificationTriggered();
    public void HandleSaveToAlbumResult(string reply) => PassFlag(reply, m_SaveToAlbumCallback);

    /// <summary>
    /// A "msg" of "true", as a text or as a JSON boolean, gives true, and any other text, "True" or
    /// "1" included, gives false. An empty one is logged and the callback is not run, so the
    /// requester gets no answer. A reply without "msg" throws.
    /// </summary>
    private static void PassFlag(string reply, Action<bool>? callback)
    {
        var flag = NativeReply.Message(reply);
        if (flag.Length == 0)
        {
            ZoDebug.LogError("严重错误! 返回的json数据有误!");
            return;
        }

        callback?.Invoke(flag == "true");
    }
}

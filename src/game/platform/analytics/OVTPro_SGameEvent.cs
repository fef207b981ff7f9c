/*
 * Turns game events into an event name and a JSON text and passes them to ZoBaseSDKManager. The
 * SendEvent methods choose the name and parameters, and SendMessage sends the result through
 * Deliver. User properties take their own way through SendUserEvent, which picks a native method
 * by kind. Deliver is the common last step: it drops the event when there is no manager and logs
 * an exception instead of passing it on.
 */
namespace LadleLane.Game;

/// <summary>Names the analytics events, adds what each kind carries and hands them to the native side.</summary>
public partial class OVTPro_SGameEvent : ZoSingleton<OVTPro_SGameEvent>
{
    /// <summary>
    /// Reported as current_energy in place of the minutes while the purchased unlimited stamina is
    /// active.
    /// </summary>
    private const int BoughtUnlimitedStamina = 999;

    /// <summary>How a user property is changed: added to, set, or set only if it never was.</summary>
    public enum OVT_USER_EVENT
    {
        USER_ADD,
        USER_SET,
        USER_SETONCE,
    }

    public void SendEvent_Purchase(OVTParam param) => SendEventWithEventIdAndParam("purchase", param);

    public void SendEvent_GoldTicket(OVTParam param) => SendEventWithEventIdAndParam("activity_event", param);

    public void SendEvent_VideoAd(OVTParam param) => SendEventWithEventIdAndParam("video_ad", param);

    public void SendEvent_AdVideo() =>
        SendEvent_VideoAd(new OVTParam().AddParam("event_page", "vadtask").AddParam("ads_status", "show_button"));

    public void SendEvent_InterstitialAd(string adPlatform) =>
        SendMessage("screcreen", new OVTParam().AddParam("ads_platform", adPlatform).ToJsonString(true, true, false, false));

    public void SendEvent_ResourceGet(OVTParam param) => SendEventWithEventIdAndParam("resget", WithEnergy(param));

    public void SendEvent_ResourceUse(OVTParam param) => SendEventWithEventIdAndParam("resuse", WithEnergy(param));

    public void SendUserLogoutEvent() => SendMessage("loginout", new OVTParam().ToJsonString(true, false, false, false));

    public void SendUserDeleteDataEvent() => SendMessage("del_data", new OVTParam().ToJsonString(true, false, false, false));

    public void SendEvent_ATT(string page, string eventName) =>
        SendMessage("ios_att", new OVTParam().AddParam(page, eventName).ToJsonString(false, false, false, false));

    /// <summary>
    /// The JSON is built here, before Deliver's try block, so an exception from ToJsonString
    /// reaches the caller.
    /// </summary>
    public void SendEventWithEventIdAndParam(string eventID, OVTParam param) => SendMessage(eventID, param.ToJsonString());

    public void SendMessage(string eventId, string json) => Deliver(bridge => bridge.trackOVTEvent(eventId, json));

    /// <summary>
    /// An unknown kind leaves track null, and then nothing is serialized or sent. Here the JSON is
    /// built inside Deliver, so its exceptions are caught too.
    /// </summary>
    public void SendUserEvent(OVT_USER_EVENT kind, OVTParam param) => Deliver(bridge =>
    {
        Action<string>? track = kind switch
        {
            OVT_USER_EVENT.USER_ADD => bridge.trackOVTUserAddEvent,
            OVT_USER_EVENT.USER_SET => bridge.trackOVTUserSetEvent,
            OVT_USER_EVENT.USER_SETONCE => bridge.trackOVTUserSetOnceEvent,
            _ => null,
        };
        track?.Invoke(param.ToJsonString(false, false));
    });

    /// <summary>
    /// Runs the send at once, on the caller's stack. Analytics must not stop the game, so whatever
    /// the delegate throws ends in the log.
    /// </summary>
    private static void Deliver(Action<ZoBaseSDKManager> send)
    {
        try
        {
            if (ZoBaseSDKManager.Instance is { } bridge)
            {
                send(bridge);
            }
        }
        catch (Exception error)
        {
            ZoDebug.LogError("OVT上报出错！Exception:" + error.Message, output: false);
        }
    }

    /// <summary>Adds the whole minutes of unlimited stamina left.</summary>
    private static OVTParam WithEnergy(OVTParam param)
    {
        var player = GUserData.Instance;
        // The cast cuts off the fraction, so 150 seconds give 2 and 59 give 0; a negative rest
        // also becomes 0.
        var minutes = (int)Math.Max(0, player.GetIthewTimeSeconds() / ZoTimeSystem.SecondsPerMinute);
        // The parameter object passed in is itself changed, so a caller that reuses it keeps
        // current_energy in it.
        return param.AddParam("current_energy", player.GetPurchaseuUlimitedThewStatus() ? BoughtUnlimitedStamina : minutes);
    }
}

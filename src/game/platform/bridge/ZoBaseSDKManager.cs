/*
 * Wraps one native object of the general class and turns game calls into native method calls by
 * name. Created registers the first living component as the shared instance, which has to happen
 * before other code uses Instance. Several queries check the build channel first and answer with a
 * fixed value where the native side is not asked. Text queries pass through Ask, which removes
 * null, and the OVT analytics calls pass through Track, which swallows exceptions.
 */
namespace LadleLane.Game;

/// <summary>The bridge to the native general services. Calls go out by name; replies come back to the Handle methods.</summary>
public partial class ZoBaseSDKManager : Component
{
    /// <summary>Consent status: the privacy popup must be shown.</summary>
    public const int ConsentRequired = 1;

    /// <summary>Consent status: settled, advertisements may load.</summary>
    public const int ConsentSettled = 3;

    private static ZoBaseSDKManager? _instance;

    private readonly NativeObject _native = new(NativeClass.General);

    /// <summary>The first scene's bridge. It is null only before that scene exists.</summary>
    public static ZoBaseSDKManager Instance => _instance!;

    /// <summary>
    /// Read afresh on each use, so the channel is looked up at the time of the call and not when
    /// this component is created.
    /// </summary>
    private static ZoGameConfigManager Build => ZoGameConfigManager.Instance;

    /// <summary>The advertising consent: 0 while it is not known yet.</summary>
    public int getUMPStatus() =>
        Build.IsAndroidCN() ? ConsentSettled : Build.IsIOSCN() ? ConsentRequired : _native.Call<int>("getUMPStatus");

    public string GetDeviceUniqueNumber() => Ask("getDeviceUniqueNumber");
    public string getChannelName() => Ask("getChannelName");
    public string GetVersionName() => Ask("getVersionName");
    /// <summary>
    /// Does not go through Ask, so a null answer reaches the caller, who must handle it.
    /// </summary>
    public string? GetOnlineParam(string key) => _native.Call<string>("GetOnlineParam", key);

    /// <summary>
    /// The &amp;&amp; stops before the native call on other channels, so they get false without
    /// hasNewVersion being invoked.
    /// </summary>
    public bool CheckForUpdate() => Build.IsAndroidCN() && _native.Call<bool>("hasNewVersion");
    public bool CheckForceUpdate() => Build.IsAndroidCN() && _native.Call<bool>("isForceUpdateVersion");
    public string GetNewVersionDescription() => Build.IsAndroidCN() ? Ask("getUpdateDescription") : "";
    /// <summary>
    /// Outside the two China channels the answer is true without a native call; on them the native
    /// side decides.
    /// </summary>
    public bool getSocialPageState() => !(Build.IsAndroidCN() || Build.IsIOSCN()) || _native.Call<bool>("getSocialPageState");
    public bool ShowRating() => !Build.IsAndroidCN() || _native.Call<bool>("showRatting");

    public void verifyCDKey(string cdKey) => _native.Call("verifyCDKey", cdKey);
    public void gotoUpdate() => _native.Call("gotoUpdate");
    public void gotoMarket() => _native.Call("intentToMarket");
    public void PreInAppRatting() => _native.Call("preInAppRatting");
    public void SendEmail() => _native.Call("sendEmail");
    public void showWebsite(string url) => _native.Call("showWebsite", url);
    public void ExitApp() => _native.Call("showExit");
    public void IntentToFacebookMainPage() => _native.Call("intentToFacebookMainPage");
    public void followWeibo() => _native.Call("followWeibo");
    public void joinQQGroup() => _native.Call("joinQQGroup");

    public void showMaxDebuger()
    {
        if (!Build.IsAndroidCN())
        {
            _native.Call("showMaxDebuger");
        }
    }

    public void adjustTrack(string adjustToken) => _native.Call("adjustTrack", adjustToken);
    public void trackFirebaseEvent(string eventID) => _native.Call("trackFirebaseEvent", eventID);
    public void sendEvent(string eventId) => _native.Call("sendEvent", eventId);
    public void trackOVTEvent(string eventID, string paramsJson) => Track("trackOVTEvent", eventID, paramsJson);
    public void trackOVTUserAddEvent(string paramsJson) => Track("trackOVTUserAddEvent", paramsJson);
    public void trackOVTUserSetEvent(string paramsJson) => Track("trackOVTUserSetEvent", paramsJson);
    public void trackOVTUserSetOnceEvent(string paramsJson) => Track("trackOVTUserSetOnceEvent", paramsJson);

    protected override void Created()
    {
        if (_instance.IsAlive())
        {
            // A later copy removes its whole node and returns before the assignment, so the living
            // first instance stays registered. Once that one is no longer alive, the next copy
            // takes its place.
            Node.Destroy();
            return;
        }

        _instance = this;
    }

    private string Ask(string method, params object?[] args) => _native.Call<string>(method, args) ?? "";

    private void Track(string method, params object?[] args)
    {
        try
        {
            _native.Call(method, args);
        }
        catch (Exception)
        {
            // Analytics never disturb play, and a logged error would itself be sent through here.
        }
    }
}

/*
 * Registers the small device and build queries with fixed or stored answers, and serves the few
 * requests that need work: the time, the exit screen and copying a photo. A query's answer can be
 * replaced through the context's answers, while a request only changes its conduct. The recorded
 * names do nothing beyond a journal line.
 */
using System.Globalization;

namespace LadleLane.Services;

/// <summary>Consent, time, facts about the device and the build, the photo album, and analytics.</summary>
internal sealed class DeviceService : Service
{
    private const int AskForConsent = 1;

    public DeviceService(ServiceContext context) : base(context)
    {
        Query("getUMPStatus", _ => AskForConsent);
        Query("getVersionName", _ => App.Version);
        Query("getChannelName", _ => "");
        Query("getDeviceUniqueNumber", _ => DeviceId());
        Query("getSocialPageState", _ => true);
        Query("showRatting", _ => true);
        Query("hasNewVersion", _ => false);
        Query("isForceUpdateVersion", _ => false);
        Query("getUpdateDescription", _ => "");
        Query("GetOnlineParam", _ => "");
        // The type of the usual answer decides how a replacement text is converted: "24" becomes
        // the float 24 here, but would have to be "true" or "false" for a bool query.
        Query("getNotchHeight", _ => 0f);
        // From here on, Tell sends gift-code and other receiver messages to this node.
        Request("registerReceiver", call => Context.Receiver = call.Text(0));
        Request("getServerTime", TellTime);
        Request("showExit", AskToQuit);
        Request("saveToAlbum", SaveToAlbum);
        Recorded("adjustTrack", "trackFirebaseEvent", "sendEvent", "preInAppRatting", "sendEmail");
        Recorded("trackOVTEvent", "trackOVTUserAddEvent", "trackOVTUserSetEvent", "trackOVTUserSetOnceEvent");
    }

    private static void AskToQuit(NativeCall call) => ServiceScreen.Show("exit", call, accepted =>
    {
        if (accepted)
        {
            App.Quit();
        }
    });

    private string DeviceId()
    {
        if (State.deviceId.Length == 0)
        {
            State.deviceId = $"{Chance.NewGuid()}";
            Context.SaveState();
        }

        return State.deviceId;
    }

    private void TellTime(NativeCall call)
    {
        if (call.MustFail)
        {
            // Failure is the bare text 0, whereas success wraps its text in a JSON object with a
            // msg field.
            Context.ReplyPlain("HandleTimeResult", "0");
            return;
        }

        Context.Reply("HandleTimeResult",
            Host.Clock.ToLocal(Context.ServerUtcNow).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
    }

    private void SaveToAlbum(NativeCall call)
    {
        var photo = call.Text(0);
        // Uses the device's clock, so the "clock" setting does not alter file names. The stamp
        // stops at seconds: the same photo saved twice within one second gets the same path.
        var stamp = Host.Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var copy = Path.Combine(Context.Folder, "album", $"{stamp}-{Path.GetFileName(photo)}");
        var saved = !call.MustFail && Host.Files.Exists(photo)
            && ServiceContext.Try(() => Host.Files.WriteBytes(copy, Host.Files.ReadBytes(photo)));
        Context.Reply("HandleSaveToAlbumResult", saved ? "true" : "false");
    }
}

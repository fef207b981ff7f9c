using LadleLane.Game;

namespace LadleLane.Tests;

public class OfflineServicesTests
{
    private const string Products = """[{"sku":"gems","type":1},{"sku":"noads","type":0}]""";

    /// <summary>
    /// Shared by the tests and by Inbox. It is not tied to a stage, so each test opens its own
    /// ServiceStage before calling through it.
    /// </summary>
    private static readonly NativeObject _native = new(NativeClass.General);

    [Fact]
    public void APurchaseIsAnnouncedInOrderAndOnlyUnfinishedOrLastingOnesAreRestored()
    {
        using var stage = new ServiceStage();
        var inbox = Inbox.Register(stage);
        _native.Call("setUpBilling", Products);
        stage.Services.Set("purchaseInApp", "decline");
        Assert.Equal(["""Negative {"type":"json","data":{"sku":"gems","errorCode":"100"}}"""], inbox.After("purchaseInApp", "gems"));
        // The declined purchase left nothing to restore, and that too is answered with a negative
        // message.
        Assert.Equal(["""Negative {"type":"restore","isRestore":"true"}"""], inbox.After("restorePurchase"));

        stage.Services.Set("purchaseInApp", "accept");
        // Only the first word of each line is compared, which fixes the order of the three
        // messages and leaves their contents open.
        Assert.Equal(["Action", "Positive", "Info"], inbox.After("purchaseInApp", "noads").Select(line => line.Split(' ')[0]));
        // Finishing noads does not remove it from later restores, whereas gems is left unfinished
        // on purpose.
        _native.Call("notifySkuFinished", "noads");
        inbox.After("purchaseInApp", "gems");

        stage.RelaunchServices();
        // After the restart gems is restored because it is unfinished and noads because it lasts.
        // Once gems is finished below, only noads remains.
        Assert.Equal(["""Positive {"msg":"gems,noads","freeRestore":"yes"}"""], inbox.After("restorePurchase"));
        _native.Call("notifySkuFinished", "gems");
        Assert.Equal(["""Positive {"msg":"noads","freeRestore":"yes"}"""], inbox.After("restorePurchase"));
    }

    [Theory]
    [InlineData("accept", "AdsExpanded AdsRewarded AdsCollapsed")]
    [InlineData("decline", "AdsExpanded AdsCollapsed")]
    [InlineData("fail", "AdsFailed AdsCollapsed")]
    public void AVideoAlwaysEndsCollapsedAndPaysOnlyWhenWatched(string conduct, string events)
    {
        using var stage = new ServiceStage();
        stage.Services.Set("showVideoAds", conduct);
        // Each ad message is reduced to its event name, so the joined string checks both which
        // events came and their order.
        Assert.Equal(events, string.Join(' ', Inbox.Register(stage).After("showVideoAds")));
    }

    [Fact]
    public void AGiftCodeWorksOnceAndBadOnesAreToldApart()
    {
        using var stage = new ServiceStage();
        var inbox = Inbox.Register(stage);
        Assert.Equal(["""{"data":{"cdkey":"sparkle50","type":{"data":[{"type":3,"data":"50"}]}}}"""],
            inbox.After("verifyCDKey", "sparkle50"));

        // The used code is remembered across the restart and matched without regard to case:
        // sparkle50 was redeemed, and SPARKLE50 is refused with 6003.
        stage.RelaunchServices();
        Assert.Equal(["6003", "6002", "9000"],
            new[] { "SPARKLE50", "OLDMENU", "NOPE" }.SelectMany(code => inbox.After("verifyCDKey", code)));
    }

    [Fact]
    public void SigningInEndsWithTheStorageUpdateAndLastsForTheRun()
    {
        using var stage = new ServiceStage();
        List<string> steps = [];
        // Makes a callback that notes its step and whether it succeeded, so the order of all the
        // callbacks can be read from one list.
        Action<bool, string?> Note(string step) => (success, _) => steps.Add($"{step} {success}");
        stage.Services.Set("bindFacebookAccount", "accept");

        stage.Bridge.BindFacebookAccount(Note("social"), Note("login"), Note("bind"), open => steps.Add($"storage {open}"),
            () => steps.Add("update"));
        // No callback may run inside the call itself; they arrive only when the stage steps.
        Assert.Empty(steps);
        stage.Step(2);

        Assert.Equal(["social True", "login True", "bind True", "storage True", "update"], steps);
        Assert.True(stage.Bridge.IsSocialAccount());
        // Unlike purchases and used codes, the sign-in does not survive a restart.
        stage.RelaunchServices();
        Assert.Equal((false, ""), (stage.Bridge.IsSocialAccount(), stage.Bridge.GetArchiveId()));
    }

    [Fact]
    public void TheCloudCopyChangesOnlyOnAGoodCommitAndCanBeTakenBackOrDeleted()
    {
        using var stage = new ServiceStage();
        var bridge = stage.Bridge;
        bridge.SetData("a0", "committed");
        bridge.Commitdata(null);
        bridge.SetData("a0", "newer");
        stage.Services.Set("commitdata", "fail");
        // The failed commit leaves the remote copy at "committed" while the local value is already
        // "newer"; both must still hold after the restart.
        bridge.Commitdata(null);

        stage.RelaunchServices();
        bridge.SetStorageLocal(null);
        Assert.Equal(("newer", "committed"), (bridge.GetData("a0"), bridge.GetRemoteData("a0")));
        // Choosing the remote storage makes GetData return the cloud's value in place of the local
        // "newer".
        bridge.SetStorageRemote(null);
        Assert.Equal("committed", bridge.GetData("a0"));

        bool deleted = false;
        bridge.deleteAllData(success => deleted = success);
        // The deletion reports through its callback, so the stage has to step before the result is
        // read.
        stage.Step(2);
        Assert.Equal((true, "", ""), (deleted, bridge.GetData("a0"), bridge.GetRemoteData("a0")));
    }

    [Fact]
    public void UnknownMethodsMalformedCallsAndDamagedFilesDoNotStopTheGame()
    {
        using var stage = new ServiceStage();
        // The broken state file is written first and the restart then makes the services read it.
        Host.Files.WriteText(Path.Combine(App.DataPath, "offline-services", "state.json"), "{ cut off");
        stage.RelaunchServices();

        _native.Call("noSuchMethod");
        _native.Call("setData", 5);
        _native.Call("setUpBilling", "not json");

        // One error for each of the three bad calls makes up the whole count; a device number must
        // still be available after them.
        Assert.Equal(3, stage.Errors.Count);
        Assert.NotEmpty(stage.Bridge.GetDeviceUniqueNumber());
    }

    /// <summary>Takes the place of the game's message handler: the services call its methods by name.</summary>
    private sealed class Inbox : Component
    {
        private readonly List<string> _lines = [];
        private Stage _stage = null!;

        public static Inbox Register(Stage stage)
        {
            // The services find their receiver by this node name and the Handle methods by theirs,
            // so renaming any of them would lose the messages.
            var inbox = new Node("SDKMessageHandler").AddComponent<Inbox>();
            inbox._stage = stage;
            return inbox;
        }

        /// <summary>The messages that a call brings.</summary>
        public List<string> After(string method, params object[] args)
        {
            // Drops what earlier calls brought, including direct ones such as notifySkuFinished,
            // so the result belongs to this call alone.
            _lines.Clear();
            _native.Call(method, args);
            _stage.Step(2);
            // Returns a copy, because the next call clears the shared list.
            return [.. _lines];
        }

        public void HandleIABPaySuccessAction(string message) => _lines.Add($"Action {message}");
        public void HandleIABPositive(string message) => _lines.Add($"Positive {message}");
        public void HandleIABPositiveInfo(string message) => _lines.Add($"Info {message}");
        public void HandleIABNegative(string message) => _lines.Add($"Negative {message}");
        /// <summary>
        /// Keeps only the event name, and HandleCDKeyFailed only the error code; the other handlers
        /// keep the whole message.
        /// </summary>
        public void HandleAdsResult(string message) => _lines.Add($"{NativeReply.Member(message, "data", "adEvent")}");
        public void HandleCDKEYSuccess(string message) => _lines.Add(message);
        public void HandleCDKeyFailed(string message) => _lines.Add($"{NativeReply.Member(message, "data", "errorCode")}");
    }
}

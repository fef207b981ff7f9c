using LadleLane.Game;

namespace LadleLane.Tests;

public class OfflineServicesTests
{
    private const string Products = """[{"sku":"gems","type":1},{"sku":"noads","type":0}]""";

    private static readonly NativeObject Native = new(NativeClass.General);

    [Fact]
    public void A_purchase_is_announced_in_order_and_only_unfinished_or_lasting_ones_are_restored()
    {
        using var stage = new ServiceStage();
        var inbox = Inbox.Register(stage);
        Native.Call("setUpBilling", Products);
        stage.Services.Set("purchaseInApp", "decline");
        Assert.Equal(["""Negative {"type":"json","data":{"sku":"gems","errorCode":"100"}}"""], inbox.After("purchaseInApp", "gems"));
        Assert.Equal(["""Negative {"type":"restore","isRestore":"true"}"""], inbox.After("restorePurchase"));

        stage.Services.Set("purchaseInApp", "accept");
        Assert.Equal(["Action", "Positive", "Info"], inbox.After("purchaseInApp", "noads").Select(line => line.Split(' ')[0]));
        Native.Call("notifySkuFinished", "noads");
        inbox.After("purchaseInApp", "gems");

        stage.RelaunchServices();
        Assert.Equal(["""Positive {"msg":"gems,noads","freeRestore":"yes"}"""], inbox.After("restorePurchase"));
        Native.Call("notifySkuFinished", "gems");
        Assert.Equal(["""Positive {"msg":"noads","freeRestore":"yes"}"""], inbox.After("restorePurchase"));
    }

    [Theory]
    [InlineData("accept", "AdsExpanded AdsRewarded AdsCollapsed")]
    [InlineData("decline", "AdsExpanded AdsCollapsed")]
    [InlineData("fail", "AdsFailed AdsCollapsed")]
    public void A_video_always_ends_collapsed_and_pays_only_when_watched(string conduct, string events)
    {
        using var stage = new ServiceStage();
        stage.Services.Set("showVideoAds", conduct);
        Assert.Equal(events, string.Join(' ', Inbox.Register(stage).After("showVideoAds")));
    }

    [Fact]
    public void A_gift_code_works_once_and_bad_ones_are_told_apart()
    {
        using var stage = new ServiceStage();
        var inbox = Inbox.Register(stage);
        Assert.Equal(["""{"data":{"cdkey":"sparkle50","type":{"data":[{"type":3,"data":"50"}]}}}"""],
            inbox.After("verifyCDKey", "sparkle50"));

        stage.RelaunchServices();
        Assert.Equal(["6003", "6002", "9000"],
            new[] { "SPARKLE50", "OLDMENU", "NOPE" }.SelectMany(code => inbox.After("verifyCDKey", code)));
    }

    [Fact]
    public void Signing_in_ends_with_the_storage_update_and_lasts_for_the_run()
    {
        using var stage = new ServiceStage();
        List<string> steps = [];
        Action<bool, string?> Note(string step) => (success, _) => steps.Add($"{step} {success}");
        stage.Services.Set("bindFacebookAccount", "accept");

        stage.Bridge.BindFacebookAccount(Note("social"), Note("login"), Note("bind"), open => steps.Add($"storage {open}"),
            () => steps.Add("update"));
        Assert.Empty(steps);
        stage.Step(2);

        Assert.Equal(["social True", "login True", "bind True", "storage True", "update"], steps);
        Assert.True(stage.Bridge.IsSocialAccount());
        stage.RelaunchServices();
        Assert.Equal((false, ""), (stage.Bridge.IsSocialAccount(), stage.Bridge.GetArchiveId()));
    }

    [Fact]
    public void The_cloud_copy_changes_only_on_a_good_commit_and_can_be_taken_back_or_deleted()
    {
        using var stage = new ServiceStage();
        var bridge = stage.Bridge;
        bridge.SetData("a0", "committed");
        bridge.Commitdata(null);
        bridge.SetData("a0", "newer");
        stage.Services.Set("commitdata", "fail");
        bridge.Commitdata(null);

        stage.RelaunchServices();
        bridge.SetStorageLocal(null);
        Assert.Equal(("newer", "committed"), (bridge.GetData("a0"), bridge.GetRemoteData("a0")));
        bridge.SetStorageRemote(null);
        Assert.Equal("committed", bridge.GetData("a0"));

        bool deleted = false;
        bridge.deleteAllData(success => deleted = success);
        stage.Step(2);
        Assert.Equal((true, "", ""), (deleted, bridge.GetData("a0"), bridge.GetRemoteData("a0")));
    }

    [Fact]
    public void Unknown_methods_malformed_calls_and_damaged_files_do_not_stop_the_game()
    {
        using var stage = new ServiceStage();
        Host.Files.WriteText(Path.Combine(App.DataPath, "offline-services", "state.json"), "{ cut off");
        stage.RelaunchServices();

        Native.Call("noSuchMethod");
        Native.Call("setData", 5);
        Native.Call("setUpBilling", "not json");

        Assert.Equal(3, stage.Errors.Count);
        Assert.NotEmpty(stage.Bridge.GetDeviceUniqueNumber());
    }

    /// <summary>Takes the place of the game's message handler: the services call its methods by name.</summary>
    private sealed class Inbox : Component
    {
        private readonly List<string> lines = [];
        private Stage stage = null!;

        public static Inbox Register(Stage stage)
        {
            var inbox = new Node("SDKMessageHandler").AddComponent<Inbox>();
            inbox.stage = stage;
            return inbox;
        }

        /// <summary>The messages that a call brings.</summary>
        public List<string> After(string method, params object[] args)
        {
            lines.Clear();
            Native.Call(method, args);
            stage.Step(2);
            return [.. lines];
        }

        public void HandleIABPaySuccessAction(string message) => lines.Add($"Action {message}");
        public void HandleIABPositive(string message) => lines.Add($"Positive {message}");
        public void HandleIABPositiveInfo(string message) => lines.Add($"Info {message}");
        public void HandleIABNegative(string message) => lines.Add($"Negative {message}");
        public void HandleAdsResult(string message) => lines.Add($"{NativeReply.Member(message, "data", "adEvent")}");
        public void HandleCDKEYSuccess(string message) => lines.Add(message);
        public void HandleCDKeyFailed(string message) => lines.Add($"{NativeReply.Member(message, "data", "errorCode")}");
    }
}

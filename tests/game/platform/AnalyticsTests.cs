/*
 * Checks what is reported to the trackers. Some tests build an OVTParam and compare its JSON text;
 * the others send through the event managers and read the stage's journal, which holds a line for
 * each tracker call. Resource names come from the game's tables, so LoadTables has to run before a
 * name is first asked for. The last tests cover which trackers a channel uses and how often a row
 * may be sent.
 */
using System.Text.Json.Nodes;
using LadleLane.Game;

namespace LadleLane.Tests;

public class AnalyticsTests
{
    [Fact]
    public void ParametersKeepTheirFirstPlaceAreEscapedAndNameTheirResources()
    {
        using var stage = new ServiceStage();
        stage.LoadTables();
        // "a" is added twice: the later value wins but stays in the first place, and its quote and
        // backslash are escaped.
        var param = new OVTParam().AddParam("a", 1).AddParam("flag", true).AddParam("rate", 0.5f).AddParam("a", "x\"\\");
        param.AddResouce(Enum_OvtProConfig_ResType.钻石数量, 5).AddResouce(Enum_OvtProConfig_ResType.金币数量, 0);

        Assert.True(param.AddResouce_Item(ItemId.Candy, 2));
        Assert.False(param.AddResouce_Item(ItemId.Retry, 2));
        // The coins are missing because their amount is 0, and Retry because it was refused. The
        // type lists the names that remain, joined in the order they were added.
        Assert.Equal(
            """{"a":"x\"\\","rate":0.5,"gem":5,"candy":2,"archive_id":"","res_type":"gem_candy"}""",
            param.ToJsonString(false, false, false, false));
    }

    /// <summary>Resource names are looked up once a run, so one asked for before its table has loaded stays empty.</summary>
    [Fact]
    public void AResourceNameAskedForBeforeItsTableLoadedStaysEmpty()
    {
        using var stage = new ServiceStage();
        var names = StatisticsManager.Instance;
        // This early call fixes the empty name for the gems. The coins are first asked for after
        // the tables are loaded, so they get theirs: the memory is kept per type.
        Assert.Equal("", names.GetOvtResTypeString(Enum_OvtProConfig_ResType.钻石数量));

        stage.LoadTables();

        Assert.Equal(
            ("", "coin"),
            (names.GetOvtResTypeString(Enum_OvtProConfig_ResType.钻石数量), names.GetOvtResTypeString(Enum_OvtProConfig_ResType.金币数量)));
    }

    [Theory]
    [InlineData(0, 100001, 12, null, "普通 customer12")]
    [InlineData(1, 100002, 45, null, "困难 time45")]
    [InlineData(1, 100002, -3, 4, "困难 0")]
    [InlineData(0, 100001, 2, 4, "普通 2")]
    [InlineData(2, 100003, 12, null, " ")]
    public void ALevelNamesOnlyTheKindsAndModesThatHaveANameAndEndsWithWhatIsLeft(int kind, int mode, int value, int? reached, string named)
    {
        using var stage = new ServiceStage();
        var row = new CF2_1 { lt = kind, m = mode, t = (int)LevelGoal.Dishes, t1_Real = 30 };
        var sent = JsonNode.Parse(new OVTParam().AddLevelGoal(row, value, reached).ToJsonString(false, false, false, false))!;

        // Without a reached count the tag is the mode's name and the value, as in customer12. With
        // one it is only what is left, held at zero, so -3 gives 0. An unnamed kind or mode leaves
        // its text empty.
        Assert.Equal(named, $"{sent["level_d"]} {sent["level_tag"]}");
        Assert.Equal((30, reached), ((int)sent["plate_target"]!, (int?)sent["plate_get"]));
    }

    [Fact]
    public void AnEventCarriesThePlayersPlaceAndHoldings()
    {
        using var stage = new ServiceStage();
        // The coins are stored for world 2 and the event names world 2, so 70 shows that the
        // holdings are read for the event's own world.
        GUserData.Instance.SetConfigValueIntP2(PlayerValue.Coins, 2, 70);

        OVTPro_SGameEvent.Instance.SendEvent_VideoAd(new OVTParam().AddParam("event_page", "shop").WorldID(2));

        // A journal line is the call, the event name and the JSON. Splitting into at most three
        // pieces keeps spaces inside the JSON intact.
        var sent = JsonNode.Parse(stage.Journal.Single().Split(' ', 3)[2])!;
        Assert.Equal("2 1 70 video", $"{sent["world_id"]} {sent["level_id"]} {sent["current_coin"]} {sent["ads_type"]}");
    }

    [Fact]
    public void AnErrorTextIsReportedOnceAndAWarningNever()
    {
        using var stage = new ServiceStage();
        // Has to come before the errors, as it is what makes logged errors into events.
        OVTPro_SGameEvent.Instance.InitErrorMessageEvent();

        ZoDebug.LogError("burnt");
        ZoDebug.LogError("burnt");
        ZoDebug.LogWarning("warm");

        // Only the beginning is compared, because the stack text that follows depends on where the
        // error was logged.
        Assert.StartsWith("""trackOVTEvent error_info {"error":{"et":"Error","msg":"burnt","st":""", Assert.Single(stage.Journal));
    }

    [Theory]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, "adjustTrack token|trackFirebaseEvent tracked|sendEvent 1_once")]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_IOS, "adjustTrack token|sendEvent 2_always|adjustTrack token|sendEvent 2_always")]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_Android_CN, "sendEvent 1_cn")]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_IOS_CN, "")]
    public void AStatisticsRowSentTwiceReachesItsChannelsTrackersAsOftenAsItsNameSays(
        ZoCGameCFG.CHANNEL channel, string calls)
    {
        using var stage = new ServiceStage(channel: channel);
        var row = new CD19_Statistics
        {
            oversea_android_name = "1_once",
            oversea_android_event_id = "token",
            oversea_ios_name = "2_always",
            oversea_ios_event_id = "token",
            cn_ios_name = "no_digit",
            cn_android_event_id = "1_cn",
            firebaseEventId = "tracked",
        };

        StatisticsManager.Instance.SendEvent(row);
        StatisticsManager.Instance.SendEvent(row);

        // A name starting with 1 is sent once per row and one starting with 2 every time, so only
        // the iOS row appears twice. The name for Zo_IOS_CN has no leading digit, and nothing is
        // sent.
        Assert.Equal(calls, string.Join('|', stage.Journal));
    }

    [Fact]
    public void TheItemMilestoneIsSentWhenFiftyAreReached()
    {
        using var stage = new ServiceStage();
        stage.LoadTables();

        StatisticsTrigger.Instance.TriggerItemUse(30);
        Assert.Empty(stage.Journal);
        StatisticsTrigger.Instance.TriggerItemUse(25);
        // 30 + 25 is 55: the milestone fires on passing 50 and does not need the exact number.
        Assert.Equal(["sendEvent 1_items_used_50"], stage.Journal);
    }
}

/*
 * Fixes how table rows turn their text columns into values, and how tables behave on bad or
 * repeated data. The row tests read a parsed property and then read it again or change its source
 * text, which shows whether the first result is kept. The table tests load rows and query the
 * helpers, and logged errors are compared through the stage.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class TablePatternTests
{
    [Fact]
    public void AnItemListIsReadUpToItsFirstBadEntry()
    {
        using var stage = new Stage();
        // An entry is an id with an optional count, so 109123 counts as 1. The three parts of
        // 1_2_3 are an error that ends the reading, and 109121 behind it is lost.
        var row = new DailyAwardConfig { dayIndex = 3, props = "109101_2,109123,1_2_3,109121" };
        Assert.Equal(new Dictionary<int, int> { [109101] = 2, [109123] = 1 }, row.PropsDictionary);
        Assert.Equal(["奖励道具列表数据配置错误: award index is 3"], stage.Errors);

        var copy = row.Clone();
        // The copy's dictionary comes from its own text, not from the one already read from the
        // row.
        copy.props = "109121";
        Assert.Equal((3, 109121), (copy.dayIndex, Assert.Single(copy.PropsDictionary).Key));
        // Here an empty entry, a repeated id and a word throw instead of being logged.
        Assert.All(["109101,", "109101,109101", "x"], props =>
            Assert.NotNull(Record.Exception(() => new ShopDataConfig { props = props }.PropsDictionary)));
    }

    [Fact]
    public void ABrokenAvatarListFailsItsFirstReadAndKeepsTheIdsBeforeTheBreak()
    {
        using var stage = new Stage();
        var row = new RankingRewardConfig { id = 7, avatarId = "9801,x,9803" };
        Assert.Throws<FormatException>(() => row.AvatarIds);
        Assert.Equal(["头像id配置错误!"], stage.Errors);
        // The list was filled as far as x when the first read threw; later reads return that same
        // list, without 9803 and without throwing.
        Assert.Equal([9801], row.AvatarIds);
        Assert.Same(row.AvatarIds, row.AvatarIds);
        Assert.Empty(new RankingRewardConfig().AvatarIds);
    }

    [Theory]
    [InlineData("4_10", 4, 10, false)]
    [InlineData("3", 3, 3, false)]
    [InlineData("2_5_9", 2, 5, true)]
    [InlineData("", 0, 0, false)]
    public void APlaceRangeReadsItsFirstTwoNumbersAndAnEmptyOneIsReadAgain(string scope, int high, int low, bool logged)
    {
        using var stage = new Stage();
        var row = new RankingRewardConfig { id = 8, rankScope = scope };
        Assert.Equal((high, low), (row.RankHigh, row.RankLow));
        Assert.Equal(logged ? ["排名区间数据配置错误: id is 8"] : [], stage.Errors);

        // Changing the text after the first read tells the cases apart: a parsed range is kept,
        // but an empty one is parsed again and gives 6 and 7.
        row.rankScope = "6_7";
        Assert.Equal(scope.Length == 0 ? (6, 7) : (high, low), (row.RankHigh, row.RankLow));
    }

    [Theory]
    [InlineData("{}", "Get JSON Null!")]
    [InlineData("{\"data\":[", "JSON Decode Error!")]
    public void ATextThatIsNoTableKeepsTheRows(string json, string error)
    {
        using var stage = new Stage();
        var table = CD11_Sounds.Helper.DataInstance;
        // Loads one row to be kept, and shows that a property unknown to the row type does no
        // harm.
        Assert.True(table.LoadJsonFromString("""{"data":[{"gt":2101,"unknown":1}]}"""));
        Assert.False(table.LoadJsonFromString(json));
        Assert.Equal((Enum_CD11_Sounds_gt.通用按钮音效, error), (Assert.Single(table.data).gt_enum, Assert.Single(stage.Errors)));
    }

    [Fact]
    public void TheFirstOfRepeatedParameterRowsWinsAndCachingCanBeRepeated()
    {
        using var stage = new Stage();
        List<CD0_GConfig> rows =
        [
            new() { k = 119003, p1 = "7" }, new() { k = 119003, p1 = "8" }, new() { k = 110312, p1 = "12a" },
            new() { k = 110315, p1 = "902", p2 = "3" }, new() { k = 110315, p1 = "902", p2 = "3" },
            new() { k = 119103, p1 = "109101", p2 = "4" }, new() { k = 119103, p1 = "109101", p2 = "5" },
        ];
        var table = CD0_GConfig_Helper.Instance;
        table.CacheGConfig(rows);
        // The second pass must replace or skip what the first stored; the single season below
        // would otherwise appear twice.
        table.CacheGConfig(rows);

        // Of the repeated rows 7 wins over 8 and price 4 over 5, while 12a is no number and reads
        // as 0.
        Assert.Equal((7, 0, 4),
            (table.GetCfgP1ValueByK(119003), table.GetCfgP1ValueByK(110312), table.GetCD0_GConfigItemPrice(109101)!.p2_vint));
        Assert.Single(table.GetConfigSeasonList());
        Assert.True(table.IsSessonEnable(3));
        // The season rows are reached through the season list; the plain lookup by key does not
        // find them.
        Assert.Null(table.GetCD0_GConfigByK(110315));
    }

    [Fact]
    public void TheInventoryListsHeldItemsButNoUnlimitedBooster()
    {
        using var stage = new Stage();
        // Each item stands for one case: a held but unlimited booster, an item not held, and a
        // held one, the only one listed.
        int[] items = [ItemId.UnlimitedDoubleIncome, ItemId.Cake, ItemId.Candy];
        CD0_GConfig_Helper.Instance.CacheGConfig([.. items.Select(item => new CD0_GConfig { k = 119101, p1 = $"{item}" })]);
        GUserData.Instance.AddItemCount(ItemId.UnlimitedDoubleIncome, 3);
        GUserData.Instance.AddItemCount(ItemId.Candy, 2);
        Assert.Equal([(ItemId.Candy, 2)], CD0_GConfig_Helper.Instance.GetUserOwendPropsList().Select(item => (item.id, item.Count())));
    }
}

/*
 * Tests the rules by which table rows decide what a player may buy, watch, wear or enter, mostly
 * by moving the stage's clock. Rows are built in code, used through their own methods and then
 * asked again just before and just after the moment when the answer should change. What a
 * purchase, display or unlock leaves behind lives in the player's data, not in the row, and
 * Relaunch is used to check that it lasts.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

// 2 March 2026 is a Monday.
public class TableRuleTests
{
    /// <summary>
    /// Type 2002 ends at the next midnight. Type 2001 ends on Saturday at the time of day of the
    /// purchase: bought on Friday the 6th it returns a day later, on Saturday at once, and on
    /// Sunday the 8th only on the 14th. Types 2005 and 2008 wait for the next Monday, 2004 for the
    /// one after it, and 2003 for the first of the next month.
    /// </summary>
    [Theory]
    [InlineData(2002, "2026-03-04 23:59", "2026-03-05 00:00")]
    [InlineData(2001, "2026-03-06 15:00", "2026-03-07 15:00")]
    [InlineData(2001, "2026-03-07 15:00", "2026-03-07 15:00")]
    [InlineData(2001, "2026-03-08 15:00", "2026-03-14 15:00")]
    [InlineData(2008, "2026-03-02 15:00", "2026-03-09 00:00")]
    [InlineData(2005, "2026-03-02 15:00", "2026-03-09 00:00")]
    [InlineData(2004, "2026-03-02 15:00", "2026-03-16 00:00")]
    [InlineData(2003, "2026-03-02 15:00", "2026-04-01 00:00")]
    [InlineData(2007, "2026-12-02 15:00", "2027-01-01 00:00")]
    public void ABoughtConsumableGoesOnSaleAgainAtItsRefresh(int refresh, DateTime bought, DateTime again)
    {
        using var stage = new PlayerStage(bought);
        var product = new ShopDataConfig { id = 12, is_consume_product = true, PurchaseRefreshType = refresh };
        product.Purchase();
        // A purchase on Saturday refreshes at the very same moment, so there is no second before
        // it to check.
        if (again > bought)
        {
            stage.Now = again.AddSeconds(-1);
            Assert.False(product.IsAvailable());
        }

        stage.Now = again;
        // The tuple is evaluated from left to right, so the timestamp is read after IsAvailable
        // has seen that the refresh is due.
        Assert.Equal((true, 0L), (product.IsAvailable(), product.GetPurchaseTimestamp()));
    }

    [Fact]
    public void WithoutARefreshAConsumableIsNeverBoughtAndAnythingElseIsForGood()
    {
        using var stage = new PlayerStage();
        var diamonds = new ShopDataConfig { id = 11, is_consume_product = true };
        var noAds = new ShopDataConfig { id = 12, remove_ads = true };
        diamonds.Purchase();
        noAds.Purchase();
        stage.Relaunch();

        Assert.Equal((true, false), (diamonds.IsAvailable(), noAds.IsAvailable()));
        // Product 11 leaves no key at all, which is why it can be bought again; product 12 leaves
        // its id and the key that removes the ads.
        Assert.Equal(["12", "KEY_REMOVE_INTERSTITIAL"], GUserData.Instance.GetDataBase().ReadAllData().Keys.Order());
    }

    [Fact]
    public void TheStoresPriceWinsAndTheUndiscountedPriceIsRoundedUp()
    {
        using var stage = new PlayerStage();
        var product = new ShopDataConfig { price_us = 4.99f, price_cn = 30, discount = 50 };
        // Half off 4.99 means a full price of 9.98, which is rounded up to 10.
        Assert.Equal((4.99f, 10f), (product.GetPrice(), float.Parse(product.GetOrignalPriceString())));
        ZoGameConfigManager.Instance.Channel = ZoCGameCFG.CHANNEL.Zo_Android_CN;
        Assert.Equal("30", product.GetPriceString());
        // A price reported by the store takes precedence over the table's 30.
        product.remotePrice = 28;
        Assert.Equal("28", product.GetPriceString());
    }

    [Fact]
    public void APlacementCoolsDownAndStopsAtItsDailyLimitWhichAPurchaseChanges()
    {
        using var stage = new PlayerStage();
        var placement =
            new RewardAdsDataConfig { id = 1, maxDisplayCountPerDay = 5, maxDisplayCountPerDay_Paid = 6, duration = 10, f = 101 };
        // The placement is closed until the player has the level result set on the next line.
        Assert.False(placement.IsAvailable());
        GUserMapData.Instance.SetLevelStarNum(1, 1, 8, 1);
        for (int watch = 0; watch < 5; watch++)
        {
            Assert.True(placement.IsAvailable());
            placement.UpdateDisplayCountAndTimestamp();
            // A duration of 10 means ten minutes: after 599 seconds one is left, and one more
            // second opens it again.
            stage.Pass(599);
            Assert.Equal((false, 1L), (placement.IsAvailable(), placement.GetLeftCoolingTime()));
            stage.Pass(1);
        }

        Assert.False(placement.IsAvailable());
        // One counted purchase moves the player from the limit of 5 to the paid limit of 6, which
        // leaves one display for today.
        StatisticsManager.Instance.IncreaseEventCount(StatisticsCounter.Purchases, 1);
        Assert.True(placement.IsAvailable());

        // This is 23:59:24, so a minute later it is the next day. The count is back at 0, and the
        // ten minutes of cooling do not reach across midnight.
        stage.Now = stage.Now.Date.AddHours(23.99);
        placement.UpdateDisplayCountAndTimestamp();
        stage.Pass(60);
        Assert.Equal((true, 0), (placement.IsAvailable(), placement.GetCurrentDayDisplayCount()));
    }

    [Fact]
    public void APermanentPackIsOfferedOnItsWeekdaysUntilItIsBought()
    {
        using var stage = new PlayerStage();
        var product = PlayerStage.AddRow(new ShopDataConfig { id = 1, product_id_internal = "weekend" });
        PlayerStage.AddRow(new PermanentPackConfig { ref_product_id = "weekend", adt = "6,7" });
        // Walks the clock from Monday the 2nd to Sunday the 8th and returns the days on offer;
        // weekdays 6 and 7 are Saturday and Sunday. The clock stays on the 8th, so the purchase
        // happens on a day when the pack is offered.
        List<int> OfferedDays() => [.. Enumerable.Range(2, 7).Where(day =>
        {
            stage.Now = new DateTime(2026, 3, day);
            return product.IsAvailable();
        })];

        Assert.Equal([7, 8], OfferedDays());
        product.Purchase();
        Assert.Empty(OfferedDays());
    }

    /// <summary>
    /// The level 12-2 asks for two stars on level 12; a player already on level 13 passes even with
    /// none.
    /// </summary>
    [Theory]
    [InlineData(12, 1, false)]
    [InlineData(12, 2, true)]
    [InlineData(13, 0, true)]
    public void AnAvatarUnlocksAtItsLevel(int level, int stars, bool unlocked)
    {
        using var stage = new PlayerStage();
        GUserMapData.Instance.SetLatestGlobalLevel(level, stars);
        Assert.Equal(unlocked, new AvatarConfig { id = 1, UnlockType = 20003, level = "12-2" }.IsUnlocked());
    }

    [Fact]
    public void AMonthlyAvatarIsLostWithItsMonthAndThenLeavesTheList()
    {
        using var stage = new PlayerStage(new DateTime(2026, 1, 7, 23, 0, 0));
        var avatar = new AvatarConfig { id = 1, UnlockType = 20005, PurchaseResetType = 3001, expireDate = "20260107" };
        // The expiry day itself still counts, even at 23:00.
        Assert.Equal((false, true), (avatar.IsUnlocked(), avatar.IsInAvailableDate()));
        stage.Now = new DateTime(2026, 1, 31, 23, 59, 0);
        avatar.Unlock();
        // Long after the expiry date the avatar is still listed, because it is unlocked. When the
        // month ends the unlock lapses, and the old date then takes it off the list.
        Assert.Equal((true, true), (avatar.IsUnlocked(), avatar.IsInAvailableDate()));
        stage.Pass(60);
        Assert.Equal((false, false), (avatar.IsUnlocked(), avatar.IsInAvailableDate()));
    }

    /// <summary>
    /// Month 13, 31 April and 30 February have the right length but no such day. The checks are
    /// passed as functions so that they run inside the test, once its stage and log handler exist.
    /// </summary>
    public static TheoryData<string, Func<bool>> DatesThatNameNoDay => new()
    {
        { "AvatarConfig 9801", () => new AvatarConfig { id = 9801, UnlockType = 20005, availableDate = "20261301" }.IsInAvailableDate() },
        { "AvatarConfig 9802", () => new AvatarConfig { id = 9802, UnlockType = 20005, expireDate = "20260431" }.IsInAvailableDate() },
        { "MapWorldConfig 98", () => new MapWorldConfig { world_id = 98, availableDate = "20260431" }.IsOpened() },
        { "MapDazizedConfig 98-1", () => new MapDazizedConfig { world = 98, dazized = 1, availableDate = "20260230" }.IsDazizedOpened() },
    };

    [Theory]
    [MemberData(nameof(DatesThatNameNoDay))]
    public void AnEightDigitDateThatNamesNoDayReadsAsNoDateWithOneWarning(string row, Func<bool> isOpen)
    {
        using var stage = new PlayerStage();
        List<string> warnings = [];
        void Record(string text, string stack, LogType type) => warnings.Add(text);
        Log.Received += Record;

        // Asking twice shows that the row stays open both times while the warning comes only once.
        Assert.Equal((true, true), (isOpen(), isOpen()));

        // The event is static, so the handler has to be taken off again or it would go on
        // collecting messages from later tests.
        Log.Received -= Record;
        Assert.Single(warnings, warning => warning.StartsWith(row + ":", StringComparison.Ordinal));
    }

    [Fact]
    public void AnAvatarDateWithAStrayCharacterFailsTheCall()
    {
        using var stage = new PlayerStage();
        // The fifth character is the letter O, not a zero, so this is a text that cannot be parsed
        // rather than a day that does not exist, and it throws instead of warning.
        var avatar = new AvatarConfig { id = 9803, UnlockType = 20005, availableDate = "2026O301" };
        Assert.Throws<FormatException>(() => avatar.IsInAvailableDate());
    }
}

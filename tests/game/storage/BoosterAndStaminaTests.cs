/*
 * Checks the boosters and the stamina that GUserData keeps for the player: how grants add up, when
 * they end, what a clock set back does to them and which level unlocks an item. Tests open a
 * stage, change the player's data and move the clock with Pass, which takes seconds and may be
 * negative.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class BoosterAndStaminaTests
{
    private static GUserData Player => GUserData.Instance;

    /// <summary>
    /// A grant is added to the seconds left and cut at 7200: 1000 + 3600 = 4600, but 7200 + 1800
    /// stays 7200. An ended booster counts as nothing left, so -50 with 600 gives 600.
    /// </summary>
    [Theory]
    [InlineData(1000, 3600, 4600)]
    [InlineData(7200, 1800, 7200)]
    [InlineData(-50, 600, 600)]
    public void AGrantExtendsAnUnlimitedBoosterUpToTwoHours(int left, int granted, int expected)
    {
        using var stage = new PlayerStage();
        Player.SetItemUnlimited(ItemId.SuperCooker, left);
        Player.AddItemBuf(ItemId.UnlimitedSuperCooker, granted);

        // The time was set under one id, extended under a second and is asked for under a third;
        // all three lead to the same end time.
        Assert.True(Player.HaveItemUnlimited(ItemId.TimedSuperCooker, uiMode: true));
        Assert.Equal(stage.Now.AddSeconds(expected), Player.GetItemUnlimitedDateTime(ItemId.SuperCooker));
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// The booster lasts 60 seconds. At 63 the UI mode says it is over while the other mode still
    /// grants it; at 65 both say no.
    /// </summary>
    [Theory]
    [InlineData(59, true, true)]
    [InlineData(63, false, true)]
    [InlineData(65, false, false)]
    public void ALevelGetsABoosterThatEndedAMomentAgo(int elapsed, bool shown, bool usable)
    {
        using var stage = new PlayerStage();
        Player.AddItemUnlimited(ItemId.AutoServe, 60);
        stage.Pass(elapsed);
        Assert.Equal((shown, usable),
            (Player.HaveItemUnlimited(ItemId.AutoServe, true), Player.HaveItemUnlimited(ItemId.AutoServe, false)));
    }

    [Fact]
    public void TurningTheClockBackPastTheLastLookEndsTheBoosterForGood()
    {
        using var stage = new PlayerStage();
        Player.AddItemUnlimited(ItemId.InstantCook, 3600);
        stage.Pass(600);
        // This look at second 600 is what the step back to 540 is measured against.
        Player.GetItemUnlimitedDateTime(ItemId.InstantCook);
        stage.Pass(-60);
        Assert.False(Player.HaveItemUnlimited(ItemId.InstantCook));
        // At second 660 the 3600 would still be running, so false here shows that the booster was
        // cancelled and not just paused.
        stage.Pass(120);
        Assert.False(Player.HaveItemUnlimited(ItemId.InstantCook));
        Assert.StartsWith("玩家作弊，往前调时间了", Assert.Single(stage.Errors));
    }

    [Fact]
    public void TimedBoostersWaitUntilTheyAreTaken()
    {
        using var stage = new PlayerStage();
        Player.AddItemBuf(ItemId.TimedAutoServe, 20);
        Player.AddItemBuf(ItemId.TimedAutoServe, 10);
        // Unlike the 20 + 10 seconds above, which stay 30, these 600 start to run at once, which
        // leaves 500 after the pass.
        Player.AddItemBuf(109202, 600);
        stage.Pass(100);
        Assert.Equal((ItemId.TimedAutoServe, 30),
            (Assert.Single(Player.GetItemBufList()), Player.GetItemBufSeconds(ItemId.TimedAutoServe)));

        // There is no timed double income: its would-be id grants the unlimited one.
        Assert.Equal(500, Player.GetItemBufSeconds(ItemId.UnlimitedDoubleIncome));
        Player.ClearItemBufList();
        Assert.Empty(Player.GetItemBufList());
    }

    /// <summary>
    /// SuperCooker opens between 1_1_12 and 1_1_13, TimedInstantCook between 1_2_5 and 1_2_6. A
    /// latest level that cannot be read leaves the item locked.
    /// </summary>
    [Theory]
    [InlineData("1_1_12_1", ItemId.SuperCooker, false)]
    [InlineData("1_1_13_1", ItemId.SuperCooker, true)]
    [InlineData("1_1_15_1", ItemId.Candy, false)]
    [InlineData("1_2_5_0", ItemId.TimedInstantCook, false)]
    [InlineData("1_2_6_0", ItemId.TimedInstantCook, true)]
    [InlineData("2_1_1_0", ItemId.AutoServe, true)]
    [InlineData("2_1_1_0", ItemId.Retry, false)]
    [InlineData("damaged", ItemId.SuperCooker, false)]
    public void ItemsUnlockWithTheMap(string latest, int item, bool unlocked)
    {
        using var stage = new Stage();
        GUserMapData.Instance.GetDataBase().WriteString("key_latest_level", latest);
        Assert.Equal(unlocked, Player.IsItemUnlock(item));
    }

    [Fact]
    public void AStartedLevelHoldsItsStaminaUntilItIsWon()
    {
        using var stage = new PlayerStage();
        Player.SetCurrentThewValue(1);
        Player.IncreaseTempThewCostValue();
        Assert.False(Player.HaveEnoughIthewToPlay());
        Player.SubtractTempThewCostValue();
        // The hold is already 0 here, and a further call must not take it below that.
        Player.SubtractTempThewCostValue();
        Assert.Equal((true, 0), (Player.HaveEnoughIthewToPlay(), Player.GetTempThewCostValue()));
    }

    [Fact]
    public void ThePassRaisesTheStaminaCap()
    {
        using var stage = new PlayerStage();
        // The cap is 5 at this point, so 8 is cut to 5 and counts as full; the ticket lifts the
        // cap to 8.
        Player.SetCurrentThewValue(8);
        Assert.Equal((5, true), (Player.GetConfigValueIntP1(PlayerValue.Stamina), Player.IsThewFull()));

        PlayerStage.AddRow(new ShopDataConfig { id = 1, product_id_internal = ProductId.GoldenTicket });
        ShopDataConfig.Find(ProductId.GoldenTicket)!.Purchase();
        Assert.False(Player.IsThewFull());
        Player.SetFullIthew();
        Assert.Equal(8, Player.GetConfigValueIntP1(PlayerValue.Stamina));
    }

    [Fact]
    public void InfiniteStaminaIsExtendedByEachGrantAndMakesLevelsFree()
    {
        using var stage = new PlayerStage();
        Player.IncreaseTempThewCostValue();
        Player.AddIthewTime(300, fromPurchase: true);
        stage.Pass(100);
        Player.AddIthewTime(300);
        Player.IncreaseTempThewCostValue();
        stage.Relaunch();
        Assert.Equal((500, 0), (Player.GetIthewTimeSeconds(), Player.GetTempThewCostValue()));

        // A clock set back makes the time read as 0 but does not cancel it, as it does a booster.
        // After +509 the clock stands at 499 of the 500 seconds, and one second later the infinite
        // time and its purchase flag end together.
        stage.Pass(-10);
        Assert.Equal(0, Player.GetIthewTimeSeconds());
        stage.Pass(509);
        Assert.True(Player.IsIthewInInfinite() && Player.GetPurchaseuUlimitedThewStatus());
        stage.Pass(1);
        Assert.False(Player.IsIthewInInfinite() || Player.GetPurchaseuUlimitedThewStatus());
    }

    [Theory]
    [InlineData(-100, 0)]
    [InlineData(100, 100)]
    public void AnEndTimeOfTheOldVersionIsConvertedOnce(int fromNow, int left)
    {
        using var stage = new PlayerStage();
        Player.SetConfigValueIntP1(PlayerValue.UnlimitedStaminaEnd, (int)(stage.Now - new DateTime(2021, 1, 1)).TotalSeconds + fromNow);
        // The second read must not convert again what the first has already converted.
        Assert.Equal((left, left), (Player.GetIthewTimeSeconds(), Player.GetIthewTimeSeconds()));
    }
}

/*
 * Checks what a win pays, what it stores and what the win popup shows for it. ResultStage.Playing
 * starts a level, the tests set coins, awards or events on the running fight, and Win or
 * Flow.OnWin ends it. Winnings are credited when the level is won, while the popup counts them up
 * afterwards, so many tests compare the stored balance with a text that still lags behind. Tests
 * that need an earlier moment than the open popup call OnWin themselves and wait for their own
 * condition.
 */
using LadleLane.Engine;
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;
using static LadleLane.Tests.ResultStage;

namespace LadleLane.Tests;

public class WinPopupTests
{
    /// <summary>
    /// Basic and combo coins add up to 40 + 12 = 52, and the booster doubles the sum to 104. A
    /// negative combo counts as nothing, so -5 leaves 40.
    /// </summary>
    [Theory]
    [InlineData(12, false, 52)]
    [InlineData(12, true, 104)]
    [InlineData(-5, false, 40)]
    public void CoinsArePaidAtOnceAndThenCountedUp(int combo, bool doubleIncome, int paid)
    {
        using var stage = Playing(boosters: doubleIncome ? [ItemId.DoubleIncome] : null);
        int before = Coins;
        stage.Win(40, combo);
        // The balance already holds the full pay while the text still shows the basic coins alone.
        Assert.Equal((before + paid, "40", 0), (Coins, UiStage.TextOf("txt_number"), GUserData.Instance.GetTempThewCostValue()));

        // Escape must not lose the pay or close the popup. Once the count has ended, the video
        // offer appears only if the income was not doubled already.
        stage.Escape();
        stage.Run(6);
        Assert.Equal((before + paid, $"{paid}", !doubleIncome), (Coins, UiStage.TextOf("txt_number"), Shows("btn_adDouble")));
        Assert.Equal(1, Flow.MapLevelConfig!.GetCurrentStarNum());
    }

    [Fact]
    public void VideoDuringTheCountUpPaysTheWholeAmountOnce()
    {
        using var stage = Playing();
        int before = Coins;
        stage.Win();
        // With no time run after the tap, the reward arrives while the text still reads 40. The
        // balance must jump to twice 52, which is 104.
        stage.Choose("btn_adDouble/btn", 0);
        ZoRewardAdsManager.Instance.OnNativeAdsRewarded(true);
        Assert.Equal((before + 104, "40"), (Coins, UiStage.TextOf("txt_number")));

        // A repeated reward callback must not pay again.
        ZoRewardAdsManager.Instance.OnNativeAdsRewarded(true);
        stage.Run(6);
        Assert.Equal((before + 104, "104", false), (Coins, UiStage.TextOf("txt_number"), Shows("btn_adDouble")));
    }

    [Fact]
    public void FailingPiggyBankCostsNeitherTheStarNorTheContinueButton()
    {
        using var stage = Playing(events: ScheduleName.PiggyBank);
        GUserData.Instance.GetDataBase().WriteBool(PiggyBankManager.KEY_SHOW_Tips, false);
        Flow.OnWin();
        // The schedule is broken only once the popup is the current dialog, so the failure hits
        // the popup's own sequence and not its opening.
        stage.Until(() => ZoUIDialogManager.CurrentDialog is Zo_Popup_Win);
        PopupManager.Instance.PopupDataConfigs.Add(null!); // Breaks every look at the schedule.

        stage.Until(() => Shows("btn_continue"));
        // Shows that the broken schedule was really met; without an error the test would prove
        // nothing.
        Assert.NotEmpty(stage.Errors);
        Assert.Equal(1, Flow.MapLevelConfig!.GetCurrentStarNum());
        // Takes the null row out again before the stage ends, and drops the errors it was meant to
        // cause.
        PopupManager.Instance.PopupDataConfigs.Clear();
        stage.Errors.Clear();
    }

    [Fact]
    public void WinIsCreditedWhenThePopupCannotOpen()
    {
        using var stage = Playing(events: ScheduleName.WinStreakCake);
        // Kept in a local because the wait below lasts until the fight is gone.
        var place = Flow.MapLevelConfig!;
        int before = Coins;
        Flow.FightData!.m_CurrentBasicCoin = 40;
        Zo_Popup_ItemDetail.Show().Forget(); // While one dialog loads, no other opens.
        // ResultStage.Win would wait for the popup's number, which cannot appear here.
        Flow.OnWin();
        stage.Until(() => Flow.FightMono == null);
        Assert.Equal((before + 40, 1, 1), (Coins, place.GetCurrentStarNum(), StreakCounters.Cake.Wins));
    }

    [Fact]
    public void StarIsStoredWithTheCoinsAndTheDepositBeforeThePiggyBankPlays()
    {
        using var stage = Playing(events: ScheduleName.PiggyBank);
        GUserData.Instance.GetDataBase().WriteBool(PiggyBankManager.KEY_SHOW_Tips, false);
        int before = Coins;
        Flow.FightData!.m_CurrentBasicCoin = 40;
        Flow.OnWin();
        // Stops at the first frame with more coins. The star and the deposit of 30 must be there
        // by then, before the button shows.
        stage.Until(() => Coins > before);
        Assert.Equal((1, 30), (Flow.MapLevelConfig!.GetCurrentStarNum(), PiggyBankManager.Instance.GetCurrentStorageDiamond()));
        stage.Until(() => Shows("btn_continue"));
        Assert.Equal("30", UiStage.TextOf("win_pig/pop"));
    }

    [Fact]
    public void KilledAfterAnyWriteOfTheWinTheSaveHoldsNoWinningsWithoutTheStar()
    {
        using var stage = Playing();
        (Flow.MapLevelConfig!.diamond_lv1, Flow.FightData!.m_CurrentBasicCoin) = (5, 40);
        var log = new WriteLog();
        Host.Files = log;
        // The stores are closed after the swap so that they are opened again through the log and
        // their writes get recorded.
        ZoGameUserData.CloseStores();
        stage.Win();

        string coins = $"k.{PlayerValue.Coins},p1.1", diamonds = $"k.{PlayerValue.Diamonds}";
        // Each point holds the records of both files as a kill at that moment would leave them.
        var points = log.KillPoints("ud.ndb", "umapdata.ndb").ToList();
        var (first, last) = (points[0]["ud.ndb"], points[^1]["ud.ndb"]);
        // Makes sure the recorded writes include the payment; otherwise the check below would pass
        // on a save that never changed.
        Assert.True(Number(last, coins) > Number(first, coins) && Number(last, diamonds) > Number(first, diamonds));
        // A star without its winnings is allowed, but coins or diamonds that differ from the first
        // point require the star to be stored.
        Assert.All(points, files => Assert.True(
            Number(files["umapdata.ndb"], "star_1_2_25") == 1
            || (Number(files["ud.ndb"], coins), Number(files["ud.ndb"], diamonds)) == (Number(first, coins), Number(first, diamonds))));
    }

    private const int Full = PiggyBankManager.maxDiamondCount;

    /// <summary>
    /// A key that has not been written yet reads as 0.
    /// </summary>
    private static long Number(Dictionary<string, object?> records, string key) => Convert.ToInt64(records.GetValueOrDefault(key) ?? 0);

    /// <summary>
    /// Up to 299 the deposit is 30, giving 329; from 300 it is 15, giving 314. A deposit that would
    /// pass the maximum is cut to it.
    /// </summary>
    [Theory]
    [InlineData(299, 329)]
    [InlineData(300, 314)]
    [InlineData(Full - 10, Full)]
    [InlineData(Full, Full)]
    public void PiggyBankTakesItsDeposit(int before, int after)
    {
        using var stage = Playing(events: ScheduleName.PiggyBank);
        GUserData.Instance.GetDataBase().WriteBool(PiggyBankManager.KEY_SHOW_Tips, false);
        PiggyBankManager.Instance.IncreaseDiamond(before);
        stage.Win();
        stage.Run(3);
        Assert.Equal(after, PiggyBankManager.Instance.GetCurrentStorageDiamond());
        // "Full!" appears only when nothing could be added; the deposit that just fills the bank
        // still shows its number.
        Assert.Equal(before == after ? "Full!" : $"{after}", UiStage.TextOf("win_pig/pop"));
    }

    [Fact]
    public void AwardsAreListedInOrderAndCredited()
    {
        using var stage = Playing(4, 2, events: ScheduleName.GoldenTicket);
        GoldenTicketManager.Instance.SetMainPopupDisplayed(true);
        (Flow.MapLevelConfig!.key_count_lv2, Flow.MapLevelConfig.diamond_lv2, Flow.GoldenTicketCurrentGetScore) = (1, 5, 3);
        Flow.FightData!.AddActData(new Zo_FightActData { Count = 12 });
        int diamonds = BalanceLedger.Diamonds;
        // The level is played for its second star, so the awards come from the lv2 fields: one
        // key, five diamonds, then three ticket points and the twelve of the added activity.
        stage.Win();
        stage.Run(3);
        Assert.Equal(["1", "5", "3", "12"], UiStage.All("ani/text").Where(node => node.Path.Contains("prefab_coin"))
            .Select(node => node.GetComponent<Text>()!.Value));
        Assert.Equal((diamonds + 5, 3), (BalanceLedger.Diamonds, GoldenTicketManager.Instance.GetCurrentUserScore()));
    }

    [Theory]
    [InlineData(Zo_RewardType.道具, ItemId.UnlimitedStamina, "Assets/Dazized/UI_Pub/Sprites/icon/unlimited_icon.png")]
    [InlineData(Zo_RewardType.道具, ItemId.SuperCooker, "Assets/Dazized/DazizedFight/UI/Sprite/icon/109101.png")]
    [InlineData(Zo_RewardType.道具, ItemId.UnlimitedSuperCooker, "Assets/Dazized/DazizedFight/UI/Sprite/icon/109111.png")]
    [InlineData(Zo_RewardType.道具, 0, null)]
    [InlineData(Zo_RewardType.头像, 0, null)]
    [InlineData(Zo_RewardType.厨艺比拼_盘子数, 5, null)]
    public void AnAwardsIconIsThePictureOfItsKindAndId(Zo_RewardType kind, int id, string? address)
    {
        using var stage = new PlayerStage();
        var expected = address is null ? null : stage.Await(ZoGameResManager.LoadAssetAsync<Sprite>(address));
        // A picture that failed to load would be null and match a missing icon, so the expected
        // one is checked first.
        Assert.True(address is null || expected is not null);
        Assert.Same(expected, stage.Await(Zo_UIAward.GetSprite(kind, id)));
    }

    [Fact]
    public void EachLandingCoinPulsesTheBarsCoinOnce()
    {
        using var stage = Playing();
        stage.Win();
        stage.Until(() => Shows("btn_continue"));
        stage.Run(0.4);
        var button = UiStage.All("btn_continue").Single();
        stage.Until(() => LadleLane.Playtest.NodeSearch.TakesPressAt(button.ScreenRect().Center));
        var coin = Scene.FindComponent<CurrencyBar_CoinAni>()!.Node;
        // Clicks directly instead of using Choose, which would run time on; the loop below has to
        // see each frame from the press onward to catch the peak of the pulse.
        stage.Click(button.ScreenRect().Center);
        float largest = 0;
        for (int frame = 0; frame < 240 && coin.IsAlive(); frame++)
        {
            stage.Step();
            largest = Math.Max(largest, coin.LocalScale.X);
        }

        // One pulse makes the icon 1.2 times as large; two at a landing would make it 1.44.
        Assert.InRange(largest, 1.15f, 1.3f);
    }

    /// <summary>
    /// Zero gives no flights, 3 gives three of one coin, and 23 gives five of 4 with the remaining
    /// 3 in a last one.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(23, new[] { 4, 4, 4, 4, 4, 3 })]
    public void FlightsAddUpToTheAmount(int amount, int[] flights) => Assert.Equal(flights, Zo_Popup_Win.SplitIntoFlights(amount));
}

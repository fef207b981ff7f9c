/*
 * Checks what players can buy or earn when a currency runs short: stamina refills and packs, and
 * videos that pay coins or diamonds. Dialogs are opened by taps or by their Show methods, and the
 * results of payments and videos are handed straight to the dialog instead of going through a shop
 * or an advert. Balances are then read from BalanceLedger.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class OfferTests
{
    private const string Refill = "btn_cost/num";

    private static GUserData Player => GUserData.Instance;

    /// <summary>
    /// The price is ten diamonds for each point missing from 5. Two points stored makes 3 x 10 =
    /// 30, and with 29 diamonds nothing is bought. With 5 stored and one reserved only 4 count, so
    /// one point is sold for 10 and 40 diamonds stay.
    /// </summary>
    [Theory]
    [InlineData(2, false, 30, "30", 5, 0)]
    [InlineData(2, false, 29, "30", 2, 29)]
    [InlineData(5, true, 50, "10", 5, 40)]
    public void ARefillCostsTenDiamondsAPoint(int stored, bool reserved, int diamonds, string price, int staminaAfter, int diamondsAfter)
    {
        using var stage = new UiStage();
        Player.SetConfigValueIntP1(PlayerValue.Stamina, stored);
        Player.SetConfigValueIntP1(PlayerValue.Diamonds, diamonds);
        if (reserved)
        {
            Player.IncreaseTempThewCostValue();
        }

        stage.Tap("root/thew");
        stage.Run(0.3);
        Assert.Equal(price, UiStage.TextOf(Refill));
        stage.Tap(Refill);
        stage.Run(2);
        Assert.Equal((staminaAfter, diamondsAfter), (BalanceLedger.ShownStamina, BalanceLedger.Diamonds));
        // Input blocked during the purchase has to be free again, also when it was refused.
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());
    }

    [Fact]
    public void TheStaminaDialogNoticesUnlimitedTimeRunningOutAndPlayClosesEverything()
    {
        using var stage = new UiStage();
        var plays = 0;
        Player.AddIthewTime(60);
        // Lies under the stamina dialog, so that the play button has more than its own dialog to
        // close.
        MessageTips.ShowMessage("Level", "Below", "OK");
        stage.Run(0.5);
        ThewDialog.Show(() => plays++);
        stage.Run(0.5);
        Assert.Single(UiStage.All("content/infinity"));
        // One second more than the 60 that were added. The frames that follow let the open dialog
        // notice it by itself.
        stage.Pass(61);
        stage.Run(1.1);
        Assert.Equal("5/5", UiStage.TextOf("content_thew"));
        stage.Tap("btn/btn_play");
        Assert.Equal((1, true), (plays, ZoUIDialogManager.IsIdle));
    }

    [Fact]
    public void ThreeStaminaPacksADay()
    {
        using var stage = new UiStage();
        for (var bought = 0; bought < 3; bought++)
        {
            Assert.True(OffersPack());
            // Reports a successful payment directly to the dialog, which uses up one of the day's
            // packs.
            ZoUIDialogManager.GetDialog<ThewDialog>()!.OnPayResult(nameof(ThewDialog), true, "", "");
            stage.Run(4);
        }

        Assert.False(OffersPack());
        // Closes the dialog left open by the check above, so that the next one opens it afresh on
        // the new day.
        stage.Escape();
        stage.Pass(ZoTimeSystem.SecondsPerDay);
        Assert.True(OffersPack());

        bool OffersPack()
        {
            ThewDialog.Show();
            stage.Run(0.5);
            return UiStage.All("popup_extend").Count == 1;
        }
    }

    /// <summary>
    /// Level 5 of the first kitchen pays nothing yet, level 6 pays 200, the second kitchen 300 and
    /// the fourth 400.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0)]
    [InlineData(1, 6, 200)]
    [InlineData(2, 1, 300)]
    [InlineData(4, 1, 400)]
    public void ClosingTheCoinDialogOffersAVideoThatPaysByProgress(int kitchen, int level, int pay)
    {
        using var stage = new UiStage();
        stage.Await(MapDataManager.Instance.Jump(new MapPosition(1, kitchen, level)));
        var coins = BalanceLedger.Coins;
        stage.Tap("currency_coin");
        stage.Run(0.3);
        stage.Tap("btn_close");
        // If no popup was offered the call is skipped, and the coins must be unchanged, as the
        // case with pay 0 expects.
        ZoUIDialogManager.GetDialog<FreeCoinsPopup>()?.OnAdsRewarded((int)Enum_RewardAdsDataConfig_PositionType.免费金币);
        Assert.Equal(coins + pay, BalanceLedger.Coins);
    }

    [Fact]
    public void TheFirstFourDiamondVideosOfADayPayMore()
    {
        using var stage = new UiStage();
        var placement = ConfigTable.Rows<RewardAdsDataConfig>()
            .Single(row => row.PositionType_enum == Enum_RewardAdsDataConfig_PositionType.免费钻石);
        // The display count goes up after each check, so passes 0 to 3 see fewer than four videos
        // and the fifth sees four.
        for (var watched = 0; watched < 5; watched++, placement.UpdateDisplayCountAndTimestamp())
        {
            int[] expected = watched < 4 ? [2, 3] : [1];
            // The amount is drawn at random. Forty draws reduced to their distinct values give the
            // set of possible amounts, here 2 and 3, then only 1.
            Assert.Equal(expected, Enumerable.Range(0, 40).Select(_ => FreeDiamondsPopup.DrawDiamonds()).Distinct().Order());
        }
    }

    [Fact]
    public void TheDiamondVideoHearsAloneAndGivesTheOtherListenersBackEvenAfterBeingCovered()
    {
        using var stage = new UiStage();
        var videos = ZoRewardAdsManager.Instance;
        videos.AddDelegate(new Shopper());
        // Taken with the extra listener in place, so the last assertion shows that it was given
        // back too.
        var before = videos.AllDelegates();
        FreeDiamondsPopup.Show();
        stage.Run(0.5);
        var popup = ZoUIDialogManager.GetDialog<FreeDiamondsPopup>()!;
        ThewDialog.Show();
        stage.Run(0.5);
        stage.Escape();
        stage.Run(0.5);
        // Being covered and uncovered must neither bring the other listeners back early nor add
        // the popup twice.
        Assert.Equal([popup], videos.AllDelegates());

        stage.Escape();
        stage.Run(0.5);
        Assert.Equal(before, videos.AllDelegates());
    }

    /// <summary>
    /// A listener that does nothing; only its place in the list matters.
    /// </summary>
    private sealed class Shopper : ZoRewardAdsDelegate
    {
        public void OnAdsRewarded(int position)
        {
        }
    }
}

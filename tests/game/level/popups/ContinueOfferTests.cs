/*
 * Plays a level with no continue items and a set number of diamonds, then opens the offers to
 * continue and answers them by button, video or back key. Record and GiveUp write each outcome
 * into _answers as the diamonds paid, "video" or "give up", and the tests compare that list with
 * the balance left. Video results are fed straight into the ads manager, and
 * Zo_FightManager.WatchingAd tells whether the level is held meanwhile.
 */
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;
using static LadleLane.Tests.ResultStage;

namespace LadleLane.Tests;

public class ContinueOfferTests
{
    private readonly List<string> _answers = [];

    [Fact]
    public void BothFamiliesClimbOneLadderThatOnlyDiamondsAdvance()
    {
        // The four paid steps cost 50 + 100 + 120 + 120 = 390, which leaves the 10 checked at the
        // end. The item and the free use answer 0 and -1 and leave the price at 50.
        using var stage = WithoutItems(diamonds: 400);
        GUserData.Instance.AddItemCount(ItemId.Retry, 1);
        SecondChance(stage);
        stage.Choose("btn_use1");
        SecondChance(stage).SetItemFreeUse();
        stage.Choose("btn_use");
        SecondChance(stage);
        stage.Choose("btn_cost");
        // This popup passes its callback arguments in the opposite order to the other family, so
        // they are swapped here. Its price of 100 shows that the 50 paid in the other popup
        // counted.
        stage.Open(Zo_Popup_End_Time.Show((video, diamonds) => Record(diamonds, video), GiveUp));
        Assert.Equal("100", UiStage.TextOf("btn_cost"));
        stage.Choose("btn_cost");
        // The price stops climbing at 120, so both rounds cost the same.
        for (int i = 0; i < 2; i++)
        {
            SecondChance(stage);
            stage.Choose("btn_cost");
        }

        Assert.Equal(["0", "-1", "50", "100", "120", "120"], _answers);
        Assert.Equal((10, 0), (BalanceLedger.Diamonds, GUserData.Instance.GetItemCount(ItemId.Retry)));
    }

    [Fact]
    public void TooFewDiamondsOpenTheShopAndKeepTheOffer()
    {
        // One diamond short of the first price of 50.
        using var stage = WithoutItems(diamonds: 49);
        SecondChance(stage);
        stage.Choose("btn_cost");
        Assert.IsType<Shop>(ZoUIDialogManager.CurrentDialog);
        Shop.NeedShowFreeDiamond = false;
        stage.Choose("btn_close");
        // With the shop closed, the back key reaches the offer, which is still open and takes it
        // as giving up.
        stage.Escape();
        stage.Run(1);
        Assert.Equal(["give up"], _answers);
        Assert.Equal(49, BalanceLedger.Diamonds);
    }

    [Theory]
    [InlineData(true, "video")]
    [InlineData(false, "give up")]
    public void VideoIsOfferedOnceARunAndNeverHoldsTheLevelAfterwards(bool watched, string answer)
    {
        using var stage = WithoutItems(diamonds: 0);
        SecondChance(stage);
        stage.Choose("btn_ad");
        Assert.True(Zo_FightManager.WatchingAd);
        // Without this call the video counts as closed early and brings no reward.
        if (watched)
            ZoRewardAdsManager.Instance.OnNativeAdsRewarded(false);
        ZoRewardAdsManager.Instance.OnNativeRewardAdsClosed();
        stage.Run(1);
        Assert.False(Zo_FightManager.WatchingAd);
        // The offer is still up only when no reward came, so the test then has to decline it by
        // hand.
        if (Shows("btn_ad"))
            stage.Choose("Bg/btn_close");
        Assert.Equal([answer], _answers);

        SecondChance(stage);
        // The video is gone from the second offer, watched or not, and the price is still 50
        // because a video does not move the ladder.
        Assert.Equal((false, "50"), (Shows("btn_ad"), UiStage.TextOf("btn_cost1")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAPaidVideoTheLevelStaysHeldAndTheOfferDeafUntilItContinuesAFifthOfASecondLater(bool levelEnd)
    {
        using var stage = WithoutItems(diamonds: 0);
        var seen = new List<(bool Held, bool Open, int Diamonds, bool Video)>();
        void Continued(int diamonds, bool video) => seen.Add((Zo_FightManager.WatchingAd, IsOpen(), diamonds, video));
        if (levelEnd)
            stage.Open(Zo_Popup_End_Time.Show((video, diamonds) => Continued(diamonds, video), GiveUp));
        else
            stage.Open(Zo_Popup_Condition_Trashed.Show(Continued, GiveUp));
        // No waiting after the tap, so the steps below are counted from the moment the reward
        // arrives.
        stage.Choose("btn_ad", thenSeconds: 0);
        // A skip chance pays and closes the video at once.
        ZoRewardAdsManager.Instance.OnNativeAdsRewarded(true);

        stage.Step(6);
        // The back key falls inside the delay and must not add a "give up" answer.
        stage.Escape();
        Assert.Equal((true, 0), (Zo_FightManager.WatchingAd, seen.Count));
        stage.Step(6);
        // When the callback runs, the hold is already released but the dialog is still open; it
        // closes only afterwards.
        Assert.Equal([(false, true, 0, true)], seen);
        stage.Run(1);
        Assert.Equal((false, false, 1), (Zo_FightManager.WatchingAd, IsOpen(), seen.Count));
        Assert.Empty(_answers);
    }

    private static UiStage WithoutItems(int diamonds)
    {
        var stage = Playing();
        // Adding the negative of the current count brings it to zero whatever the player started
        // with.
        foreach (int item in new[] { ItemId.Retry, ItemId.ThirtySeconds })
            GUserData.Instance.AddItemCount(item, -GUserData.Instance.GetItemCount(item));
        // Only the difference is raised, so the balance lands exactly on the asked amount, also
        // when it has to go down.
        BalanceLedger.Raise(GameEvent.AddDiamonds, diamonds - BalanceLedger.Diamonds);
        return stage;
    }

    private static bool IsOpen() => ZoUIDialogManager.CurrentDialog is ContinueOffer;

    private Zo_Popup_Condition SecondChance(UiStage stage) => stage.Open(Zo_Popup_Condition_Guest.Show(Record, GiveUp))!;

    private void Record(int diamonds, bool video) => _answers.Add(video ? "video" : $"{diamonds}");

    private void GiveUp() => _answers.Add("give up");
}

using LadleLane.Game;
using static LadleLane.Tests.ResultStage;

namespace LadleLane.Tests;

public class EndlessChallengeTests
{
    private static EndlessChallengeDataManager Data => EndlessChallengeDataManager.Instance;

    private static Zo_FightManager_EndlessChallenge Chooser => Zo_FightManager_EndlessChallenge.Instance;

    [Theory]
    [InlineData(9, 1, true, 1)]
    [InlineData(19, 1, true, 1)]
    [InlineData(15, 10, false, 6)]
    [InlineData(0, 9, false, 10)]
    public void OnlyLandingOnAMultipleOfTenEndsTheRound(int before, int won, bool kitchenChanges, int nextLevel)
    {
        using var stage = new PlayerStage();
        Data.IncreaseCurrentPassLevelCount(before);
        Data.SetNeedReloadAnimation(false);
        Data.IncreaseCurrentPassLevelCount(won);
        Assert.Equal((kitchenChanges, nextLevel, before + won), (Data.NeedReloadAnimation(), Chooser.GetUserLevel(), Data.GetCurrentPassLevelCount()));
    }

    [Fact]
    public void TwelveWinsOpenTheFirstGiftAndAWinAfterMidnightStartsTheNewDay()
    {
        using var stage = new PlayerStage(new DateTime(2026, 3, 4, 22, 0, 0));
        Data.IncreaseCurrentPassLevelCount(12);
        var gifts = Data.GetRewardDatas();
        Assert.Equal(40f, Data.DailyPercent);
        Assert.Equal([2, 3, 5], gifts.Select(gift => gift.diamond));
        Assert.Equal([true, false, false], gifts.Select(gift => gift.isAwardAvailable()));

        gifts[0].SetAwardObtained(true);
        stage.Now += TimeSpan.FromHours(3); // Nothing asks the manager meanwhile.
        Data.IncreaseCurrentPassLevelCount(1);
        Assert.Equal((13, 1, false), (Data.GetCurrentPassLevelCount(), Data.GetCurrentDailyPassLevelCount(), gifts[0].IsAwardObtained()));
    }

    [Fact]
    public void AMissingKitchenOpensNothingAndTakesTheLoadingIndicatorDown()
    {
        using var stage = new UiStage();
        CD0_GConfig_Helper.Instance.GetConfigEndlessChallengeList().Add(new CD0_GConfig { p1 = "1", p2 = "9" });
        Chooser.ChangeNextDazized();
        Chooser.ChangeNextDazized();
        Assert.Equal((1, 9), (Chooser.FightWorld, Chooser.FightDazized));

        Assert.Null(stage.Await(Zo_Popup_Level_EndlessChallenge.Show("test")));
        Assert.False(ZoUIDialogManager.DialogLoadingObject!.ActiveSelf);
        Assert.Contains(stage.Errors, error => error.Contains("无尽挑战活动关卡配置错误"));
        stage.Errors.Clear();
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(-1)]
    public void WinIsCountedAndItsPassPointsPaidOnceThoughADialogComesAndGoesAbove(double secondsIn)
    {
        using var stage = PopupStage.At(2, 25);
        GUserGuideData.Instance.SetAllDone();
        PopupManager.Instance.PopupDataConfigs.RemoveAll(row => row.resourceName != ScheduleName.GoldenTicket);
        GUserData.Instance.RemoveInterstitial();
        GoldenTicketManager.Instance.SetMainPopupDisplayed(true);
        var start = Flow.StartFight(1, 2, 1, 1, LevelKind.Endless, null, null);
        stage.Until(() => start.IsCompleted && Flow.EnableTouch);
        Flow.GoldenTicketCurrentGetScore = 3;

        Flow.OnWin();
        stage.Until(() => ZoUIDialogManager.CurrentDialog is Zo_Popup_Win_EndlessChallenge);
        if (secondsIn >= 0)
            stage.Run(secondsIn);
        else
            stage.Until(() => PopupStage.Shows("btn_continue"));
        Assert.NotNull(stage.Await(Zo_Popup_ItemDetail.Show()));
        stage.Run(1);
        stage.Escape();
        stage.Run(1);
        Assert.IsType<Zo_Popup_Win_EndlessChallenge>(ZoUIDialogManager.CurrentDialog);
        stage.Until(() => PopupStage.Shows("btn_continue"));
        stage.Run(3);
        Assert.Equal((1, 1, 3), (Data.GetCurrentPassLevelCount(), Data.GetCurrentDailyPassLevelCount(), GoldenTicketManager.Instance.GetCurrentUserScore()));
    }
}

/*
 * Follows the endless challenge from the counting of wins to its map, its gifts and its win
 * dialog. Tests mostly feed wins in through IncreaseCurrentPassLevelCount and read the outcome
 * from two singletons: Data holds the total, the day's count and the claims, while Chooser gives
 * the kitchen and level that follow from them. Tests of plain data use a PlayerStage; those that
 * need a scene or dialog use a UiStage or PopupStage and move its time forward.
 */
using LadleLane.Game;
using static LadleLane.Tests.ResultStage;

namespace LadleLane.Tests;

public class EndlessChallengeTests
{
    private static EndlessChallengeDataManager Data => EndlessChallengeDataManager.Instance;

    private static Zo_FightManager_EndlessChallenge Chooser => Zo_FightManager_EndlessChallenge.Instance;

    /// <summary>
    /// The next level is the total modulo 10, plus 1: 9 + 1 = 10 gives level 1 and a new kitchen,
    /// while 15 + 10 = 25 passes 20 without landing on it and gives level 6 in the same one.
    /// </summary>
    [Theory]
    [InlineData(9, 1, true, 1)]
    [InlineData(19, 1, true, 1)]
    [InlineData(15, 10, false, 6)]
    [InlineData(0, 9, false, 10)]
    public void OnlyLandingOnAMultipleOfTenEndsTheRound(int before, int won, bool kitchenChanges, int nextLevel)
    {
        using var stage = new PlayerStage();
        Data.IncreaseCurrentPassLevelCount(before);
        // The first increase only sets up the total, so the flag is cleared to let the second one
        // alone decide it.
        Data.SetNeedReloadAnimation(false);
        Data.IncreaseCurrentPassLevelCount(won);
        Assert.Equal((kitchenChanges, nextLevel, before + won), (Data.NeedReloadAnimation(), Chooser.GetUserLevel(), Data.GetCurrentPassLevelCount()));
    }

    [Fact]
    public void TheLevelRowIsTheFirstOfItsNumberAndKeepsItsDrawWhileThatNumberIsAsked()
    {
        using var stage = new PlayerStage();
        var tables = Tables();
        var row = Chooser.GetLevelConfig(tables, 1)!;
        Assert.Equal((1, 2), (row.id, row.s)); // The star is not compared.
        // The draw lies between the row's t1 and t2.
        Assert.InRange(row.t1_Real, 380, 390);

        row.t1_Real = 0; // No draw gives it, so it stays only while nothing draws again.
        Assert.Same(row, Chooser.GetLevelConfig(Tables(), 1)); // The kitchen's tables were loaded anew.
        Assert.Equal(0, row.t1_Real);

        // Asking for a number without a row returns null but also lets go of the held draw, so the
        // next request for level 1 draws again and replaces the 0.
        Assert.Null(Chooser.GetLevelConfig(tables, 3));
        Assert.Same(row, Chooser.GetLevelConfig(tables, 1));
        Assert.InRange(row.t1_Real, 380, 390);
        Assert.Null(Chooser.GetLevelConfig(tables, 0));
    }

    /// <summary>
    /// Each call parses the text anew and so makes new row objects, which is what lets Assert.Same
    /// tell a kept row from a freshly looked up one.
    /// </summary>
    private static Zo_FightConfig Tables()
    {
        var tables = new Zo_FightConfig();
        tables.ReadTable("CF2_1", """
            {"data":[{"id":1,"lv":1,"s":2,"m":100001,"m1":13,"m2":15,"t":100101,"t1":380,"t2":390},
                     {"id":2,"lv":1,"s":1,"m":100001,"m1":13,"m2":15,"t":100101,"t1":380,"t2":390}]}
            """);
        return tables;
    }

    [Fact]
    public void TwelveWinsOpenTheFirstGiftAndAWinAfterMidnightStartsTheNewDay()
    {
        using var stage = new PlayerStage(new DateTime(2026, 3, 4, 22, 0, 0));
        Data.IncreaseCurrentPassLevelCount(12);
        var gifts = Data.GetRewardDatas();
        // 12 wins make 40 percent, so the day is full at 30.
        Assert.Equal(40f, Data.DailyPercent);
        Assert.Equal([2, 3, 5], gifts.Select(gift => gift.diamond));
        Assert.Equal([true, false, false], gifts.Select(gift => gift.isAwardAvailable()));

        gifts[0].SetAwardObtained(true);
        stage.Now += TimeSpan.FromHours(3); // Nothing asks the manager meanwhile.
        Data.IncreaseCurrentPassLevelCount(1);
        // The win itself notices the new day before it is counted: the total runs on to 13, the
        // day's count restarts at 1 and yesterday's claim is gone.
        Assert.Equal((13, 1, false), (Data.GetCurrentPassLevelCount(), Data.GetCurrentDailyPassLevelCount(), gifts[0].IsAwardObtained()));
    }

    [Fact]
    public void AnUnfinishedCampaignWipesTheEventAndAClosedWindowEndsItWithoutWiping()
    {
        using var stage = new PlayerStage();
        var row = EndlessChallengeDataManager.Row!;
        var rules = EventRules.For(row);
        Data.IncreaseCurrentPassLevelCount(13);
        Data.SetEndlessChallengePopupDisplayed(true);
        // The question has a side effect: with the campaign unfinished it answers no and also
        // wipes both counts and the popup flag.
        Assert.False(Data.IsActAvailable(true));
        Assert.Equal((0, 0, false), (Data.GetCurrentPassLevelCount(), Data.GetCurrentDailyPassLevelCount(), Data.EndlessChallengePopupDisplayed()));
        Assert.False(rules.HasButton(row));

        Assert.True(stage.Await(MapDataManager.Instance.Jump(new MapPosition(2, 1, 40))));
        stage.Await(MapDataManager.Instance.GetMapWorldInfo(2))!.GetLevelCfg(1, 40)!.UnlockToStarGrade(1);
        stage.Await(MapDataManager.Instance.GetMapWorldInfo(2));
        Data.IncreaseCurrentPassLevelCount(13);
        Assert.True(Data.IsActAvailable(true));
        Assert.True(rules.IsPopupDue(row) && rules.HasButton(row));

        row.expireDate = "20260301";
        Assert.False(Data.IsActAvailable(true));
        // A closed window also answers no but keeps the 13 wins, and the button stays until the
        // finished popup has been marked as displayed.
        Assert.Equal((13, true, true), (Data.GetCurrentPassLevelCount(), row.IsActivityFinished(), rules.HasButton(row)));
        Data.SetFinishedPopupDisplayed(true);
        Assert.False(rules.HasButton(row));
    }

    [Fact]
    public void AfterARoundTheKitchenChangesTheCameraGlidesToMarkerOneAndTheMarkersPopInATenthOfASecondApart()
    {
        using var stage = new UiStage();
        var root = Assets.Load<Node>(EndlessChallengeMapScene.Address).Instantiate();
        var scene = root.GetComponent<EndlessChallengeMapScene>()!;
        var camera = root.GetComponentInChildren<ActCameraController>()!;
        var markers = root.Find("Scene/Map/levelContainer")!.Children;
        Data.IncreaseCurrentPassLevelCount(9);
        stage.Step(2);
        scene.UpdateView(null);
        stage.Run(1);
        Assert.Equal(markers[9].Position.X, camera.Node.Position.X, 2);

        Data.IncreaseCurrentPassLevelCount(1);
        // The kitchen is read after the tenth win but before UpdateView, because it is UpdateView
        // that changes it, not the counting.
        var kitchen = (Chooser.FightWorld, Chooser.FightDazized);
        bool settled = false;
        scene.UpdateView(() => settled = true);
        Assert.NotEqual(kitchen, (Chooser.FightWorld, Chooser.FightDazized));
        Assert.All(markers, marker => Assert.False(marker.ActiveSelf));

        // An entry stays null until its marker is first seen active and then keeps that time in
        // seconds, with 60 frames to the second.
        var shown = new double?[markers.Count];
        for (int frame = 0; !settled; frame++)
        {
            Assert.True(frame < 600, "The markers never all came back");
            stage.Step();
            for (int i = 0; i < markers.Count; i++)
                shown[i] ??= markers[i].ActiveSelf ? frame / 60.0 : null;
        }

        Assert.InRange(camera.Node.Position.X, markers[0].Position.X - 0.11f, markers[0].Position.X + 0.11f); // It arrives within 0.1.
        // Each marker is paired with its right neighbour. Comparing to one decimal leaves room for
        // whole frames: a gap of 6 frames is 0.1, and 5 or 7 frames still round to it.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal(0.1, pair.Second!.Value - pair.First!.Value, 1));
        Assert.False(Data.NeedReloadAnimation());
    }

    [Fact]
    public void TheBarShowsTheDayAndTheMapBeginsANewDayOnArrival()
    {
        using var stage = new UiStage();
        stage.Now = new DateTime(2026, 3, 4, 23, 0, 0);
        Data.IncreaseCurrentPassLevelCount(12);
        var root = Assets.Load<Node>(EndlessChallengeMapScene.Address).Instantiate();
        var fill = root.Find("UI/content/pannel/bar/fill")!;
        stage.Step(2);
        root.GetComponent<EndlessChallengeMapScene>()!.UpdateView(null);
        // The day is full at 30 wins, so 12 fill 0.4 of the bar's 550 units, which is 220.
        Assert.Equal(("12", 0.4f * 550), (UiStage.TextOf("bar/icon/num"), fill.Rect.Width));
        stage.Now += TimeSpan.FromHours(2); // Nothing asks the manager meanwhile.

        // This event alone has to bring in the new day, since no win is counted after the clock
        // has passed midnight.
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.LoadingRemoved);
        Assert.Equal(("0", 0, 0f), (UiStage.TextOf("bar/icon/num"), Data.GetCurrentDailyPassLevelCount(), fill.Rect.Width));
        stage.Run(3);
    }

    [Fact]
    public void OnTheEndlessMapTheSchedulerLeavesOutTheRowsOfTheBottomPanel()
    {
        using var stage = new UiStage();
        // With all other rows gone, a refusal can only concern the bottom-panel row added next,
        // and its later success shows that the map was what held it back.
        PopupManager.Instance.PopupDataConfigs.Clear();
        PlayerStage.AddRow(new PopupDataConfig
        {
            id = 1, priority = 1, resourceName = ScheduleName.FreeDiamonds, needAutoPopup = true, FloatPosition = (int)Enum_PopupDataConfig_FloatPosition.Bottom,
        });
        var map = Assets.Load<Node>(EndlessChallengeMapScene.Address).Instantiate();
        stage.Step(2);
        Assert.False(PopupManager.Instance.ShowPopup(null));

        map.Destroy();
        stage.Step();
        Assert.True(PopupManager.Instance.ShowPopup(null));
        stage.Run(1);
    }

    [Fact]
    public void AMissingKitchenOpensNothingAndTakesTheLoadingIndicatorDown()
    {
        using var stage = new UiStage();
        // This adds an entry whose kitchen does not exist. Two changes bring the chooser to it,
        // which the assertion below confirms before the dialog is asked for.
        CD0_GConfig_Helper.Instance.GetConfigEndlessChallengeList().Add(new CD0_GConfig { p1 = "1", p2 = "9" });
        Chooser.ChangeNextDazized();
        Chooser.ChangeNextDazized();
        Assert.Equal((1, 9), (Chooser.FightWorld, Chooser.FightDazized));

        Assert.Null(stage.Await(Zo_Popup_Level_EndlessChallenge.Show("test")));
        Assert.False(ZoUIDialogManager.DialogLoadingObject!.ActiveSelf);
        Assert.Contains(stage.Errors, error => error.Contains("无尽挑战活动关卡配置错误"));
        stage.Errors.Clear();
    }

    /// <summary>
    /// The number says how long the win dialog has been up when another covers it: 0.3 seconds
    /// catches it early, and a negative value waits for its continue button.
    /// </summary>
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
        // Counting again when the win dialog returns to the top would give 2 wins and 6 points
        // instead of 1 and 3.
        Assert.Equal((1, 1, 3), (Data.GetCurrentPassLevelCount(), Data.GetCurrentDailyPassLevelCount(), GoldenTicketManager.Instance.GetCurrentUserScore()));
    }
}

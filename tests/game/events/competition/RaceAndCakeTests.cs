/*
 * Plays the race leaderboard and the ice cream, cake and music festival win streaks through to
 * their payouts and checks what the player is left with. A test first sets phase, wins or claimed
 * rows on shared singletons, because payouts and bars are worked out from that state. Most then
 * open a dialog, let stage time pass and compare balances, counters or bar widths; the ice cream
 * and booster tests call the streak manager directly.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class RaceAndCakeTests
{
    /// <summary>
    /// A win in phase 1 moves the race on to phase 2, but a win in phase 3 offers phase 3 again.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 2, "Race 2")]
    [InlineData(3, 15, 3, "Race 3")]
    public void WonRacePaysItsGiftAndClosingOffersTheNextPhase(int phase, int diamonds, int next, string offered)
    {
        using var stage = new UiStage();
        ZoLocRank.Instance.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        var race = MiniLeaderBoardManager.Instance;
        race.SetShowGuidePopup(false);
        race.SetCurrentPhase(phase);
        race.SetMiniLeaderBoardOpened(true);
        race.UpdateMiniLeaderBoardOpenTime(ZoTimeSystem.Instance.GetCurrentDateTimeSince1970(true));
        race.StartLocalRank();
        race.IncreaseCurrentUserScore(race.GetCurrentRankTargetScore());
        // Both balances are read before the page opens, because the gift is credited while it is
        // merely on show, before any input.
        var (before, candy) = (BalanceLedger.Diamonds, GUserData.Instance.GetItemCount(ItemId.Candy));

        MiniLeaderBoardMainPage.Show();
        stage.Run(3);
        Assert.Equal(before + diamonds, BalanceLedger.Diamonds);
        Assert.Equal(candy + (phase == 1 ? 1 : 0), GUserData.Instance.GetItemCount(ItemId.Candy));

        stage.Escape();
        stage.Run(4);
        stage.Escape();
        stage.Run(4);
        Assert.Null(ZoUIDialogManager.GetDialog<MiniLeaderBoardMainPage>());
        Assert.NotNull(ZoUIDialogManager.GetDialog<MiniLeaderBoardPopup>());
        Assert.Equal((next, offered), (race.GetCurrentPhase(), UiStage.TextOf("MiniLeaderBoard/Bg/phase/Text")));
    }

    /// <summary>On the first showing of a race the avatars pop in easing in and out, without overshooting.</summary>
    [Fact]
    public void AvatarsPopInEasingInAndOutOnTheFirstShowing()
    {
        using var stage = new UiStage();
        ZoLocRank.Instance.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        var race = MiniLeaderBoardManager.Instance;
        race.SetShowGuidePopup(false);
        race.SetMiniLeaderBoardOpened(true);
        race.UpdateMiniLeaderBoardOpenTime(ZoTimeSystem.Instance.GetCurrentDateTimeSince1970(true));
        race.StartLocalRank();

        MiniLeaderBoardMainPage.Show();
        var rising = new List<float>();
        for (int frame = 0; frame < 120; frame++)
        {
            stage.Step();
            var avatar = UiStage.All("Bg/content/1/avatar").SingleOrDefault();
            if (avatar?.LocalScale.X is > 0 and < 1 and var scale)
                rising.Add(scale);
        }

        // At 60 steps a second, 16 to 19 frames strictly between hidden and full size mean a
        // pop-in of about 0.3 seconds.
        Assert.InRange(rising.Count, 16, 19);
        // The slow start tells the easing from a straight line, which over 18 frames would already
        // stand at about 1/18 = 0.056 in its first frame.
        Assert.True(rising[0] < 0.01f, $"The pop-in starts at {rising[0]}");
        // A curve that eases alike in and out spends as many frames below half size as above it;
        // one frame of difference is allowed for where the steps fall.
        Assert.InRange(rising.Count(scale => scale < 0.5f) - rising.Count(scale => scale > 0.5f), -1, 1);
    }

    /// <summary>
    /// Tiers start at 1, 3 and 6 wins and add up: 5 wins still give only the first two boosters,
    /// while 6 give all three.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    [InlineData(9, true, true)]
    public void IceCreamWinPaysTheHighestTierReached(int wins, bool instantCook, bool autoServe)
    {
        using var stage = new PlayerStage();
        (StreakCounters.IceCream.Phase, StreakCounters.IceCream.Wins) = (1, wins);

        WinStreakDataManager.Instance.procressIceCreamRewards();

        var player = GUserData.Instance;
        Assert.Equal(
            (true, instantCook, autoServe),
            (player.GetItemBufSeconds(ItemId.TimedSuperCooker) > 0, player.GetItemBufSeconds(ItemId.TimedInstantCook) > 0,
                player.GetItemBufSeconds(ItemId.TimedAutoServe) > 0));
    }

    /// <summary>A streak row's boosters are credited as time and its other items as counts; an item without an analytics kind is named in the log.</summary>
    [Fact]
    public void StreakRowCreditsBoostersAsTimeAndLogsItemsWithoutAnAnalyticsKind()
    {
        using var stage = new PlayerStage();
        var player = GUserData.Instance;
        var count = player.GetItemCount(109102);
        var lines = new List<(string Text, LogType Type)>();
        void Keep(string text, string stack, LogType type) => lines.Add((text, type));
        // Log.Received is shared beyond this test, so the handler comes off in the finally block
        // even when the call throws; otherwise it would go on collecting lines from later tests.
        Log.Received += Keep;
        try
        {
            // Commas part the items and an underscore leads to the amount, which is one when left
            // out: 109111_2 gives two seconds of the booster, 109102 one more item.
            WinStreakDataManager.Instance.processReward(new WinStreakConfig { id = 101001, props = "109111_2,109102" });
        }
        finally
        {
            Log.Received -= Keep;
        }

        Assert.Equal((2, count + 1), (player.GetItemBufSeconds(109111), player.GetItemCount(109102)));
        Assert.Equal([("错误的道具id,请检查传入的参数109111", LogType.Log)], lines.Where(line => line.Text.StartsWith("错误的道具id")));
    }

    /// <summary>The second phase's bar comes in with its refresh: until then the full bar of the first stays.</summary>
    [Fact]
    public void LastClaimOfThePhaseLeavesTheFullBarUntilItsRefresh()
    {
        using var stage = new UiStage();
        GUserData.Instance.GetDataBase().WriteBool(WinStreakCakeTips.KEY_SHOW_WinStreakCakeTips, false);
        var first = WinStreakDataManager.Instance.GetPhaseActivityData(StreakType.Cake, 1);
        // With all rows but the last claimed, the popup has a single gift of phase 1 left to pay,
        // although the counters below already stand in phase 2.
        first.SkipLast(1).ToList().ForEach(row => row.SetAwardObtained());
        (StreakCounters.Cake.Phase, StreakCounters.Cake.Wins) = (2, 1);

        WinStreakCakePopup.Show();
        stage.Run(6);
        var bar = Scene.FindComponents<ZoProgressBarImage>(true).Single(bar => bar.Node.Path.Contains("WinStreakCake", StringComparison.Ordinal));
        float Width() => bar.Node.SizeDelta.X;
        Assert.Equal(bar.Max, Width(), 3);
        stage.Tap("common_reward_dialog/Bg/btn_get");
        // Only changes of width are added after the full one, so widths[1] is the first width the
        // refresh sets and the last entry is where the bar comes to rest.
        List<float> widths = [Width()];
        for (int frame = 0; frame < 300; frame++)
        {
            stage.Step();
            if (widths[^1] != Width())
                widths.Add(Width());
        }

        Assert.True(first[^1].IsAwardObtained());
        // From full the bar starts again at its left end and fills to the second phase's share; it never slides down.
        var second = WinStreakDataManager.Instance.GetPhaseActivityData(StreakType.Cake, 2).ConvertAll(row => row.level);
        Assert.Equal(StreakBar.Cake(second, 1, 0) * bar.Max, widths[^1], 3);
        // A bar sliding down from full would have its first change above the final width and fail
        // here.
        Assert.True(widths[1] < widths[^1], string.Join(", ", widths.Take(4)));
    }

    [Fact]
    public void SixthClaimCompletesTheCakeAndStartsItOver()
    {
        using var stage = new UiStage();
        GUserData.Instance.GetDataBase().WriteBool(WinStreakCakeTips.KEY_SHOW_WinStreakCakeTips, false);
        var rows = WinStreakDataManager.Instance.GetActivityData(StreakType.Cake);
        rows.SkipLast(1).ToList().ForEach(row => row.SetAwardObtained());
        (StreakCounters.Cake.Phase, StreakCounters.Cake.Wins) = (2, rows[^1].level);

        WinStreakCakePopup.Show();
        stage.Run(6);
        stage.Tap("common_reward_dialog/Bg/btn_get");
        stage.Run(4);
        Assert.NotNull(Scene.FindComponent<WinStreakCakeCompletePopup>());
        // Completion puts the counters back to phase 1 without wins and also clears the claims, so
        // the same rows can be earned again.
        Assert.Equal((1, 0), (StreakCounters.Cake.Phase, StreakCounters.Cake.Wins));
        Assert.DoesNotContain(rows, row => row.IsAwardObtained());
    }

    [Fact]
    public void FestivalPaysEveryReachedPhaseInTurnAndTheLastEndsItsLoop()
    {
        using var stage = new UiStage();
        GUserData.Instance.GetDataBase().WriteBool(WinStreakMusicFestivalTips.KEY_SHOW_WinStreakMusicFestivalTips, false);
        var rows = WinStreakDataManager.Instance.GetActivityData(StreakType.MusicFestival);
        // Two rows are claimed and the wins below are set to the last row's level, so rows[2] and
        // rows[3] are still owed when the popup opens.
        rows.Take(2).ToList().ForEach(row => row.SetAwardObtained());
        (StreakCounters.MusicFestival.Phase, StreakCounters.MusicFestival.Wins) = (4, rows[^1].level);
        var diamonds = BalanceLedger.Diamonds;
        List<AudioClip> played = [];
        Mixer.Played += played.Add;

        WinStreakMusicFestivalPopup.Show();
        stage.Run(4);
        // The third phase's diamonds are booked as its gift comes up, before Collect takes it; the
        // fourth's follow only after that.
        Assert.Equal(diamonds + rows[2].diamond, BalanceLedger.Diamonds);
        Collect(stage);
        stage.Run(3);
        Assert.Equal(diamonds + rows[2].diamond + rows[3].diamond, BalanceLedger.Diamonds);
        Collect(stage);
        Mixer.Played -= played.Add;

        Assert.Contains(stage.Await(ZoDazizedSoundsManager.Instance.GetSoundBySourceId(SoundId.MusicFestivalWon)), played);
        Assert.True(PopupDataConfig.Find(ScheduleName.WinStreakMusicFestival)!.IsActivityFinished());
        Assert.Equal((1, 0), (StreakCounters.MusicFestival.Phase, StreakCounters.MusicFestival.Wins));
        Assert.DoesNotContain(rows, row => row.IsAwardObtained());
    }

    [Fact]
    public void FestivalsLastPhaseEmptiesTheMainBar()
    {
        using var stage = new UiStage();
        GUserData.Instance.GetDataBase().WriteBool(WinStreakMusicFestivalTips.KEY_SHOW_WinStreakMusicFestivalTips, false);
        var rows = WinStreakDataManager.Instance.GetActivityData(StreakType.MusicFestival);
        rows.SkipLast(1).ToList().ForEach(row => row.SetAwardObtained());
        (StreakCounters.MusicFestival.Phase, StreakCounters.MusicFestival.Wins) = (4, rows[^1].level);

        WinStreakMusicFestivalPopup.Show();
        stage.Run(4);
        // The wins stand at the last row's level, where a full bar might be expected, yet it has
        // to read empty here.
        Assert.Equal(0, UiStage.All("content/mianBar").Single().GetComponent<Image>()!.FillAmount, 3);
    }

    /// <summary>Opens the gift on show and takes what it holds.</summary>
    private static void Collect(UiStage stage)
    {
        stage.Escape();
        stage.Run(4);
        stage.Escape();
        stage.Run(4);
    }
}

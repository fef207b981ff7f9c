/*
 * Checks that opening a contest popup pays its rewards once, and that the race page gives input
 * back. The payment tests note the balance, let the popup pay, close all dialogs as a quit would,
 * then open the popup again and expect the same balance. Contests that rank opponents start from
 * Board, which loads the rank tables before a manager can start a race.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>Rewards that are credited before the player collects them are recorded as taken in the same step.</summary>
public class ClaimTests
{
    /// <summary>
    /// The caller owns the returned stage and disposes it with using.
    /// </summary>
    private static UiStage Board()
    {
        var stage = new UiStage();
        ZoLocRank.Instance.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        return stage;
    }

    [Fact]
    public void CakeBoxIsTakenAsItsRewardsShowSoQuittingDoesNotPayAgain()
    {
        using var stage = new UiStage();
        GUserData.Instance.GetDataBase().WriteBool(WinStreakCakeTips.KEY_SHOW_WinStreakCakeTips, false);
        var first = WinStreakDataManager.Instance.GetActivityData(StreakType.Cake)[0];
        // Exactly the wins that the first box asks for, so that its coins alone are expected on
        // top of the balance.
        StreakCounters.Cake.Wins = first.level;
        var coins = BalanceLedger.Coins;

        WinStreakCakePopup.Show();
        stage.Run(6);
        Assert.NotNull(ZoUIDialogManager.GetDialog<CommonRewardDialog>());
        // Checked while the reward dialog is still open: the box has to be marked before the
        // player collects.
        Assert.True(first.IsAwardObtained());
        Assert.Equal(coins + first.coin, BalanceLedger.Coins);

        // The game goes before the rewards are collected, and the popup opens again.
        ZoUIDialogManager.OnCloseAllDialog();
        stage.Run(1);
        WinStreakCakePopup.Show();
        stage.Run(6);
        Assert.Null(ZoUIDialogManager.GetDialog<CommonRewardDialog>());
        Assert.Equal(coins + first.coin, BalanceLedger.Coins);
    }

    [Fact]
    public void PlaceRewardIsTakenAsItsBoxOpensSoQuittingDoesNotPayAgainAndTheNextPeriodStartsAtZero()
    {
        using var stage = Board();
        var contest = CookingCompetitionManager.Instance;
        contest.SetShowGuidePopup(false);
        // The period began at midnight.
        PopupDataConfig.Find(ScheduleName.CookingCompetition)!.UpdateCountDownStartTime(GameCalendar.Timestamp - 12 * 3600);
        contest.Join();
        // Enough dishes for every box and for first place, which the sum of diamonds below relies
        // on.
        contest.IncreaseUserDishes(5000);
        // With the 12 hours already gone, this takes the clock past the end of the period, when
        // the place is paid.
        stage.Now += TimeSpan.FromHours(72);
        var first = contest.RankingRewardConfigs[0];
        var diamonds = BalanceLedger.Diamonds;
        var boxes = contest.PhaseRewardConfigs.Sum(row => row.diamond);

        // The frame on which each box, then the place, is taken: the boxes 0.2 s (12 frames) apart.
        var taken = new List<int>();
        CookingCompetitionPopup.Show();
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            stage.Step();
            var count = contest.PhaseRewardConfigs.Count(row => row.IsAwardObtained()) + (first.IsAwardObtained() ? 1 : 0);
            // Adds one entry for each reward newly taken, so two in the same frame give a gap of 0
            // and fail the spacing check.
            while (taken.Count < count)
                taken.Add(frame);
        }

        // With a single box the list of gaps would be empty, and Assert.All passes on an empty
        // list.
        Assert.True(contest.PhaseRewardConfigs.Count >= 2, "two boxes at least, to space");
        Assert.Equal(contest.PhaseRewardConfigs.Count + 1, taken.Count);
        // Pairs each frame with the one after it and drops the last gap, which leads to the place:
        // boxes at 60, 72 and 84 with the place at 200 leave 12 and 12.
        var boxGaps = taken.Zip(taken.Skip(1)).Select(pair => pair.Second - pair.First).SkipLast(1);
        Assert.All(boxGaps, gap => Assert.InRange(gap, 11, 13));
        Assert.True(taken[^1] > taken[^2], "the place is paid after the last box");
        Assert.Equal(diamonds + boxes + first.diamond, BalanceLedger.Diamonds);

        ZoUIDialogManager.OnCloseAllDialog();
        stage.Run(1);
        CookingCompetitionPopup.Show();
        stage.Run(8);
        Assert.Equal(diamonds + boxes + first.diamond, BalanceLedger.Diamonds);
        // Once everything is paid the contest is over, which lets Join below start a new one.
        Assert.Equal(RankState.None, contest.GetCurrentRankState());

        // The next period is a fresh contest: the side button joins it, and it starts at 0 dishes with its boxes to win again.
        contest.Join();
        Assert.Equal(RankState.Running, contest.GetCurrentRankState());
        Assert.Equal(0, contest.GetUserDishes());
        Assert.DoesNotContain(contest.PhaseRewardConfigs, row => row.IsRewardAvailable() || row.IsAwardObtained());
        Assert.False(first.IsAwardObtained());
    }

    [Fact]
    public void RacePageLetsInputGoWithoutLanesAndWhenItClosesMidRace()
    {
        using var stage = Board();
        MiniLeaderBoardManager.Instance.SetShowGuidePopup(false);
        MiniLeaderBoardMainPage.Show();
        stage.Run(2);
        Assert.NotNull(ZoUIDialogManager.GetDialog<MiniLeaderBoardMainPage>());
        // No race has been started, so there are no lanes to play and nothing may hold the input.
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());
        ZoUIDialogManager.GetDialog<MiniLeaderBoardMainPage>()!.OnClose();
        stage.Run(1);

        MiniLeaderBoardManager.Instance.StartLocalRank();
        MiniLeaderBoardManager.Instance.IncreaseCurrentUserScore(3);
        MiniLeaderBoardMainPage.Show();
        stage.Run(0.3);
        // Proves that the page is closed while input is held; otherwise the last assertion would
        // pass without any release.
        Assert.True(GlobalEventInterrupter.IsEventInterrupted());
        ZoUIDialogManager.GetDialog<MiniLeaderBoardMainPage>()!.OnClose();
        stage.Run(1);
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());
    }
}

/*
 * Pictures the race and the cooking competition by filling their managers with local results and
 * then opening their popups. The clock in the setup is fixed, so the events' schedules do not
 * depend on the day of the run. Popups that return a task are forgotten, and After gives them time
 * to appear.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The race and the cooking competition, on a Friday, when both run.</summary>
[Gallery("race", SetUp = "with --clock 2026-03-06T12:00:00; save 1-3-6 coins 2400 diamonds 36; start; settle")]
internal static class RaceScreens
{
    [Screen("race-entry", After = 2)]
    private static void RaceEntry(GameRun run) => MiniLeaderBoardPopup.Show().Forget();

    [Screen("race", After = 3)]
    private static void Race(GameRun run)
    {
        // Turns the guide popup off, marks the race as opened with its start time, and only then
        // starts the local ranking and adds the score of 3.
        MiniLeaderBoardManager.Instance.SetShowGuidePopup(false);
        MiniLeaderBoardManager.Instance.SetMiniLeaderBoardOpened(true);
        MiniLeaderBoardManager.Instance.UpdateMiniLeaderBoardOpenTime(PopupDataConfig.Find(ScheduleName.MiniLeaderBoard)!.GetCountDownStartDateTime());
        MiniLeaderBoardManager.Instance.StartLocalRank();
        MiniLeaderBoardManager.Instance.IncreaseCurrentUserScore(3);
        MiniLeaderBoardMainPage.Show().Forget();
    }

    [Screen("race-rules", After = 1)]
    private static void RaceRules(GameRun run) => MiniLeaderBoardTips.ShowTips();

    [Screen("cooking", After = 4)]
    private static void Cooking(GameRun run)
    {
        var contest = CookingCompetitionManager.Instance;
        // Joining comes before the rank and the dishes, which describe a contestant already taking
        // part.
        contest.SetShowGuidePopup(false);
        contest.Join();
        contest.UpdateLastUserRank(40);
        contest.IncreaseUserDishes(130);
        CookingCompetitionPopup.Show().Forget();
    }

    [Screen("cooking-rules", After = 1)]
    private static void CookingRules(GameRun run) => CookingCompetitionTips.ShowTips();
}

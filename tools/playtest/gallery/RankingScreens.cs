/*
 * Pictures the season ranking and its rules under a fixed clock in December. The ranking is opened
 * by name, started locally and given a rank and coins before its popup is shown.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The ranking of the winter season, while it runs.</summary>
[Gallery("ranking", SetUp = "with --clock 2026-12-20T12:00:00; save 1-3-6 coins 2400 diamonds 36; start; settle")]
internal static class RankingScreens
{
    /// <summary>
    /// Names the ranking both for the manager and for the popup, which must agree.
    /// </summary>
    private const string Season = "Season_Christmas";

    [Screen("season", After = 4)]
    private static void SeasonRanking(GameRun run)
    {
        var ranking = SeasonRankingManager.Instance;
        ranking.SetShowGuidePopup(false);
        ranking.SetOpenedRankingName(Season);
        ranking.StartLocalRank();
        ranking.UpdateLastUserRank(30);
        ranking.IncreaseUserCoins(26000);
        SeasonRankingPopup.Show(null, Season).Forget();
    }

    [Screen("season-rules", After = 1)]
    private static void SeasonRules(GameRun run) => SeasonRankingTips.ShowTips();
}

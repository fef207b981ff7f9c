namespace LadleLane.Game;

/// <summary>
/// The rows of the five seasons. On arrival a season that is over is wiped, and so is a ranking season whose leaderboard has not
/// started; the current season is named from its open row first, so that a running season is never taken for an ended one.
/// </summary>
public sealed class SeasonActivityRules() : EventRules<SeasonActivityPopup>([.. Season.All.Select(season => season.Name)])
{
    private static SeasonActivityDataManager Data => SeasonActivityDataManager.Instance;

    public override PeriodCheck Turn => PeriodCheck.Season;

    public override Task<bool> Open(PopupDataConfig row)
    {
        Data.CurrentSeasonActivityName = row.resourceName;
        return base.Open(row);
    }

    public override void CheckPeriod(Action next)
    {
        if (Data.CurrentSeasonActivityName.Length == 0 && OpenSeasonRow() is { } open)
            Data.CurrentSeasonActivityName = open.resourceName;

        var ranking = SeasonRankingManager.Instance;
        string opened = ranking.GetOpenedRankingName();
        var rankingRow = opened.Length > 0 ? PopupDataConfig.Find(opened) : null;
        var row = rankingRow ?? Data.Schedule;
        bool over = (rankingRow is not null && ranking.GetCurrentRankState() == RankState.None)
            || row is null

            // A ranking season's final standings belong to the competitions' leaderboard popup; the season is settled at once.
            || !row.IsAvailable()
            || (opened.Length == 0 && Data.IsRankingActivity(row.resourceName));
        if (over)
            Data.ResetData();
        next();
    }

    /// <summary>The season whose row is open now, if any.</summary>
    public static PopupDataConfig? OpenSeasonRow() =>
        Season.All.Select(season => PopupDataConfig.Find(season.Name)).FirstOrDefault(row => row?.IsAvailable() == true);
}

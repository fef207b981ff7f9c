namespace LadleLane.Game;

/// <summary>
/// The rows of the five seasons. On arrival a season that is over is wiped, after the final standings of its leaderboard, and so is a
/// ranking season whose leaderboard has not started; the current season is named from its open row first, so that a running season
/// is never taken for an ended one.
/// </summary>
public sealed class SeasonActivityRules() : EventRules<SeasonActivityPopup>([.. Season.All.Select(season => season.Name)])
{
    /// <summary>How long after the start of its season's last day an ended ranking still shows its final standings.</summary>
    private const int StandingsDays = 30;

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
        if (rankingRow is not null && ranking.GetCurrentRankState() == RankState.None)
        {
            Data.ResetData();
            next();
            return;
        }

        var row = rankingRow ?? Data.Schedule;
        if (row is not null && !row.IsAvailable() && rankingRow is not null && ShowsFinalStandings(row))
        {
            // The final standings pay the place; the season is wiped once they close.
            SeasonRankingPopup.Show(() =>
            {
                next();
                Data.ResetData();
            }, opened).Forget();
            return;
        }

        if (row is null || !row.IsAvailable() || (rankingRow is null && Data.IsRankingActivity(row.resourceName)))
            Data.ResetData();
        next();
    }

    /// <summary>An ended ranking shows its standings for <see cref="StandingsDays"/>; later it is only wiped.</summary>
    private static bool ShowsFinalStandings(PopupDataConfig row) =>
        TableDate.ParseOrNone(row.expireDate, nameof(PopupDataConfig), row.id) is { } expiry
        && ZoTimeSystem.Instance.GetCurrentDateTime(true) <= expiry.AddDays(StandingsDays);

    /// <summary>The season whose row is open now, if any.</summary>
    public static PopupDataConfig? OpenSeasonRow() =>
        Season.All.Select(season => PopupDataConfig.Find(season.Name)).FirstOrDefault(row => row?.IsAvailable() == true);
}

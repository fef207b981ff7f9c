namespace LadleLane.Game;

/// <summary>The table of a leaderboard, as it is handed to callers. Its rows are replaced by the next rebuild.</summary>
public sealed class ZoLocRankData
{
    public List<ZoLocRankDataAI> RankList { get; set; } = [];

    /// <summary>The last query rebuilt or re-sorted the table.</summary>
    public bool Updated { get; set; }

    public bool NeedUpdateSort { get; set; }

    public ZoLocRankDataAI? Player => RankList.Find(row => row.IsPlayer);

    /// <summary>Numbers the places, where the player wins ties, and orders the rows.</summary>
    public void Sort(ZoLocRankSort sortType)
    {
        List<ZoLocRankDataAI> rows = [.. RankList.OrderByDescending(row => (row.Score, row.IsPlayer))];
        foreach (var (index, row) in rows.Index())
            row.Rank = index + 1;

        if (sortType == ZoLocRankSort.乱序)
            rows.Shuffle();

        RankList = sortType switch
        {
            ZoLocRankSort.按照ID排序 => [.. rows.OrderBy(row => row.Id)],
            ZoLocRankSort.按照初始随机排序 => [.. rows.OrderByDescending(row => (row.Sort, row.IsPlayer))],
            _ => rows,
        };
    }
}

namespace LadleLane.Game;

/// <summary>A leaderboard that lasts a period of the schedule and then pays by final place.</summary>
public abstract class RankingContestManager<T>(int rankId, string keyPrefix) : LeaderboardManager<T>(keyPrefix), IRankingContest
    where T : class, new()
{
    public List<RankingRewardConfig> RankingRewardConfigs { get; } =
        RankingRewardConfig.RowsOf(rankId, Enum_RankingRewardConfig_RewardType.排名奖励);

    /// <summary>The worst place that still earns a reward.</summary>
    public int RankingRewardThreshold
    {
        get => field != 0 ? field : field = RankingRewardConfigs.Select(row => row.RankLow).DefaultIfEmpty().Max();
        set;
    }

    protected int PlayerScore => GetPlayerRankData()?.Score ?? 0;

    /// <summary>The length in hours, 0 for that of the leaderboard's own row; none while there is no contest to ask about.</summary>
    protected virtual int? Duration => 0;

    private string LastRankKey => KeyPrefix + "LAST_USER_RANK";

    /// <summary>The rows by place, in a list of the caller's own.</summary>
    public List<ZoLocRankDataAI>? GetRankData() =>
        Duration is { } hours ? ZoLocRank.Instance.GetRank(rankId, Now, ZoLocRankSort.按照名次排序, hours)?.RankList.ToList() : null;

    public ZoLocRankDataAI? GetPlayerRankData() => GetRankData()?.Find(row => row.IsPlayer);

    public int GetCurrentUserRanking() => GetPlayerRankData()?.Rank ?? 0;

    public ZoLocRankState GetCurrentRankState() => Duration is { } hours ? ZoLocRank.Instance.State(rankId, Now, hours) : RankState.None;

    /// <summary>The place that the popup showed last; 0 before its first opening.</summary>
    public int GetLastUserRank() => Store.ReadInt(LastRankKey);

    public void UpdateLastUserRank(int rank) => Store.WriteInt(LastRankKey, rank);

    public override void ResetData()
    {
        base.ResetData();
        Store.Delete(LastRankKey);
        RankingRewardConfigs.ForEach(row => row.ResetAwardStatus());
        ZoLocRank.Instance.CloseRank(rankId);
    }

    /// <summary>Changes the player's score, never to below 0, and answers by how much; none when the contest is not running.</summary>
    protected int? AddScore(int amount)
    {
        var change = amount < 0 ? Math.Max(amount, -PlayerScore) : amount;
        if (GetCurrentRankState() != RankState.Running)
            return null;

        ZoLocRank.Instance.AddScore(rankId, change);
        return change;
    }
}

namespace LadleLane.Game;

/// <summary>The mini leaderboard: three races in turn against a few opponents, in which every won level is a point.</summary>
public sealed class MiniLeaderBoardManager() : LeaderboardManager<MiniLeaderBoardManager>("KEY_MINI_LEADER_BOARD_")
{
    public const int LastPhase = 3;

    /// <summary>A phase is raced on the leaderboard with this id plus its number.</summary>
    public const int RankIdBase = 1000;

    private const string PhaseKey = "KEY_MINI_LEADER_BOARD_PHASE";
    private const string OpenedKey = "KEY_MINI_LEADER_BOARD_OPENED";
    private const string OpenTimeKey = "KEY_MINI_LEADER_BOARD_OPEN_TIME";
    private const string RankIdKey = "KEY_MINI_LEADER_BOARD_ID";
    private const string ProgressPrefix = "KEY_MINI_LEADER_BOARD_PROGRESS_PREFIX";
    private const string DayFormat = "yyyyMMdd";
    private const int PeriodDays = 2;

    private readonly Dictionary<int, MiniLeaderBoardRewardData> _rewardData = new()
    {
        [1] = new(diamond: 5, coin: 0, goldenTicketScore: 10, new() { [ItemId.UnlimitedStamina] = 10, [ItemId.Candy] = 1 }),
        [2] = new(diamond: 10, coin: 0, goldenTicketScore: 20, new() { [ItemId.UnlimitedStamina] = 20, [ItemId.Cake] = 1 }),
        [3] = new(diamond: 15, coin: 0, goldenTicketScore: 30, new() { [ItemId.UnlimitedStamina] = 30, [ItemId.InstantCook] = 1 }),
    };

    /// <summary>A point was won that the side button has yet to show.</summary>
    public bool NeedActivityCollectAnimation { get; set; }

    /// <summary>The two days in which the last race was started have passed.</summary>
    public bool IsPeriodOver => (NowSince1970 - GetMiniLeaderBoardOpenTime()).Days >= PeriodDays;

    public bool IsRaceWon => GetCurrentRankState() switch
    {
        RankState.PlayerWon => true,
        RankState.TimedOut => GetCurrentUserScore() >= GetCurrentRankTargetScore(),
        _ => false,
    };

    private static PopupDataConfig? Row => PopupDataConfig.Find(ScheduleName.MiniLeaderBoard);

    private static DateTime NowSince1970 => ZoTimeSystem.Instance.GetCurrentDateTimeSince1970(true);

    public bool IsActAvailable() => IsOpen(Row);

    public bool RemoteResourceDownloadSuccess() => Row is not null;

    public int GetCurrentPhase() => Store.ReadInt(PhaseKey, 1);

    public void SetCurrentPhase(int phase)
    {
        Store.WriteInt(PhaseKey, phase);
        ClearProgressRecord();
        ClearRankId();
    }

    /// <summary>0 when there is no race.</summary>
    public int GetCurrentRankId() => Store.ReadInt(RankIdKey);

    public void ClearRankId() => Store.Delete(RankIdKey);

    public void StartLocalRank()
    {
        Store.WriteInt(RankIdKey, RankIdBase + GetCurrentPhase());
        ClearProgressRecord();
        StartRank(GetCurrentRankId());
    }

    /// <summary>Starts the race over when its leaderboard was closed because the clock went back.</summary>
    public void RestartIfClosed()
    {
        if (GetCurrentRankId() != 0 && GetCurrentRankData() is null)
            StartLocalRank();
    }

    public int GetCurrentRankTargetScore() => ConfigTable.Rows<CDRank>().Find(row => row.id == GetCurrentRankId())?.t ?? 0;

    /// <summary>The lanes: the player's first, then the opponents' in the order drawn at the start.</summary>
    public ZoLocRankData? GetCurrentRankData()
    {
        var table = GetCurrentRankId() is not 0 and var id ? ZoLocRank.Instance.GetRank(id, Now, ZoLocRankSort.按照初始随机排序) : null;
        table?.RankList = [.. table.RankList.OrderByDescending(row => row.IsPlayer)];
        return table;
    }

    public ZoLocRankState GetCurrentRankState() => GetCurrentRankId() is not 0 and var id ? ZoLocRank.Instance.State(id, Now) : RankState.None;

    public int GetCurrentUserRanking() => GetCurrentRankData()?.Player?.Rank ?? 0;

    public int GetCurrentUserScore() => GetCurrentRankData()?.Player?.Score ?? 0;

    public void IncreaseCurrentUserScore(int score)
    {
        if (GetCurrentRankState() != RankState.Running)
            return;

        NeedActivityCollectAnimation = true;
        ZoLocRank.Instance.AddScore(GetCurrentRankId(), score);
    }

    public MiniLeaderBoardRewardData GetCurrentPhaseRewardData() => _rewardData[Math.Clamp(GetCurrentPhase(), 1, LastPhase)];

    /// <summary>Whether a race was started and is neither paid nor given up. A clock set back behind its day resets the event.</summary>
    public bool MiniLeaderBoardOpened()
    {
        if (NowSince1970 < GetMiniLeaderBoardOpenTime())
            ResetData();
        return Store.ReadBool(OpenedKey);
    }

    public void SetMiniLeaderBoardOpened(bool opened) => Store.WriteBool(OpenedKey, opened);

    /// <summary>The first day of the period, in the time system's form that is counted from 1970.</summary>
    public DateTime GetMiniLeaderBoardOpenTime() => ReadMoment(OpenTimeKey, DayFormat);

    public void UpdateMiniLeaderBoardOpenTime(DateTime time) => WriteMoment(OpenTimeKey, DayFormat, time);

    /// <summary>The share of the road at which a lane's car was last shown; -1 for never.</summary>
    public float GetRankingLastProgress(string index) => Store.ReadFloat(ProgressPrefix + index, -1);

    public void UpdateRankingLastProgress(string index, float progress) => Store.WriteFloat(ProgressPrefix + index, progress);

    public void ClearProgressRecord() => Store.DeleteAll(ProgressPrefix);

    public bool NeedCollectAnimation() => NeedActivityCollectAnimation;

    public void CompleteCollectAnimation() => NeedActivityCollectAnimation = false;

    public override void ResetData()
    {
        base.ResetData();
        Store.Delete(PhaseKey);
        Store.Delete(OpenedKey);
        ClearRankId();
        ClearProgressRecord();
    }
}

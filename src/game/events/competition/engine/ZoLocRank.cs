/*
 * Keeps leaderboards in a file and hands out their tables. Init supplies the configuration,
 * StartRank writes a contest, and GetRank and State move it on whenever they are asked, as there
 * is no timer here: both compare the given time with the stored start and end. RankRecords holds
 * what lasts, while the cached tables and the flags for new player scores are lost when the file
 * closes and are rebuilt from it.
 */
namespace LadleLane.Game;

/// <summary>Simulates leaderboards on the device: the player against opponents whose scores grow with time. It knows nothing of the game.</summary>
public sealed partial class ZoLocRank : ZoSingleton<ZoLocRank>
{
    public const string FileName = "ZoLocRank.ndb";

    public static readonly DateTime Date2022 = new(2022, 1, 1);

    public string m_DataPath = "__TobrelData__";

    private const int RebuildSeconds = 30;

    /// <summary>How far the clock may lie before a leaderboard's start until that counts as having been set back.</summary>
    private const int RollbackSeconds = 300;

    private readonly Dictionary<int, ZoLocRankData> m_CachedRankData = [];
    /// <summary>
    /// True once the player has scored since the last rebuild; a missing entry counts as true.
    /// </summary>
    private readonly Dictionary<int, bool> m_RankUp = [];
    private List<CDRank>? m_RankList;
    private List<CDRankC>? m_RankCList;
    private ZoKVDataBase? _file;

    public static bool DebugMode { get; set; }

    public void SetDataPath(string path) => m_DataPath = path;

    public void Init(List<CDRank> rankList, List<CDRankC> rankcList)
    {
        m_RankList = rankList;
        m_RankCList = rankcList;
    }

    /// <summary>The table, rebuilt at most every half minute unless the player has scored. A duration of 0 hours takes the row's.</summary>
    public ZoLocRankData? GetRank(int id, DateTime nettime, ZoLocRankSort sortType, int duration = 0)
    {
        if (FindRow(id, Log.Error) is not { } row)
            return null;

        var records = Records(id);
        var state = records.State;
        // No table is cached, as on the first query after a start or after the file was closed.
        // This forces a rebuild even for a contest that has ended.
        var fresh = !m_CachedRankData.TryGetValue(id, out var table);
        table ??= m_CachedRankData[id] = new ZoLocRankData();
        table.Updated = table.NeedUpdateSort;
        if (table.NeedUpdateSort)
            table.Sort(sortType);
        table.NeedUpdateSort = false;
        // An ended contest with a cached table is not rebuilt, so its scores stand still; only a
        // pending sort, done above, still reaches it.
        if (!fresh && state != RankState.Running)
        {
            Trace($"排行榜状态异常:{id},{state}");
            return table;
        }

        var now = Seconds(nettime);
        if (state == RankState.Running && now >= EndOf(records, row, duration))
        {
            records.State = RankState.TimedOut;
            // Forces one last rebuild, so that the table holds the scores at the end even within
            // the half minute.
            fresh = true;
        }

        // With a start at 1000, a time of 699 closes the leaderboard, while 700 to 999 are
        // tolerated and count as 1000 below.
        if (now < records.Start - RollbackSeconds)
        {
            Trace($"排行榜关闭[修改了时间]:{id},{state}");
            CloseRank(id);
            return null;
        }

        now = Math.Max(now, records.Start);
        // After a rebuild at 1000 the cached table serves up to and including 1030, unless the
        // player scores.
        if (records.NextRebuild >= now && !fresh && !m_RankUp.GetValueOrDefault(id, true))
            return table;

        records.NextRebuild = now + RebuildSeconds;
        table.RankList = [];
        UpdateAllAIScore(id, row, table.RankList, nettime, duration, true);
        table.Sort(sortType);
        table.Updated = true;
        m_RankUp[id] = false;
        return table;
    }

    /// <summary>The state. Asking ends a leaderboard whose time is up and closes one that the clock has been set back behind.</summary>
    public ZoLocRankState State(int id, DateTime nettime, int duration = 0)
    {
        if (FindRow(id, Log.Warning) is not { } row)
            return RankState.None;

        var records = Records(id);
        if (records.State != RankState.Running)
            return records.State;

        if (Seconds(nettime) >= EndOf(records, row, duration))
        {
            // The opponents grow a last time before the state changes. The state is written
            // afterwards, so it replaces a win that this growth may have recorded.
            UpdateAllAIScore(id, row, null, nettime, duration, true);
            records.State = RankState.TimedOut;
            Trace($"排行榜配置数据:{id}，超时结束");
        }
        else if (Seconds(nettime) < records.Start - RollbackSeconds)
        {
            Trace($"排行榜配置数据:{id}，因为修改了时间，结束");
            CloseRank(id);
        }

        // Read again, because both branches above change the stored state.
        return records.State;
    }

    /// <summary>Adds to the player's score while the leaderboard runs, and drops it otherwise.</summary>
    public void AddScore(int id, int score)
    {
        var records = Records(id);
        if (records.State != RankState.Running)
        {
            Trace($"排行榜状态异常:{id},{records.State}");
            return;
        }

        records.PlayerScore += score;
        var table = m_CachedRankData.GetValueOrDefault(id);
        table?.Player?.Score = records.PlayerScore;
        if (FindRow(id, Log.Warning) is not { } row)
            return;

        CheckPlayerTarget(records, row);
        // Both marks are needed. If this score has just ended the contest, GetRank returns before
        // the rebuild and only the sort updates the places; while it still runs, the second mark
        // skips the half-minute wait.
        table?.NeedUpdateSort = true;
        m_RankUp[id] = true;
    }

    public void CloseRank(int id)
    {
        // The table goes together with the records, or GetRank would go on serving the rows of the
        // erased contest.
        m_CachedRankData.Remove(id);
        Records(id).Erase();
    }

    /// <summary>
    /// Fractions of a second are cut off. Moments a second or more before Date2022 come out
    /// negative, which StartRank rejects as a start.
    /// </summary>
    private static long Seconds(DateTime moment) => (moment - Date2022).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// A positive duration replaces the row's hours: a start at 1000 with 24 hours ends at 87400.
    /// </summary>
    private static long EndOf(RankRecords records, CDRank row, int duration) =>
        records.Start + (duration > 0 ? duration : row.h) * TimeSpan.SecondsPerHour;

    private static void CheckPlayerTarget(RankRecords records, CDRank row)
    {
        // A target of 0 means that the player cannot end the contest by score.
        if (row.t > 0 && records.PlayerScore >= row.t)
            records.State = RankState.PlayerWon;
    }

    private static void Trace(string message)
    {
        if (DebugMode)
            Log.Warning(message);
    }

    private CDRank? FindRow(int id, Action<string> report)
    {
        var row = m_RankList?.Find(row => row.id == id);
        if (row is null)
            report(m_RankList is null ? "未初始化，需要先初始化" : $"未找到排行榜配置数据:{id}");
        return row;
    }

    private RankRecords Records(int id)
    {
        // The file is opened on first use, so SetDataPath only takes effect if it is called before
        // that or after CloseFile.
        if (_file is null)
        {
            _file = new ZoKVDataBase(Path.Combine(App.DataPath, m_DataPath, FileName));
            ZoGameUserData.CloseBeforeClear(CloseFile);
        }

        return new RankRecords(_file, id);
    }

    private void CloseFile()
    {
        _file?.Close();
        _file = null;
        // The tables and flags belong to the closed file and must not outlive it; the next query
        // reads everything anew.
        m_CachedRankData.Clear();
        m_RankUp.Clear();
    }
}

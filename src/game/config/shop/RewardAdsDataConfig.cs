/*
 * Decides whether a placement may be offered, from its table row and two stored values per id: the
 * watch count and the last watch time. IsAvailable first clears both on a new day, then tests the
 * limit, the cool-down and the level gate. UpdateDisplayCountAndTimestamp records a watch, which
 * the next check then sees.
 */
namespace LadleLane.Game;

/// <summary>A rewarded-advertisement placement: its daily limit, cool-down in minutes, first appearance and reward.</summary>
public sealed class RewardAdsDataConfig : TableRow<RewardAdsDataConfig>
{
    public const string DisplayCountPrefix = "DisplayPrefix_";
    public const string LatestDisplayPrefix = "LatestDisplayPrefix";

    public int id;
    public int maxDisplayCountPerDay;
    public int maxDisplayCountPerDay_Paid;
    public int duration;
    public int PositionType;
    public int f;
    public int p1a, p1b, p2a, p2b, p3a, p3b, p4a, p4b;
    public int g, g1, g2, g3, g4, g5;

    public Enum_RewardAdsDataConfig_PositionType PositionType_enum => (Enum_RewardAdsDataConfig_PositionType)PositionType;
    public Enum_RewardAdsDataConfig_f f_enum => (Enum_RewardAdsDataConfig_f)f;
    public Enum_RewardAdsDataConfig_g g_enum => (Enum_RewardAdsDataConfig_g)g;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private long CoolDownSeconds => duration * TimeSpan.SecondsPerMinute;
    private long SecondsSinceWatch => GameCalendar.Timestamp - GetLatestWatchTime();

    /// <summary>
    /// Any f without a case of its own, 0 included, leaves the gate open.
    /// </summary>
    private bool IsGateOpen => f_enum switch
    {
        Enum_RewardAdsDataConfig_f.首次出现在1_8_1关结算页 => GUserMapData.Instance.GetLevelStarNum(1, 1, 8) > 0,
        Enum_RewardAdsDataConfig_f.完成1_5_1关 => GUserMapData.Instance.GetLevelStarNum(1, 1, 5) > 0,
        _ => true,
    };

    /// <summary>Whether the placement may be offered now. A new day clears the count and ends the cool-down.</summary>
    public bool IsAvailable()
    {
        // A time of 0 reads as 1970, so an unwatched placement passes here too. A watch at 23:50
        // with duration 30 no longer blocks at 00:05.
        if (GameCalendar.DayCount(GameCalendar.ToDate(GetLatestWatchTime()), GameCalendar.Now) > 0)
            Record(0, 0);

        // A limit of 0 or less means no limit.
        var limit = GetMaxDisplayCountPerDay();
        if (limit > 0 && GetCurrentDayDisplayCount() >= limit)
            return false;
        return (duration <= 0 || SecondsSinceWatch >= CoolDownSeconds) && IsGateOpen;
    }

    public int GetMaxDisplayCountPerDay() =>
        StatisticsManager.Instance.GetEventCount(StatisticsCounter.Purchases) > 0 ? maxDisplayCountPerDay_Paid : maxDisplayCountPerDay;

    /// <summary>Counts one watch.</summary>
    public void UpdateDisplayCountAndTimestamp()
    {
        // Adds to the stored count without checking the day; only IsAvailable drops yesterday's
        // count, so it has to run first.
        Record(GetCurrentDayDisplayCount() + 1, GameCalendar.Timestamp);
        // Raised after the write, so that listeners read the new count.
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
    }

    public int GetCurrentDayDisplayCount() => Store.ReadInt(DisplayCountPrefix + id);

    public long GetLatestWatchTime() => Store.ReadLong(LatestDisplayPrefix + id);

    /// <summary>
    /// Seconds left: duration 5 and 120 seconds since the watch give 300 - 120 = 180. A clock set
    /// back counts as no time passed, which caps the result at the full cool-down.
    /// </summary>
    public long GetLeftCoolingTime() => Math.Max(CoolDownSeconds - Math.Max(SecondsSinceWatch, 0), 0);

    private void Record(int count, long watchTime)
    {
        Store.WriteInt(DisplayCountPrefix + id, count);
        Store.WriteLong(LatestDisplayPrefix + id, watchTime);
    }

    public sealed class Helper : TableHelper<Helper, RewardAdsDataConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class RewardAdsDataConfig_Asset : TableAsset<RewardAdsDataConfig>;

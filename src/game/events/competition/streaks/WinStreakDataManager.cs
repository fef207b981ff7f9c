using ActivityType = LadleLane.Game.Enum_WinStreakConfig_ActivityType;

namespace LadleLane.Game;

/// <summary>The rows, progress and claims of the three win-streak events. The wins themselves are counted as levels end.</summary>
public sealed class WinStreakDataManager : SingleTon<WinStreakDataManager>
{
    /// <summary>Stands for the current phase wherever one is asked for.</summary>
    public const int CurrentPhase = 0;

    // The first three are followed by the event's member name.
    private const string DisplayedKey = "KEY_WINSTREAK_ACTIVITY_DISPLAYED";
    private const string ProgressKey = "KEY_LAST_WINSTREAK_PROGRESS";
    private const string RefreshAnimationKey = "KEY_SHOW_WINSTREAK_REFRESH_ANIMATION";
    private const string MusicMainBarKey = "KEY_LAST_MUSIC_MAIN_BAR_PROGRESS";

    /// <summary>The rows of each event, by phase and then by level.</summary>
    public Dictionary<ActivityType, List<WinStreakConfig>> WinStreakConfigs { get; private set; } = [];

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public override void Init() => WinStreakConfigs = ConfigTable.Rows<WinStreakConfig>()
        .OrderBy(row => (row.phase, row.level))
        .GroupBy(row => row.ActivityType_enum)
        .ToDictionary(rows => rows.Key, rows => rows.ToList());

    public List<WinStreakConfig> GetActivityData(ActivityType activityType) => WinStreakConfigs.GetValueOrDefault(activityType) ?? [];

    public List<WinStreakConfig> GetPhaseActivityData(ActivityType activityType, int phase = CurrentPhase)
    {
        var wanted = phase == CurrentPhase ? GetCurrentActivityPhase(activityType) : phase;
        return GetActivityData(activityType).FindAll(row => row.phase == wanted);
    }

    public int GetCurrentActivityPhase(ActivityType activityType) => StreakCounters.Of(activityType)?.Phase ?? 1;

    public int GetRewardUnObtainedLowestPhase(ActivityType activityType) =>
        Math.Max(GetActivityData(activityType).Find(row => !row.IsAwardObtained())?.phase ?? 1, 1);

    /// <summary>The wins that the earlier phases took. The cake's levels run on through its phases; the others' add up.</summary>
    public int GetTotalWinCountBeforePhase(ActivityType activityType, int phase)
    {
        var levels = GetActivityData(activityType).Where(row => row.phase < phase).Select(row => row.level).DefaultIfEmpty();
        return activityType == StreakType.Cake ? levels.Max() : levels.Sum();
    }

    /// <summary>How many rows of a phase are reached.</summary>
    public int GetCurrentActivityLevelOfPhase(ActivityType activityType, int phase = CurrentPhase)
    {
        var rows = GetPhaseActivityData(activityType, phase);
        var finished = phase != CurrentPhase && phase < GetCurrentActivityPhase(activityType);
        var wins = StreakCounters.Of(activityType)?.Wins ?? 0;
        return finished ? rows.Count : rows.Count(row => row.level <= wins);
    }

    /// <summary>The reached rows of a phase on top of those of the phase before it.</summary>
    public int GetCurrentActivityLevel(ActivityType activityType, int phase = CurrentPhase)
    {
        var previous = (phase == CurrentPhase ? GetCurrentActivityPhase(activityType) : phase) - 1;
        return GetCurrentActivityLevelOfPhase(activityType, phase) + (previous > 0 ? GetPhaseActivityData(activityType, previous).Count : 0);
    }

    /// <summary>The unclaimed row with the lowest level.</summary>
    public WinStreakConfig? GetAvailableAward(ActivityType activityType) =>
        GetActivityData(activityType).Where(row => !row.IsAwardObtained()).MinBy(row => row.level);

    public bool ExsitNotObtainedAward(ActivityType activityType) =>
        GetActivityData(activityType) is var rows && (rows.Count == 0 || rows.Exists(row => row.IsAwardWaiting()));

    public bool IsAllAwardObtained(ActivityType activityType) => GetActivityData(activityType).TrueForAll(row => row.IsAwardObtained());

    /// <summary>Begins a new loop of claims. The phase and the wins are the caller's to set.</summary>
    public void ResetAwardStatus(ActivityType activityType, bool includeDisplayStatus)
    {
        if (includeDisplayStatus)
            SetDisplayedInCurrentLoop(activityType, false);
        if (GetActivityData(activityType) is not { Count: > 0 } rows)
            return;

        rows.ForEach(row => row.ResetAwardStatus());
        StreakCounters.Of(activityType)?.ClearEntries();
        if (activityType == StreakType.MusicFestival)
            Store.Delete(MusicMainBarKey);
        Store.Delete(ProgressKey + activityType);
        Store.Delete(RefreshAnimationKey + activityType);
    }

    /// <summary>Takes the streak back: the festival's to the last row that it has passed in this phase, the others' to nothing.</summary>
    public void ResetPhaseData(ActivityType activityType)
    {
        var streak = StreakCounters.Of(activityType);
        if (streak != StreakCounters.MusicFestival)
        {
            streak?.ClearWins();
            return;
        }

        var rows = GetPhaseActivityData(activityType);
        rows.ForEach(row => row.ResetAwardStatus());
        streak.Wins = rows.FindLast(row => row.level < streak.Wins)?.level ?? 0;
    }

    public bool DisplayedInCurrentLoop(ActivityType activityType) => Store.ReadBool(DisplayedKey + activityType);

    public void SetDisplayedInCurrentLoop(ActivityType activityType, bool displayed) => Store.WriteBool(DisplayedKey + activityType, displayed);

    public bool NeedShowProgressRefreshAnimation(ActivityType activityType) => Store.ReadBool(RefreshAnimationKey + activityType, true);

    public void SetNeedShowProgressRefreshAnimation(ActivityType activityType, bool show) =>
        Store.WriteBool(RefreshAnimationKey + activityType, show);

    /// <summary>The percent that the event's bar showed last.</summary>
    public float GetWinstreakActicityProgress(ActivityType activityType) => Store.ReadFloat(ProgressKey + activityType);

    public void SetWinstreakActicityProgress(ActivityType activityType, float progress) => Store.WriteFloat(ProgressKey + activityType, progress);

    public float GetMusicMainBarProgress() => Store.ReadFloat(MusicMainBarKey, 1);

    public void SetMusicMainBarProgress(float progress) => Store.WriteFloat(MusicMainBarKey, progress);

    /// <summary>Every counted win of the ice-cream challenge pays the highest tier reached.</summary>
    public void procressIceCreamRewards()
    {
        if (GetPhaseActivityData(StreakType.IceCream).FindLast(row => row.isAwardAvailable()) is { } tier)
            processReward(tier);
    }

    /// <summary>Credits a row's coins, diamonds and items; not its pass points.</summary>
    public void processReward(WinStreakConfig cfg)
    {
        foreach (var item in cfg.PropsDictionary.Keys.Where(item => item != ItemId.UnlimitedStamina && OVTParam.PropResTypeFromPropId(item) == 0))
            Log.Info($"错误的道具id,请检查传入的参数{item}");
        RewardRule.Credit(new RewardBundle(cfg.diamond, cfg.coin, props: cfg.PropsDictionary));
    }
}

namespace LadleLane.Game;

// The seven-day period: its score, its phase rewards and its counters.
public sealed partial class DailyTaskDataManager
{
    private const string ScoreKey = "KEY_DAILY_TASK_USER_CURRENT_SCORE";
    private const string CollectedKey = "KEY_DAILY_TASK_COMPLET_COUNT";
    private const string SlotCollectedPrefix = "KEY_DAILY_TASK_COMPLETE_COUNT_PREFIX";
    private const string LastProgressKey = "Key_DailyTask_Last_Progress";
    private const string LastShowKey = "KeyLastShowDailyTaskTipsTimestamp";
    private const int PeriodDays = 7;

    /// <summary>The period is over, and the dialog opens only to hand out what is left of it.</summary>
    public bool IsCheckAwardAction { get; set; }

    /// <summary>A period that never began counts as over.</summary>
    public bool IsPeriodOver => Schedule is { } row && DayOf(Now) - DayOf(row.GetCountDownStartTime()) >= PeriodDays;

    private static PopupDataConfig? Schedule => PopupDataConfig.Find(ScheduleName.DailyTask);

    /// <summary>The phase rows, in the order in which the score reaches them.</summary>
    public List<DailyTaskConfig> GetRewardConfigs() => [.. DailyTaskConfigs.Where(row => row.IsPhase).OrderBy(row => row.id)];

    public bool ExistNotObtainedPhaseAward() => GetRewardConfigs().Exists(row => row.IsRewardAvailable() && !row.IsAwardObtained());

    public int GetCurrentUserScore() => GetDataBase().ReadInt(ScoreKey);

    public void IncreaseUserScore(int score) => GetDataBase().WriteInt(ScoreKey, GetCurrentUserScore() + score);

    public int GetCurrentTaskCompleteCount() => GetDataBase().ReadInt(CollectedKey);

    public void IncreaseCurrentTaskCompleteCount(int count) => GetDataBase().WriteInt(CollectedKey, GetCurrentTaskCompleteCount() + count);

    public int GetCompleteCountAtIndex(int index) => GetDataBase().ReadInt(SlotCollectedPrefix + index);

    public void UpdateCompleteCountAtIndex(int index, int count) => GetDataBase().WriteInt(SlotCollectedPrefix + index, count);

    public float GetLastUserProgress() => GetDataBase().ReadFloat(LastProgressKey);

    public void UpdateLastUserProgress(float progress) => GetDataBase().WriteFloat(LastProgressKey, progress);

    public void UpdateDailyTaskLastShowTimestamp() => GetDataBase().WriteLong(LastShowKey, Now);

    /// <summary>Starts a new period, whose countdown begins with the next question for it.</summary>
    public void ClearData()
    {
        Schedule?.ClearCountDownStartTime();
        ClearDailyData();
        DailyTaskConfigs.ForEach(row => row.ResetAwardStatus());
    }

    /// <summary>Erases the whole store, the score included, and draws new tasks.</summary>
    public void ClearDailyData()
    {
        Clear();
        GenerateDailyTasks();
        SaveData();
    }

    private static long DayOf(long timestamp) => timestamp / ZoTimeSystem.SecondsPerDay;
}

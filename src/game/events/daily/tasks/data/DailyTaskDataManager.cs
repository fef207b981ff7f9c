namespace LadleLane.Game;

/// <summary>Today's four tasks: their draw, their progress and their replacement. Kept in "dailytaskdata.ndb".</summary>
public sealed partial class DailyTaskDataManager : PlayerStore<DailyTaskDataManager>
{
    public const int TaskNumPerDay = 4;
    public const int MaxTaskPerDay = 8;

    /// <summary>A slot gets a new task until this many have been collected in it during the period.</summary>
    private const int CollectionsPerSlot = 2;

    private DailyTaskRecord? _record;

    /// <summary>Told of a slot whose task has changed, or with <paramref name="isRefresh"/> has been replaced.</summary>
    public delegate void DailyTaskStatusChangeDelegate(int index, bool isRefresh);

    public event DailyTaskStatusChangeDelegate? Delegate;

    public List<DailyTaskConfig> DailyTaskConfigs => ConfigTable.Rows<DailyTaskConfig>();

    protected override string FileName => "dailytaskdata.ndb";

    private static long Now => ZoTimeSystem.Instance.GetTimeStamp(true);

    private DailyTaskRecord Record => _record ??= DailyTaskRecord.Read(GetDataBase(), DailyTaskConfigs);

    private IEnumerable<DailyTaskRecordItem> Tasks => Record.Records.Values;

    private IEnumerable<DailyTaskConfig> TaskRows => DailyTaskConfigs.Where(row => !row.IsPhase);

    private IEnumerable<DailyTaskConfig> Replacements => TaskRows.ExceptBy(Tasks.Select(task => task.TaskId), row => row.id);

    /// <summary>Reads the stored tasks, and draws new ones if they are not today's.</summary>
    public void ParseData()
    {
        _record = null;
        ReGenerateDailyTasks();
    }

    public void SaveData() => _record?.Write(GetDataBase());

    /// <summary>The task in a slot, after any day change that is due.</summary>
    public DailyTaskRecordItem? GetTaskRecordAtIndex(int index)
    {
        ReGenerateDailyTasks();
        return Record.Records.GetValueOrDefault(index);
    }

    public DailyTaskRecordItem? GetNotObtainedAward() => Tasks.FirstOrDefault(task => task.IsTaskCompleted() && !task.RewardObtained);

    public DailyTaskRecordItem? GetTaskNotaHinted() => Tasks.FirstOrDefault(task => !task.TaskHinted);

    public bool ExistNotViewedTask() => Tasks.Any(task => !task.TaskViewed);

    /// <summary>Counts towards the first of today's tasks of that type, while the event runs.</summary>
    public void IncreaseNumberOfTaskCompletions(Enum_DailyTaskConfig_TaskType taskType, int increaseNumber)
    {
        if (Schedule?.IsAvailable() != true || Tasks.FirstOrDefault(task => task.ReferenceDailyTaskConfig.TaskType_enum == taskType) is not { } task)
            return;

        task.NumberOfCompletions = (int)Math.Min((long)task.NumberOfCompletions + increaseNumber, task.ReferenceDailyTaskConfig.taget);
        SaveData();
        Delegate?.Invoke(task.Index, false);
        DailyTaskTips.CheckTipsIfOnMap();
    }

    public void SetTaskRewadObtainedAtIndex(int index)
    {
        if (Change(index, task => task.RewardObtained = true))
            Delegate?.Invoke(index, false);
    }

    public void SetTaskViewedAtIndex(int index)
    {
        if (Change(index, task => task.TaskViewed = true))
            UpdateButtonDot();
    }

    public void SetTaskHintedAtIndex(int index) => Change(index, task => task.TaskHinted = true);

    /// <summary>Whether <see cref="RefreshTaskAtIndex"/> would put a new task into the slot.</summary>
    public bool CanReplace(int index) =>
        Record.Records.ContainsKey(index) && GetCompleteCountAtIndex(index) < CollectionsPerSlot && Replacements.Any();

    public void RefreshTaskAtIndex(int index, bool taskHinted)
    {
        if (!CanReplace(index))
            return;

        Record.Records[index] = new DailyTaskRecordItem(index, Shuffled(Replacements)[0]) { TaskHinted = taskHinted };
        SaveData();
        UpdateButtonDot();
        Delegate?.Invoke(index, true);
    }

    /// <summary>Pays a finished task and puts the next one into its slot; false when it is not there to be collected.</summary>
    public bool Collect(DailyTaskRecordItem task)
    {
        if (!Tasks.Contains(task) || task.RewardObtained || !task.IsTaskCompleted())
            return false;

        IncreaseUserScore(task.ReferenceDailyTaskConfig.score);
        IncreaseCurrentTaskCompleteCount(1);
        UpdateCompleteCountAtIndex(task.Index, GetCompleteCountAtIndex(task.Index) + 1);
        SetTaskRewadObtainedAtIndex(task.Index);
        RewardRule.Credit(task.ReferenceDailyTaskConfig.Reward);
        RefreshTaskAtIndex(task.Index, false);
        return true;
    }

    protected override void DropMemoryCopies() => _record = null;

    private static List<DailyTaskConfig> Shuffled(IEnumerable<DailyTaskConfig> rows)
    {
        var list = rows.ToList();
        list.Shuffle();
        return list;
    }

    /// <summary>The day change. Yesterday's tasks stay for as long as a reached phase reward waits to be collected.</summary>
    private void ReGenerateDailyTasks()
    {
        var isOutdated = DayOf(Now) > DayOf(Record.GeneratedTime) || Record.Records.Count == 0;
        if (isOutdated && !ExistNotObtainedPhaseAward())
            GenerateDailyTasks();
    }

    private void GenerateDailyTasks()
    {
        _record = new DailyTaskRecord(Now);
        foreach (var (slot, row) in Shuffled(TaskRows).Take(TaskNumPerDay).Index())
            _record.Records[slot] = new DailyTaskRecordItem(slot, row) { TaskHinted = true };
    }

    /// <summary>The side button shows its dot while a task has not been seen in the dialog.</summary>
    private static void UpdateButtonDot() => Scene.FindComponent<DailyTaskFloatItem>()?.UpdateReddot();

    private bool Change(int index, Action<DailyTaskRecordItem> change)
    {
        if (!Record.Records.TryGetValue(index, out var task))
            return false;

        change(task);
        SaveData();
        return true;
    }
}

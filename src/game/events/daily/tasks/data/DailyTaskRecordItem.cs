namespace LadleLane.Game;

/// <summary>One of today's tasks and how far the player has got with it.</summary>
public sealed class DailyTaskRecordItem(int index, DailyTaskConfig row)
{
    public int Index { get; } = index;

    public DailyTaskConfig ReferenceDailyTaskConfig { get; } = row;

    public int TaskId => ReferenceDailyTaskConfig.id;

    public int NumberOfCompletions { get; set; }

    public bool RewardObtained { get; set; }

    /// <summary>The dialog has shown it.</summary>
    public bool TaskViewed { get; set; }

    /// <summary>The map's bubble has presented it, or need not.</summary>
    public bool TaskHinted { get; set; }

    /// <summary>The fill that its row in the dialog showed last; not saved.</summary>
    public float LastProgress { get; set; }

    public bool IsTaskCompleted() => RewardObtained || NumberOfCompletions >= ReferenceDailyTaskConfig.taget;
}

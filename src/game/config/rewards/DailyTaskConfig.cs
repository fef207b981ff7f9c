namespace LadleLane.Game;

/// <summary>A daily task, or a reward for the score that tasks give.</summary>
public sealed class DailyTaskConfig : PropsRow<DailyTaskConfig>
{
    public int taskName;
    public int taget;
    public int diamond;
    public int coin;
    public int score;
    public int TaskType;

    public Enum_DailyTaskConfig_TaskType TaskType_enum => (Enum_DailyTaskConfig_TaskType)TaskType;

    // LATER(DailyTaskDataManager): public const string DailyTaskAwardObtainPrefix = "DailyTaskAwardObtainPrefix_";
    // LATER(DailyTaskDataManager): public bool IsRewardAvailable() => DailyTaskDataManager.Instance.GetCurrentUserScore() >= taget;
    // LATER(DailyTaskDataManager): IsAwardObtained(), SetAwardObtained(), ResetAwardStatus(): the bool prefix + id in its GetDataBase()

    public sealed class Helper : TableHelper<Helper, DailyTaskConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class DailyTaskConfig_Asset : TableAsset<DailyTaskConfig>;

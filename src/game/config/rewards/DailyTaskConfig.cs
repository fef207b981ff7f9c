namespace LadleLane.Game;

/// <summary>A daily task, or a reward for the score that tasks give.</summary>
public sealed class DailyTaskConfig : PropsRow<DailyTaskConfig>
{
    public const string DailyTaskAwardObtainPrefix = "DailyTaskAwardObtainPrefix_";

    public int taskName;
    public int taget;
    public int diamond;
    public int coin;
    public int score;
    public int TaskType;

    public Enum_DailyTaskConfig_TaskType TaskType_enum => (Enum_DailyTaskConfig_TaskType)TaskType;

    public bool IsPhase => TaskType_enum == Enum_DailyTaskConfig_TaskType.阶段奖励;

    /// <summary>The goods; a task's points come on top.</summary>
    public RewardBundle Reward => new(diamond, coin, 0, PropsDictionary);

    public bool IsRewardAvailable() => DailyTaskDataManager.Instance.GetCurrentUserScore() >= taget;

    public bool IsAwardObtained() => DailyTaskDataManager.Instance.GetDataBase().ReadBool(DailyTaskAwardObtainPrefix + id);

    public void SetAwardObtained() => DailyTaskDataManager.Instance.GetDataBase().WriteBool(DailyTaskAwardObtainPrefix + id, true);

    public void ResetAwardStatus() => DailyTaskDataManager.Instance.GetDataBase().WriteBool(DailyTaskAwardObtainPrefix + id, false);

    public sealed class Helper : TableHelper<Helper, DailyTaskConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class DailyTaskConfig_Asset : TableAsset<DailyTaskConfig>;

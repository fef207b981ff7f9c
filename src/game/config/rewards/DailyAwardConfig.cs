namespace LadleLane.Game;

/// <summary>One day of the daily bonus.</summary>
public sealed class DailyAwardConfig : PropsRow<DailyAwardConfig>
{
    public int dayIndex;
    public int diamond;

    protected override string PropsError => $"奖励道具列表数据配置错误: award index is {dayIndex}";

    public sealed class Helper : TableHelper<Helper, DailyAwardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class DailyAwardConfig_Asset : TableAsset<DailyAwardConfig>;

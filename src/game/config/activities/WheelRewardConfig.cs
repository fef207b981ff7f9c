namespace LadleLane.Game;

/// <summary>A segment of the luck wheel.</summary>
public sealed partial class WheelRewardConfig : TableRow<WheelRewardConfig>
{
    public int id;
    public int RewardType;
    public int value;
    public int prop;
    public int probability;
    public int BgType;

    public Enum_WheelRewardConfig_RewardType RewardType_enum => (Enum_WheelRewardConfig_RewardType)RewardType;
    public Enum_WheelRewardConfig_BgType BgType_enum => (Enum_WheelRewardConfig_BgType)BgType;

    public sealed class Helper : TableHelper<Helper, WheelRewardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class WheelRewardConfig_Asset : TableAsset<WheelRewardConfig>;

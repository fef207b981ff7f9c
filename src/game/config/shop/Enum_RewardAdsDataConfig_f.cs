namespace LadleLane.Game;

/// <summary>The level that must be won before a placement first appears.</summary>
public enum Enum_RewardAdsDataConfig_f
{
    默认 = 0,
    首次出现在1_8_1关结算页 = 101,
    完成1_5_1关 = 102,
}

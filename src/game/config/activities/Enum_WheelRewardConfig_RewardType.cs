namespace LadleLane.Game;

/// <summary>What a wheel segment pays: diamonds, coins, unlimited stamina or an item.</summary>
public enum Enum_WheelRewardConfig_RewardType
{
    钻石 = 101,
    金币 = 102,
    无限体力 = 103,
    道具 = 104,
}

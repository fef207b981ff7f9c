namespace LadleLane.Game;

/// <summary>The free and the paid track of the pass.</summary>
public enum Enum_GoldenTicketRewardConfig_RewardType
{
    免费 = 101,
    付费 = 102,
}

namespace LadleLane.Game;

/// <summary>A reward for a final place, or for a score reached on the way.</summary>
public enum Enum_RankingRewardConfig_RewardType
{
    排名奖励 = 1001,
    阶段奖励 = 1002,
}

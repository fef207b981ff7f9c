namespace LadleLane.Game;

/// <summary>The kind of reward that a placement gives.</summary>
public enum Enum_RewardAdsDataConfig_g
{
    无 = 0,
    立即升级完成_剩余时间减半 = 101,
    金币翻倍_p1 = 102,
    时间10s_顾客1 = 103,
    重试道具 = 104,
    随机道具_g1 = 105,
    钞票翻倍_g1 = 106,
}

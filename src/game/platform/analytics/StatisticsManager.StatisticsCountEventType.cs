/*
 * Fixes the numbers from which StatisticsManager builds its save keys: 8001 is kept under
 * "StatisticsCountEvent_8001", so a changed number would lose touch with the count already saved.
 */
namespace LadleLane.Game;

public partial class StatisticsManager
{
    /// <summary>The saved counters, each stored under its number.</summary>
    public enum StatisticsCountEventType
    {
        付费次数 = 8001,
        累计观看激励性视频次数 = 8002,
        使用钞票购买特殊装饰物次数 = 8003,
        使用钻石购买体力次数 = 8004,
        使用钻石购买道具次数 = 8005,
        使用钻石立即完成升级次数 = 8006,
        累计使用道具次数 = 8007,
        累计使用钻石次数 = 8008,
        累计使用钻石数 = 8009,
        累计通关主线关卡数 = 8010,
    }
}

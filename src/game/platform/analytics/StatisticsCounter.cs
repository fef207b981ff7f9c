/*
 * Gives English names to the counters of StatisticsCountEventType, for use with GetEventCount and
 * IncreaseEventCount of StatisticsManager. Each constant is the enum member itself, so both names
 * lead to the same saved number.
 */
using static LadleLane.Game.StatisticsManager;

namespace LadleLane.Game;

/// <summary>The saved counters by which callers decide when a milestone event is due.</summary>
public static class StatisticsCounter
{
    public const StatisticsCountEventType Purchases = StatisticsCountEventType.付费次数;
    public const StatisticsCountEventType VideosWatched = StatisticsCountEventType.累计观看激励性视频次数;
    public const StatisticsCountEventType DecorationsBoughtWithMoney = StatisticsCountEventType.使用钞票购买特殊装饰物次数;
    public const StatisticsCountEventType StaminaBoughtWithDiamonds = StatisticsCountEventType.使用钻石购买体力次数;
    public const StatisticsCountEventType ItemsBoughtWithDiamonds = StatisticsCountEventType.使用钻石购买道具次数;
    public const StatisticsCountEventType UpgradesFinishedWithDiamonds = StatisticsCountEventType.使用钻石立即完成升级次数;
    /// <summary>
    /// StatisticsTrigger raises this by the number of items used, not by one a call.
    /// </summary>
    public const StatisticsCountEventType ItemsUsed = StatisticsCountEventType.累计使用道具次数;
    /// <summary>
    /// Counts occasions, while DiamondsSpent counts diamonds; the caller passes the matching amount
    /// to IncreaseEventCount.
    /// </summary>
    public const StatisticsCountEventType TimesDiamondsSpent = StatisticsCountEventType.累计使用钻石次数;
    public const StatisticsCountEventType DiamondsSpent = StatisticsCountEventType.累计使用钻石数;
    public const StatisticsCountEventType MainLevelsPassed = StatisticsCountEventType.累计通关主线关卡数;
}

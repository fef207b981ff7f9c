namespace LadleLane.Game;

/// <summary>What a daily task counts; the last member marks a phase reward.</summary>
public enum Enum_DailyTaskConfig_TaskType
{
    完成任意关卡次数 = 101,
    首次挑战胜利关卡数 = 102,
    服务顾客数量 = 103,
    制作菜品数量 = 104,
    获得点赞数量 = 105,
    获得钥匙数量 = 106,
    观看激励广告数量 = 107,
    使用超级炊具次数 = 108,
    使用自动上菜次数 = 109,
    使用立即烹饪次数 = 110,
    使用糖果道具次数 = 111,
    赚取金币数量 = 112,
    花费金币数量 = 113,
    赚取钻石数量 = 114,
    花费钻石数量 = 115,
    完成连击次数 = 116,
    五连击数量 = 117,
    在厨房进行升级次数 = 118,
    阶段奖励 = 999,
}

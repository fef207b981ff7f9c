namespace LadleLane.Game;

/// <summary>The kinds of resource that analytics tells apart.</summary>
public enum Enum_OvtProConfig_ResType
{
    钻石数量 = 10001,
    金币数量 = 10002,
    超级炊具道具数量 = 10003,
    双倍收入道具数量 = 10004,
    立即烹饪道具数量 = 10005,
    自动上菜道具数量 = 10006,
    小蛋糕道具数量 = 10007,
    魔法棒道具数量 = 10008,
    糖果道具数量 = 10009,
    重试机会道具数量 = 10010,
    加3顾客道具数量 = 10011,
    加30秒道具数量 = 10012,
}

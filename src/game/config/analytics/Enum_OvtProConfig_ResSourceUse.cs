/*
 * Numbers what a resource was spent on from 30001 to 30010, clear of the sources' 20001 range.
 */
namespace LadleLane.Game;

/// <summary>What a resource was spent on.</summary>
public enum Enum_OvtProConfig_ResSourceUse
{
    升级消耗 = 30001,
    购买体力消耗 = 30002,
    购买道具消耗 = 30003,
    关卡消耗 = 30004,
    重试机会道具消耗 = 30005,
    重试机会购买钻石消耗 = 30006,
    失败加顾客或时间道具消耗 = 30007,
    失败加顾客或时间钻石消耗 = 30008,
    消耗无限道具 = 30009,
    消耗资源转转盘 = 30010,
}

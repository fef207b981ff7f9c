namespace LadleLane.Game;

/// <summary>What makes a tutorial step advance, and whether the level pauses meanwhile.</summary>
public enum Enum_CD2_1_Guide_c
{
    点击引导区 = 0,
    暂停游戏等待点击引导区 = 11,
    暂停游戏等待点击任意位置 = 12,
    点击任意位置继续引导 = 21,
    点击引导区继续引导_任意位置关闭引导 = 22,
    等待完成后自动下一个引导 = 31,
}

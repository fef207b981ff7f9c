namespace LadleLane.Game;

/// <summary>What ends a level: its last customer or its clock.</summary>
public enum Enum_CF2_1_m
{
    顾客模式 = 100001, // customers
    时间模式 = 100002, // time
}

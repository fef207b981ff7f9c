/*
 * Gives short constant names to members of Enum_CD2_1_Guide_c; being constants, they can stand in
 * patterns, as in Zo_GuideFight.Show, as well as in the rows that steps build themselves.
 */
namespace LadleLane.Game;

/// <summary>What makes a step advance, in English.</summary>
public static class GuideAdvance
{
    public const Enum_CD2_1_Guide_c Target = Enum_CD2_1_Guide_c.点击引导区;
    public const Enum_CD2_1_Guide_c PausedTarget = Enum_CD2_1_Guide_c.暂停游戏等待点击引导区;
    public const Enum_CD2_1_Guide_c PausedAnyTap = Enum_CD2_1_Guide_c.暂停游戏等待点击任意位置;
    public const Enum_CD2_1_Guide_c AnyTap = Enum_CD2_1_Guide_c.点击任意位置继续引导;
    public const Enum_CD2_1_Guide_c TargetOrDismiss = Enum_CD2_1_Guide_c.点击引导区继续引导_任意位置关闭引导;
    public const Enum_CD2_1_Guide_c Completion = Enum_CD2_1_Guide_c.等待完成后自动下一个引导;
}

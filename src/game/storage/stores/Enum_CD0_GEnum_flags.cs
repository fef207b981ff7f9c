namespace LadleLane.Game;

/// <summary>The integer flags; a member's name is its stored key.</summary>
public enum Enum_CD0_GEnum_flags
{
    关卡选择按钮状态 = 1001,
    Yumbo乐园黄金券当前积分等级 = 2001,
    Yumbo乐园黄金券圣诞当前积分等级 = 2011,
}

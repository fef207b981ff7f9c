namespace LadleLane.Game;

/// <summary>The kind of a tutorial: forced, triggered, or for a new dish.</summary>
public enum Enum_CD2_1_Guide_gi
{
    强制引导 = 0,
    触发引导 = 1,
    新菜品引导 = 11,
}

namespace LadleLane.Game;

/// <summary>The mask behind a tutorial step: bright, dim, or dark.</summary>
public enum Enum_CD2_1_Guide_b
{
    背景亮 = 0,
    背景暗_浅 = 1,
    背景暗_深 = 2,
}

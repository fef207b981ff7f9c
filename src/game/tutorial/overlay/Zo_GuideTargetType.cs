namespace LadleLane.Game;

/// <summary>The shape of a hole in the tutorial mask: round, or a rounded box.</summary>
public enum Zo_GuideTargetType
{
    圆 = 0,
    圆角矩形 = 1,
}

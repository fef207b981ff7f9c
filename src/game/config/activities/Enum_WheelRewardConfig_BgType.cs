namespace LadleLane.Game;

/// <summary>The colour of a wheel segment: yellow, beige or purple.</summary>
public enum Enum_WheelRewardConfig_BgType
{
    黄色 = 101,
    米色 = 102,
    紫色 = 103,
}

namespace LadleLane.Game;

/// <summary>The kind of a level run; <see cref="LevelKind"/> has the English names.</summary>
public enum LevelType
{
    主线关卡 = 0,
    粉色关卡 = 10,
    游艇活动关卡 = 900,
    迷你餐车活动关卡 = 901,
    季节活动关卡 = 902,
    无尽挑战活动 = 903,
}

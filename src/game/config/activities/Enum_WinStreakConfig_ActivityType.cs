namespace LadleLane.Game;

/// <summary>The win-streak events: cake, ice cream and music festival.</summary>
public enum Enum_WinStreakConfig_ActivityType
{
    叠蛋糕 = 101,
    冰激凌挑战 = 102,
    音乐节 = 103,
}

namespace LadleLane.Game;

/// <summary>How hard a level is marked on the map.</summary>
public enum Enum_CF2_1_lt
{
    主线关卡 = 0, // normal
    主线困难关卡 = 1, // hard
}

/*
 * Gives the level kinds English aliases; being constants, they also work in patterns, as in
 * GetDataPath and GetDynamicParamInt.
 */
namespace LadleLane.Game;

/// <summary>English names of the <see cref="LevelType"/> members.</summary>
public static class LevelKind
{
    public const LevelType Main = LevelType.主线关卡;
    public const LevelType Pink = LevelType.粉色关卡;
    public const LevelType Yacht = LevelType.游艇活动关卡;
    public const LevelType DiningCar = LevelType.迷你餐车活动关卡;
    public const LevelType Season = LevelType.季节活动关卡;
    public const LevelType Endless = LevelType.无尽挑战活动;
}

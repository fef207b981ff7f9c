/*
 * Points at the burnt pancake it was given and lets a double tap discard it, through
 * WantsDoubleTap in FoodStep.
 */
namespace LadleLane.Game;

/// <summary>Something burnt before the level that teaches throwing food away.</summary>
public sealed class Zo_Guide_830() : FoodStep(830, TaughtFood.BurntPancake)
{
    private const int LastLevel = 8;

    protected override bool WantsDoubleTap => true;

    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt, Zo_Food food) =>
        StartIf<Zo_Guide_830>((worldId, dazizedId, level, star, lt) is (1, 1, <= LastLevel, <= 3, LevelKind.Main) && IsPending(830), food);

    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
    {
        base.OnInit(guide, param1, param2, param3);
        // FoodStep searches for a food only while m_Food is null, so setting it here keeps the
        // step on this very pancake.
        m_Food = param1 as Zo_Food;
    }
}

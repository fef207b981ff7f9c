namespace LadleLane.Game;

/// <summary>Something burnt before the level that teaches throwing food away.</summary>
public sealed class Zo_Guide_830() : FoodStep(830, TaughtFood.BurntPancake)
{
    private const int LastLevel = 8;

    protected override bool WantsDoubleTap => true;

    /// <summary>
    /// The step holds the player's hands, so it waits for the last of the foods that are burning at once: another one would
    /// burn the moment the step lets go, with no time to take it off. None of these levels is lost by a burnt food.
    /// </summary>
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt, Zo_Food food) =>
        StartIf<Zo_Guide_830>((worldId, dazizedId, level, star, lt) is (1, 1, <= LastLevel, <= 3, LevelKind.Main) && IsPending(830)
            && !AnotherIsBurning(food), food);

    private static bool AnotherIsBurning(Zo_Food food) => Rules?.AllTools.Any(slot =>
        slot.Status == Zo_DeviceTool_Status.Cooking2 && slot.m_Food is { IsGone: false, SuperCookFlag: false, CanCooking2: true } other
        && other != food) == true;

    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
    {
        base.OnInit(guide, param1, param2, param3);
        m_Food = param1 as Zo_Food;
    }
}

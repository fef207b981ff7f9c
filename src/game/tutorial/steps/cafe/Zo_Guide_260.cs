namespace LadleLane.Game;

/// <summary>A pancake is left to burn.</summary>
public sealed class Zo_Guide_260() : FoodStep(260, TaughtFood.Pancake)
{
    public override int AwaitedFood => TaughtFood.BurntPancake;

    /// <summary>Nothing burns on a super cooker, so with one the step would wait for ever.</summary>
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_260>((worldId, dazizedId, level, star) == (1, 1, 9, 1) && Rules?.IsUsingItem(ItemId.SuperCooker) != true);

    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_270>();

    protected override void AddTargets()
    {
        base.AddTargets();
        m_Food!.SetCooking2ProgressGuideCookout();
    }
}

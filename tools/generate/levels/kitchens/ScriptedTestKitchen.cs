using static LadleLane.Game.Enum_CF9_op;

namespace LadleLane.Generate;

/// <summary>A second kitchen on no map, in which one property hands every device to the scripts.</summary>
internal sealed class ScriptedTestKitchen : TestKitchenBase
{
    public ScriptedTestKitchen()
    {
        Manual(WaffleBowl);
        Manual(Iron);
        Manual(WafflePlates, [2, 2, 2]);
        Manual(CreamBowl);
        Property(E设备全部开启可视化逻辑);
        Property(E设备P1_直接产生食物P2, WaffleBowl, WaffleBatter);
        Waffles();
    }

    public override KitchenPlan Plan { get; } = new(World: 99, Kitchen: 2, Levels: 2) { Difficulty = (0.1, 0.15),
        Looks = [1, 2, 3, 4, 13] };
}

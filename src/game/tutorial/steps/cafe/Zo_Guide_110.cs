namespace LadleLane.Game;

/// <summary>The top bar counts the customers to come.</summary>
public sealed class Zo_Guide_110() : HudStep(110, HudPath.Mode, framed: true)
{
    protected override string Missing => "找不到人数组件";
}

namespace LadleLane.Game;

/// <summary>Coins are the goal of the first level.</summary>
public sealed class Zo_Guide_60() : HudStep(60, HudPath.TargetIcon)
{
    protected override string Missing => "找不到targeticon";
}

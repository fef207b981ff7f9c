namespace LadleLane.Game;

/// <summary>Coins are the goal of the first level: the bar that they fill is framed.</summary>
public sealed class Zo_Guide_60() : HudStep(60, HudPath.Goal, framed: true)
{
    protected override string Missing => "找不到targeticon";
}

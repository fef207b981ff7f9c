namespace LadleLane.Game;

/// <summary>Coins are the goal of the first level: the bar that they fill is framed.</summary>
public sealed class Zo_Guide_60() : HudStep(60, HudPath.Goal)
{
    protected override void AddTargets() =>
        AddTarget(Row.ht_enum, Hud(HudPath.Goal), Zo_GuideTargetType.圆角矩形, 0, 0, autosize: true);
}

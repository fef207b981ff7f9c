namespace LadleLane.Game;

/// <summary>The mark on a patience bar above which an order earns a like.</summary>
public sealed class Zo_Guide_250() : HudStep(250, HudPath.SecondLike)
{
    protected override string Missing => $"找不到引导配置数据heart_icon:{TypeName}";
}

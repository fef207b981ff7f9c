namespace LadleLane.Game;

/// <summary>Uses up one unit of every food on device p1.</summary>
public sealed class Zo_VisualAction_504 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A504清理设备P1_中的食物;

    protected override void Apply(Zo_VisualCook cook)
    {
        foreach (var food in cook.GetDeviceById(Row.p1)?.Foods ?? [])
            food.TriggerDestory();
    }
}

namespace LadleLane.Game;

/// <summary>Goes to p3 if device p1 has room for food p2, else to p4.</summary>
public sealed class Zo_VisualAction_C107 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C107设备P1_可存放食物P2_执行P3_否则执行P4;

    protected override int Choose(Zo_VisualCook cook) =>
        Row.p2 <= 0 || cook.GetDeviceById(Row.p1) is not { } device ? 0 : device.VisualCanStorageFood(Row.p2) ? Row.p3 : Row.p4;
}

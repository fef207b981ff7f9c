namespace LadleLane.Game;

/// <summary>Goes to p3 if device p1 holds food p2, else to p4.</summary>
public sealed class Zo_VisualAction_C131 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C131如果设备P1_有食物P2_执行P3_否则执行P4;

    protected override int RequiredParameters => 2;

    protected override int Choose(Zo_VisualCook cook) =>
        cook.GetDeviceById(Row.p1) is not { } device ? 0 : Row.p3 > 0 && device.GetFoodById(Row.p2) != null ? Row.p3 : Row.p4;
}

namespace LadleLane.Game;

/// <summary>Goes to p2 if device p1 has room, else to p3.</summary>
public sealed class Zo_VisualAction_C106 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C106设备P1_有空位_执行P2_否则执行P3;

    protected override int RequiredParameters => 1;

    protected override int Choose(Zo_VisualCook cook) =>
        cook.GetDeviceById(Row.p1) is not { } device ? 0 : device.VisualCanStorageFood(0) ? Row.p2 : Row.p3;
}

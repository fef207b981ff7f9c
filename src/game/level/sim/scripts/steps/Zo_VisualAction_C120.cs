namespace LadleLane.Game;

/// <summary>Goes to p3 if device p1 is at level p2, else to p4.</summary>
public sealed class Zo_VisualAction_C120 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C120设备P1_等级P2_执行P3_否则执行P4;

    protected override int Choose(Zo_VisualCook cook) => cook.GetDeviceLvById(Row.p1) == Row.p2 ? Row.p3 : Row.p4;
}

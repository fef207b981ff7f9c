namespace LadleLane.Game;

/// <summary>Goes to p3 if food p1 is at level p2, else to p4.</summary>
public sealed class Zo_VisualAction_C121 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C121食物P1_等级P2_执行P3_否则执行P4;

    protected override int Choose(Zo_VisualCook cook) => cook.GetFoodLvById(Row.p1) == Row.p2 ? Row.p3 : Row.p4;
}

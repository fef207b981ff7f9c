namespace LadleLane.Game;

/// <summary>Goes to p2 if the run's slot holds food p1, else to p3.</summary>
public sealed class Zo_VisualAction_C130 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C130如果当前工具_有食物P1_执行P2_否则执行P3;

    protected override int RequiredParameters => 1;

    protected override int Choose(Zo_VisualCook cook) => cook.Tool.HaveFood(Row.p1) ? Row.p2 : Row.p3;
}

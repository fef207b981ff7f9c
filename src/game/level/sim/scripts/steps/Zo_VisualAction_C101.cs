namespace LadleLane.Game;

/// <summary>Goes to p1 if the run's slot has finished cooking, else to p2.</summary>
public sealed class Zo_VisualAction_C101 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C101当前工具处于烹饪熟阶段_执行P1_否则执行P2;

    protected override int Choose(Zo_VisualCook cook) => cook.Tool.Visual_IsCooking1Done ? Row.p1 : Row.p2;
}

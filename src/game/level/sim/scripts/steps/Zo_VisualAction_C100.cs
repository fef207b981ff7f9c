namespace LadleLane.Game;

/// <summary>Goes to p1 if the run's slot is idle, else to p2.</summary>
public sealed class Zo_VisualAction_C100 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C100当前工具处于待机状态_执行P1_否则执行P2;

    protected override int Choose(Zo_VisualCook cook) => cook.Tool.Visual_IsIdle ? Row.p1 : Row.p2;
}

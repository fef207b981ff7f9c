namespace LadleLane.Game;

/// <summary>Goes to p2 if the run's device holds food p1, moving the run to that slot, else to p3.</summary>
public sealed class Zo_VisualAction_C140 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C140如果当前设备任意工具_有食物P1_执行P2_否则执行P3;

    protected override int RequiredParameters => 1;

    protected override int Choose(Zo_VisualCook cook)
    {
        if (cook.Tool.HaveFood(Row.p1))
            return Row.p2;
        if (Row.p2 <= 0 || cook.Tool.m_Device?.GetFoodById(Row.p1)?.m_DeviceTool is not { } holder)
            return Row.p3;
        cook.Tool = holder;
        return Row.p2;
    }
}

namespace LadleLane.Game;

/// <summary>Goes to p2 if device p1 has an idle slot, else to p3.</summary>
public sealed class Zo_VisualAction_C102 : ScriptCondition
{
    public override Enum_CF9_op Oper => Enum_CF9_op.C102设备P1_任意工具处于待机状态_执行P2_否则执行P3;

    protected override int RequiredParameters => 1;

    protected override int Choose(Zo_VisualCook cook) =>
        cook.GetDeviceById(Row.p1) is not { } device ? 0 : device.m_ToolList.Exists(tool => tool.Visual_IsIdle) ? Row.p2 : Row.p3;
}

namespace LadleLane.Game;

/// <summary>Marks every slot of device p1 ready to serve.</summary>
public sealed class Zo_VisualAction_591 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A591设备P1_切换到准备上菜状态;

    protected override void Apply(Zo_VisualCook cook)
    {
        foreach (var tool in cook.GetDeviceById(Row.p1)?.m_ToolList ?? [])
            tool.ChangeStatus(Zo_DeviceTool_Status.Ready);
    }
}

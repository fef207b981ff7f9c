namespace LadleLane.Game;

/// <summary>Marks the run's slot ready to serve.</summary>
public sealed class Zo_VisualAction_592 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A592当前设备切换到准备上菜状态;

    protected override void Apply(Zo_VisualCook cook) => cook.Tool.ChangeStatus(Zo_DeviceTool_Status.Ready);
}

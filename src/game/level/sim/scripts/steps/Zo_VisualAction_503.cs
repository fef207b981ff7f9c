namespace LadleLane.Game;

/// <summary>Uses up one unit of the food on the run's slot.</summary>
public sealed class Zo_VisualAction_503 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A503清理当前工具中的食物;

    protected override void Apply(Zo_VisualCook cook) => cook.Tool.m_Food?.TriggerDestory();
}

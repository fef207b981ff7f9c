namespace LadleLane.Game;

/// <summary>Takes p2 units off each of the last p2 foods on device p1.</summary>
public sealed class Zo_VisualAction_521 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A521设备P1_中食物数量扣除_P2;

    protected override void Apply(Zo_VisualCook cook)
    {
        var holders = cook.GetDeviceById(Row.p1)?.ToolsByOrder.Where(tool => tool.m_Food != null) ?? [];
        foreach (var tool in holders.TakeLast(Row.p2))
            tool.m_Food!.Visual_MinusCount(Row.p2);
    }
}

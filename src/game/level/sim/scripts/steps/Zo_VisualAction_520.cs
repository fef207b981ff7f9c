namespace LadleLane.Game;

/// <summary>Takes p1 units off the food on the run's slot.</summary>
public sealed class Zo_VisualAction_520 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A520当前工具中食物数量扣除_P1;

    protected override void Apply(Zo_VisualCook cook)
    {
        if (Row.p1 > 0)
            cook.Tool.m_Food?.Visual_MinusCount(Row.p1);
    }
}

namespace LadleLane.Game;

/// <summary>Turns the food on the run's slot into p2 units of food p1.</summary>
public sealed class Zo_VisualAction_507 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A507当前工具替换食物为P1_堆叠数P2;

    protected override void Apply(Zo_VisualCook cook)
    {
        if (Row.p1 > 0)
            cook.Tool.m_Food?.Visual_ChangeFood(Row.p1, Row.p2);
    }
}

namespace LadleLane.Game;

/// <summary>Puts p3 units of food p2 on the first slot of device p1, in place of what is there.</summary>
public sealed class Zo_VisualAction_508 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A508设备P1_替换食物为P2_堆叠数P3;

    protected override void Apply(Zo_VisualCook cook) => cook.GetDeviceById(Row.p1)?.Visual_ChangeFood(Row.p2, Row.p3);
}

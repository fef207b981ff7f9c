namespace LadleLane.Game;

/// <summary>Re-cooks one food, then goes to p6; without one to re-cook it goes to p7.</summary>
public sealed class Zo_VisualAction_552 : ScriptRecooking
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A552设备P1_按优先级替换食物P2_烹饪食物P3_时间毫秒P4_烹饪熟食物P5_成功执行P6_失败执行P7;

    protected override (int Slots, int OnSuccess, int OnFailure) Plan => (1, Row.p6, Row.p7);
}

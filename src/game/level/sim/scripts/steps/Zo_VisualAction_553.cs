namespace LadleLane.Game;

/// <summary>Re-cooks up to p6 foods, then goes to p7; without one to re-cook it goes to p8.</summary>
public sealed class Zo_VisualAction_553 : ScriptRecooking
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A553设备P1_按优先级替换食物P2_烹饪食物P3_时间毫秒P4_烹饪熟食物P5_P6次_成功执行P7_失败执行P8;

    protected override (int Slots, int OnSuccess, int OnFailure) Plan => (Row.p6, Row.p7, Row.p8);
}

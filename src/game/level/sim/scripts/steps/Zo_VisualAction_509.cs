namespace LadleLane.Game;

/// <summary>Adds p3 units of food p2 to device p1.</summary>
public sealed class Zo_VisualAction_509 : Zo_VisualAction
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A509设备P1_中增加食物P2_次数P3;

    public override void OnDoAction(float dt, Zo_VisualCook cook)
    {
        bool valid = Row is { p1: > 0, p2: > 0, p3: > 0 };
        if (valid)
            cook.GetDeviceById(Row.p1)?.AddFood(Row.p2, Row.p3, false);
        GoTo(dt, cook, valid ? Row.oa : 0);
    }
}

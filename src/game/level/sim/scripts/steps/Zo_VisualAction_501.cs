namespace LadleLane.Game;

/// <summary>Cooks a new food p1 for p2 ms on the run's slot and waits for it.</summary>
public sealed class Zo_VisualAction_501 : Zo_VisualAction
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A501当前工具烹饪食物P1_时间毫秒P2;

    public override void OnDoAction(float dt, Zo_VisualCook cook)
    {
        if (Row.p1 > 0)
        {
            if (cook.FightConfig.GetFoodCfgById(Row.p1) is not { } food)
            {
                cook.Stop();
                return;
            }
            cook.Tool.Visual_OnCookFood(Row.p1, cook.GetFoodLvById(Row.p1), food, Row.p2);
        }
        EnableUpdate = Row.oa > 0;
        if (!EnableUpdate)
            cook.Stop();
    }

    public override void OnUpdateVisual(float dt, Zo_VisualCook cook)
    {
        if (cook.Tool.Visual_IsCooking1Done)
            GoTo(dt, cook, Row.oa);
    }
}

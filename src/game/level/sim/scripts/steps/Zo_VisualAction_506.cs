namespace LadleLane.Game;

/// <summary>Uses up one unit each of the p3 oldest foods p2 on device p1.</summary>
public sealed class Zo_VisualAction_506 : ScriptEffect
{
    public override Enum_CF9_op Oper => Enum_CF9_op.A506清理设备P1_中的食物P2_次数P3;

    protected override void Apply(Zo_VisualCook cook)
    {
        var foods = cook.GetDeviceById(Row.p1)?.Foods.Where(food => food.Id == Row.p2) ?? [];
        foreach (var food in foods.OrderByDescending(food => food.m_CookingTime).Take(Row.p3))
            food.TriggerDestory();
    }
}

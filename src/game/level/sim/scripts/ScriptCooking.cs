namespace LadleLane.Game;

/// <summary>A script step that cooks food p2 for p3 ms on a slot of device p1, waits for it and turns it into p4.</summary>
public abstract class ScriptCooking : Zo_VisualAction
{
    private Zo_DeviceTool? m_CookTool;

    public sealed override void OnDoAction(float dt, Zo_VisualCook cook)
    {
        m_CookTool = Row.p2 > 0 && cook.GetDeviceById(Row.p1) is { } device && cook.FightConfig.GetFoodCfgById(Row.p2) is { } food
            ? StartCooking(device, food, cook.GetFoodLvById(food.id))
            : null;
        if (m_CookTool == null || (Row.oa <= 0 && Row.p4 <= 0))
            cook.Stop();
        else
            EnableUpdate = true;
    }

    public sealed override void OnUpdateVisual(float dt, Zo_VisualCook cook)
    {
        if (m_CookTool?.Visual_IsCooking1Done != true)
            return;
        if (Row.p4 > 0)
            m_CookTool.m_Food?.ChangeFood(Row.p4, 1);
        GoTo(dt, cook, Row.oa);
    }

    /// <summary>Returns the slot that now cooks, or null.</summary>
    protected abstract Zo_DeviceTool? StartCooking(Zo_Device device, CF4 food, int level);
}

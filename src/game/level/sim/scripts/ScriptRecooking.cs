namespace LadleLane.Game;

/// <summary>A script step that turns foods p2 on device p1 into p3, cooks them for p4 ms and turns them into p5.</summary>
public abstract class ScriptRecooking : Zo_VisualAction
{
    private readonly List<Zo_DeviceTool> m_CookTools = [];

    protected abstract (int Slots, int OnSuccess, int OnFailure) Plan { get; }

    public sealed override void OnDoAction(float dt, Zo_VisualCook cook)
    {
        m_CookTools.Clear();
        if (Row.p2 > 0 && Row.p3 > 0 && cook.GetDeviceById(Row.p1) is { } device)
        {
            if (cook.FightConfig.GetFoodCfgById(Row.p3) == null)
            {
                cook.Stop();
                return;
            }
            m_CookTools.AddRange(device.ToolsByOrder.Where(tool => tool.HaveFood(Row.p2)).Take(Plan.Slots));
        }
        foreach (var tool in m_CookTools)
        {
            tool.m_Food!.ChangeFood(Row.p3, 1);
            tool.Visual_OnCookFood(Row.p4);
        }
        EnableUpdate = m_CookTools.Count > 0;
        if (!EnableUpdate)
            GoTo(dt, cook, Plan.OnFailure);
    }

    public sealed override void OnUpdateVisual(float dt, Zo_VisualCook cook)
    {
        if (!m_CookTools.TrueForAll(tool => tool.Visual_IsCooking1Done))
            return;
        if (Row.p5 > 0)
            m_CookTools.ForEach(tool => tool.m_Food?.ChangeFood(Row.p5, 1));

        // A row that names both a success step and a next step runs both.
        if (Plan.OnSuccess > 0)
            cook.OnDoAction(dt, Plan.OnSuccess);
        if (Plan.OnSuccess <= 0 || Row.oa > 0)
            GoTo(dt, cook, Row.oa);
    }
}

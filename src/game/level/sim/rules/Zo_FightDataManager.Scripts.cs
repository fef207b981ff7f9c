/*
 * Keeps the live script runs in one list. OnStartVisualCook creates and starts a run;
 * OnUpdateFightingVisual advances each one, recycles those that are done, then lets the automatic
 * triggers start more. Visual_OnInit comes first, as it registers the step classes.
 */
namespace LadleLane.Game;

// Starting and advancing the runs of the kitchen's device scripts.
public sealed partial class Zo_FightDataManager
{
    private const float AutoTriggerInterval = 0.05f;

    private readonly List<Zo_VisualCook> m_VisualCookList = [];
    private float m_VisualCookingTime;

    public IReadOnlyList<Zo_VisualCook> ScriptRuns => m_VisualCookList;

    public void Visual_OnInit()
    {
        Zo_VisualAction.Init();
        m_VisualCookList.ForEach(Zo_VisualCook.DestroyVisualCook);
        m_VisualCookList.Clear();
    }

    public void OnStartVisualCook(float dt, Zo_FightConfig fc, CF9.Helper c9, CF9 lc, Zo_DeviceTool tool)
    {
        if (lc.e != 1)
            return;
        var run = Zo_VisualCook.CreateVisualCook(this, fc, c9, lc, tool);
        // A chain can end inside Start; its run then stays listed until the next update removes
        // it.
        m_VisualCookList.Add(run);
        run.Start(dt);
    }

    private void OnUpdateFightingVisual(float dt)
    {
        for (int i = 0; i < m_VisualCookList.Count; i++)
        {
            var run = m_VisualCookList[i];
            run.OnUpdateVisual(dt);
            if (!run.IsDone)
                continue;
            // Stepping back keeps the run that moves into this index from being skipped.
            m_VisualCookList.RemoveAt(i--);
            Zo_VisualCook.DestroyVisualCook(run);
        }

        m_VisualCookingTime += dt;
        // With frames of 0.02 s the third one, at 0.06, fires and passes 0.06 on as dt.
        if (m_VisualCookingTime <= AutoTriggerInterval || _tables.m_VisualConfig is not { } scripts)
            return;
        foreach (var trigger in scripts.ListAuto)
            OnUpdateLogicAuto(m_VisualCookingTime, _tables, scripts, trigger);
        m_VisualCookingTime = 0;
    }

    private void OnUpdateLogicAuto(float dt, Zo_FightConfig fc, CF9.Helper c9, CF9 lc)
    {
        // A p2 above 0 asks for that device level, but a device at level 0 passes too.
        if (lc.oa <= 0 || GetDeviceById(lc.p1) is not { } device || (lc.p2 > 0 && device.Lv > 0 && device.Lv != lc.p2))
            return;
        foreach (var tool in device.m_ToolList)
            OnStartVisualCook(dt, fc, c9, lc, tool);
    }
}

/*
 * Start enters the chain at the trigger's oa, and OnDoAction turns each row id into a step and
 * runs it. An instant step calls OnDoAction again from within, so such steps nest in one call; a
 * waiting step sets EnableUpdate and goes on from OnUpdateVisual. Stop and Error only mark the run
 * as done, and its owner then recycles it through DestroyVisualCook.
 */
namespace LadleLane.Game;

/// <summary>One pass through a chain of the kitchen's device scripts, on behalf of one cooking slot.</summary>
public sealed class Zo_VisualCook
{
    /// <summary>The budget of a run; each step costs 2.</summary>
    public const int MACCount = 100;

    public const float MaxOuttime = 60;

    // Automatic chains start twenty times a second for every slot, so runs are recycled.
    private static readonly Stack<Zo_VisualCook> VisualIdleList = new();

    public Zo_FightDataManager FightManager = null!;
    public Zo_FightConfig FightConfig = null!;
    public CF9.Helper Helper = null!;

    /// <summary>The trigger row that started the run.</summary>
    public CF9 Logic = null!;

    public Zo_DeviceTool Tool = null!;
    public Zo_VisualAction? CurrentAct;
    public int Count;

    private readonly List<Zo_VisualAction> m_CallActionList = [];
    private float m_Time;

    public bool IsDone { get; private set; }

    /// <summary>
    /// A recycled run keeps its old count, time and IsDone until Start resets them, so Start must
    /// come before the first update.
    /// </summary>
    public static Zo_VisualCook CreateVisualCook(Zo_FightDataManager manager, Zo_FightConfig fc, CF9.Helper c9, CF9 lc, Zo_DeviceTool tool)
    {
        var run = VisualIdleList.TryPop(out var idle) ? idle : new Zo_VisualCook();
        (run.FightManager, run.FightConfig, run.Helper, run.Logic, run.Tool) = (manager, fc, c9, lc, tool);
        return run;
    }

    public static void DestroyVisualCook(Zo_VisualCook run)
    {
        run.m_CallActionList.ForEach(Zo_VisualAction.DestroyVisualAction);
        run.m_CallActionList.Clear();
        VisualIdleList.Push(run);
    }

    public Zo_Device? GetDeviceById(int id) => FightManager.GetDeviceById(id);

    public int GetDeviceLvById(int id) => FightManager.GetDeviceLvById(id);

    public Zo_FoodCfg? GetFoodById(int id) => FightManager.GetFoodById(id);

    public int GetFoodLvById(int id) => FightManager.GetFoodLvById(id);

    public void Start(float dt)
    {
        (CurrentAct, m_Time, Count, IsDone) = (null, 0, 0, false);
        OnDoAction(dt, Logic.oa);
    }

    public void OnDoAction(float dt, int aid)
    {
        // The 50th step enters at 99 and DoAction brings it to 100; the 51st reaches 101 and
        // fails. This breaks chains that loop back on themselves.
        if (++Count > MACCount)
        {
            Fail("OnDoAction 逻辑循环次数过多！");
            return;
        }
        // The next row is counted from the current step, or from the trigger before the first
        // step: trigger 40 leads to row 41.
        if (aid == CF9.NextRow)
            aid = (CurrentAct?.cfg ?? Logic).id + 1;

        if (Helper.GetConfigById(aid) is not { } row)
        {
            Fail($"OnDoAction 未找到配置！[CF9:{aid}]");
        }
        else if (Zo_VisualAction.CreateVisualAction(row) is not { } step)
        {
            Fail($"OnDoAction 未找到可用的VisualAction！[CF9:{aid}]");
        }
        else
        {
            CurrentAct = step;
            // Steps return to the pool only with the whole run, because one may still read its row
            // after the steps it called, as ScriptRecooking does with Row.oa.
            m_CallActionList.Add(step);
            step.DoAction(dt, this);
        }
    }

    public void OnUpdateVisual(float dt)
    {
        m_Time += dt;
        // The limit covers the whole run, not one step. A timeout uses Stop, so the trigger stays
        // on.
        if (m_Time > MaxOuttime)
        {
            ZoDebug.LogWarning($"OnUpdateVisual 逻辑[{Logic.id}]超时！");
            Stop();
        }
        if (IsDone || CurrentAct == null)
            Stop();
        else if (CurrentAct.EnableUpdate)
            CurrentAct.OnUpdateVisual(dt, this);
    }

    public void Stop()
    {
        CurrentAct = null;
        IsDone = true;
    }

    /// <summary>Ends the run and turns its trigger off, so that a broken chain is reported once.</summary>
    public void Error()
    {
        Stop();
        // This changes the trigger row itself, and OnStartVisualCook starts nothing from a row
        // whose e is not 1.
        Logic.e = 0;
    }

    private void Fail(string reason)
    {
        ZoDebug.LogWarning($"{reason}逻辑:{Logic.id}将停止！");
        Error();
    }
}

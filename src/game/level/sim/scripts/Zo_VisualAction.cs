/*
 * Finds the step class for each operation by reflection and keeps idle step objects in one queue
 * per operation. A run takes a step from CreateVisualAction, starts it with DoAction and, while
 * EnableUpdate is set, calls its OnUpdateVisual; DestroyVisualAction puts it back. Registry and
 * queues are static and shared by all runs, so Init must have filled the registry before steps are
 * created.
 */
namespace LadleLane.Game;

/// <summary>Carries out one step of a device script. There is a class for each operation, and its objects are pooled.</summary>
public abstract class Zo_VisualAction
{
    private static readonly Dictionary<Enum_CF9_op, Type> VisualActionType = new(EnumComparer<Enum_CF9_op>.Instance);
    private static readonly Dictionary<Enum_CF9_op, Queue<Zo_VisualAction>> VisualActionIdle = new(EnumComparer<Enum_CF9_op>.Instance);
    private static bool Inited;

    /// <summary>The row being carried out; null while the object is pooled.</summary>
    public CF9? cfg;

    /// <summary>The step is waiting and is updated every frame.</summary>
    public bool EnableUpdate;

    public abstract Enum_CF9_op Oper { get; }

    protected CF9 Row => cfg!;

    public static void Init()
    {
        if (Inited)
            return;
        Inited = true;
        foreach (var type in typeof(Zo_VisualAction).Assembly.GetTypes())
        {
            // Oper is an instance property, so an object has to be made just to learn which
            // operation its class serves.
            if (!type.IsAbstract && type.IsSubclassOf(typeof(Zo_VisualAction)))
                RegType((Zo_VisualAction?)Activator.CreateInstance(type));
        }
    }

    public static void RegType(Zo_VisualAction? act)
    {
        if (act == null || act.Oper == 0)
            return;
        if (!VisualActionType.TryAdd(act.Oper, act.GetType()))
            ZoDebug.LogError($"VisualActionType 重复注册！{act.Oper}");
        // The object made for registration becomes the first idle one of its operation.
        Pool(act.Oper).Enqueue(act);
    }

    public static bool HasStep(Enum_CF9_op op)
    {
        Init();
        return VisualActionType.ContainsKey(op);
    }

    /// <summary>
    /// Returns null for an operation without a registered class, which the run treats as a broken
    /// chain.
    /// </summary>
    public static Zo_VisualAction? CreateVisualAction(CF9 row)
    {
        var step = Pool(row.op_enum).TryDequeue(out var idle) ? idle : CreateVisualActionByOper(row.op_enum);
        step?.cfg = row;
        return step;
    }

    public static void DestroyVisualAction(Zo_VisualAction step)
    {
        // No row means the object is already pooled. Queuing it twice would hand the same object
        // to two steps.
        if (step.cfg == null)
            return;
        (step.cfg, step.EnableUpdate) = (null, false);
        Pool(step.Oper).Enqueue(step);
    }

    public void DoAction(float dt, Zo_VisualCook cook)
    {
        // This is the second half of a step's cost; Zo_VisualCook.OnDoAction has already counted
        // the first.
        cook.Count++;
        OnDoAction(dt, cook);
    }

    public abstract void OnDoAction(float dt, Zo_VisualCook cook);

    public virtual void OnUpdateVisual(float dt, Zo_VisualCook cook)
    {
    }

    /// <summary>Continues with a step, or ends the run when there is none.</summary>
    protected static void GoTo(float dt, Zo_VisualCook cook, int step)
    {
        if (step > 0)
            cook.OnDoAction(dt, step);
        else
            cook.Stop();
    }

    private static Zo_VisualAction? CreateVisualActionByOper(Enum_CF9_op op) =>
        VisualActionType.TryGetValue(op, out var type) ? (Zo_VisualAction?)Activator.CreateInstance(type) : null;

    private static Queue<Zo_VisualAction> Pool(Enum_CF9_op op) =>
        VisualActionIdle.TryGetValue(op, out var pool) ? pool : VisualActionIdle[op] = new();
}

using System.Collections.Concurrent;

namespace LadleLane.Engine;

/// <summary>The frame loop. The program calls <see cref="Step"/> once a frame and then draws.</summary>
public static class Loop
{
    internal static readonly TimerQueue GameTimers = new();
    internal static readonly TimerQueue RealTimers = new();

    private static readonly MainThreadContext Context = new();
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly Queue<Action> AtEndOfFrame = new();
    private static readonly Queue<Component> Starting = new();
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly TickList FixedTicks = new(Hook.FixedTick);
    private static readonly TickList Ticks = new(Hook.Tick);
    private static readonly TickList LateTicks = new(Hook.LateTick);
    private static double fixedTime;

    static Loop() => TaskScheduler.UnobservedTaskException += (_, failure) => Post(() => Log.Exception(failure.Exception.GetBaseException()));

    /// <summary>Before the components tick: input is dispatched here.</summary>
    public static event Action? BeforeTick;

    /// <summary>After the late ticks: animations and tweens advance here.</summary>
    public static event Action? AfterLateTick;

    /// <summary>Last before the frame is drawn: layouts and meshes are rebuilt here.</summary>
    public static event Action? BeforeDraw;

    /// <summary>Tells whoever keeps static state to drop it.</summary>
    public static event Action? Resetting;

    /// <summary>Makes the calling thread the main thread: awaits begun on it resume inside <see cref="Step"/>.</summary>
    public static void Attach() => SynchronizationContext.SetSynchronizationContext(Context);

    public static void Step(double realSeconds)
    {
        Attach();
        Time.Advance(realSeconds);
        Input.BeginFrame();
        GameTimers.Admit();
        RealTimers.Admit();
        Settle();
        for (; fixedTime + Time.FixedDelta <= Time.Precise + 1e-4; fixedTime += 1.0 / 60)
            FixedTicks.Run();
        Raise(BeforeTick);
        RealTimers.RunDue(Time.PreciseReal);
        Settle();
        Ticks.Run();
        GameTimers.RunDue(Time.Precise);
        Settle();
        LateTicks.Run();
        Raise(AfterLateTick);
        Settle();
        DestroyDoomed();
        Raise(BeforeDraw);
        for (int count = AtEndOfFrame.Count; count > 0; count--)
            Guard(AtEndOfFrame.Dequeue());
        DestroyDoomed();
    }

    /// <summary>Runs the action on the main thread as soon as it can. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Runs the action in the next frame, after those queued before it.</summary>
    public static void NextFrame(Action action) => RealTimers.Add(0, action);

    public static void EndOfFrame(Action action) => AtEndOfFrame.Enqueue(action);

    /// <summary>Runs the action and logs what it throws.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Empties the scene and forgets everything that was pending, as at the start of a process.</summary>
    public static void Reset()
    {
        Attach();
        while (Scene.RootList.Count > 0)
            Scene.RootList[^1].DestroyImmediate();
        Raise(Resetting);
        GameTimers.Clear();
        RealTimers.Clear();
        Posted.Clear();
        AtEndOfFrame.Clear();
        Starting.Clear();
        Doomed.Clear();
        FixedTicks.Clear();
        Ticks.Clear();
        LateTicks.Clear();
        Time.Reset();
        fixedTime = 0;
    }

    internal static void StartLater(Component component) => Starting.Enqueue(component);

    internal static void DestroyLater(SceneObject target) => Doomed.Enqueue(target);

    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    private static void Settle()
    {
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Guard(action);
        while (Starting.TryDequeue(out var component))
        {
            if (!component.IsActiveAndEnabled)
                continue;
            component.EnsureStarted();
            FixedTicks.Add(component);
            Ticks.Add(component);
            LateTicks.Add(component);
        }
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyImmediate();
    }

    private sealed class MainThreadContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => Loop.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}

using System.Collections.Concurrent;

namespace LadleLane.Engine;

/// <summary>The frame loop. The program calls <see cref="Step"/> once a frame and then draws.</summary>
public static class Loop
{
    internal static readonly TimerQueue GameTimers = new();
    internal static readonly TimerQueue RealTimers = new();

    private static readonly MainThreadContext _context = new();
    private static readonly ConcurrentQueue<Posted> _posted = new();
    private static readonly Queue<Action> _atEndOfFrame = new();
    private static readonly Queue<Component> _starting = new();
    private static readonly Queue<SceneObject> _doomed = new();
    private static readonly TickList _fixedTicks = new(Hook.FixedTick);
    private static readonly TickList _ticks = new(Hook.Tick);
    private static readonly TickList _lateTicks = new(Hook.LateTick);
    private static double _fixedTime;

    static Loop() => TaskScheduler.UnobservedTaskException += (_, failure) => Post(() => ReportUnobserved(failure.Exception));

    /// <summary>
    /// Hears, on the main thread, each failure of a task that nobody awaited, in place of the engine's own exception line.
    /// The failure is the task's exception as the task holds it.
    /// </summary>
    public static Action<AggregateException>? UnobservedTaskFailed { get; set; }

    private static void ReportUnobserved(AggregateException failure)
    {
        if (UnobservedTaskFailed is { } report)
            report(failure);
        else
            Log.Exception(failure.GetBaseException());
    }

    /// <summary>Before the components tick: input is dispatched here.</summary>
    public static event Action? BeforeTick;

    /// <summary>After the late ticks: animations and tweens advance here.</summary>
    public static event Action? AfterLateTick;

    /// <summary>Last before the frame is drawn: layouts and meshes are rebuilt here.</summary>
    public static event Action? BeforeDraw;

    /// <summary>
    /// Told of each component's tick, fixed and late tick with the bytes that it allocated on this thread, for checks that
    /// name what a frame's garbage came from. Null, as in play, it costs nothing.
    /// </summary>
    public static Action<Component, long>? TickAllocations { get; set; }

    /// <summary>Tells whoever keeps static state to drop it.</summary>
    public static event Action? Resetting;

    /// <summary>Makes the calling thread the main thread: awaits begun on it resume inside <see cref="Step"/>.</summary>
    public static void Attach() => SynchronizationContext.SetSynchronizationContext(_context);

    public static void Step(double realSeconds)
    {
        Attach();
        Time.Advance(realSeconds);
        Input.BeginFrame();
        GameTimers.Admit();
        RealTimers.Admit();
        Settle();
        for (; _fixedTime + Time.FixedDelta <= Time.Precise + 1e-4; _fixedTime += 1.0 / 60)
            _fixedTicks.Run();
        Raise(BeforeTick);
        RealTimers.RunDue(Time.PreciseReal);
        Settle();
        _ticks.Run();
        GameTimers.RunDue(Time.Precise);
        Settle();
        _lateTicks.Run();
        Raise(AfterLateTick);
        Settle();
        DestroyDoomed();
        Raise(BeforeDraw);
        for (int count = _atEndOfFrame.Count; count > 0; count--)
            Guard(_atEndOfFrame.Dequeue());
        DestroyDoomed();
    }

    /// <summary>Runs the action on the main thread as soon as it can. Any thread may call this.</summary>
    public static void Post(Action action) => _posted.Enqueue(new Posted(action, null, null));

    /// <summary>
    /// Runs the action once so many seconds of real time have passed, as a wait of <see cref="Wait.Seconds"/> would resume,
    /// but without a task: a cached action makes no garbage. Returns the moment it falls due, on <see cref="Time.PreciseReal"/>.
    /// </summary>
    public static double AfterSeconds(double seconds, Action action)
    {
        double due = Time.PreciseReal + seconds;
        RealTimers.Add(due, action);
        return due;
    }

    /// <summary>Whether a moment on <see cref="Time.PreciseReal"/>, such as one <see cref="AfterSeconds"/> returned, has come, as the timers judge it.</summary>
    public static bool IsDue(double due) => due <= Time.PreciseReal + TimerQueue.Tolerance;

    /// <summary>Runs the action in the next frame, after those queued before it.</summary>
    public static void NextFrame(Action action) => RealTimers.Add(0, action);

    public static void EndOfFrame(Action action) => _atEndOfFrame.Enqueue(action);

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
        _posted.Clear();
        _atEndOfFrame.Clear();
        _starting.Clear();
        _doomed.Clear();
        _fixedTicks.Clear();
        _ticks.Clear();
        _lateTicks.Clear();
        Time.Reset();
        Screen.Reset();
        _fixedTime = 0;
    }

    internal static void StartLater(Component component) => _starting.Enqueue(component);

    internal static void DestroyLater(SceneObject target) => _doomed.Enqueue(target);

    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    private static void Settle()
    {
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out var posted); count--)
            posted.Run();
        while (_starting.TryDequeue(out var component))
        {
            if (!component.IsActiveAndEnabled)
                continue;
            component.EnsureStarted();
            _fixedTicks.Add(component);
            _ticks.Add(component);
            _lateTicks.Add(component);
        }
    }

    private static void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var target))
            target.DestroyImmediate();
    }

    private sealed class MainThreadContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(new Posted(null, callback, state));

        public override SynchronizationContext CreateCopy() => this;
    }

    /// <summary>
    /// Something to run on the main thread: an action, or a callback with its state as awaits post them. Each resumed await
    /// posts one, so the callback is kept as it comes rather than wrapped in a new action.
    /// </summary>
    private readonly record struct Posted(Action? Action, SendOrPostCallback? Callback, object? State)
    {
        public void Run()
        {
            if (Action != null)
            {
                Guard(Action);
                return;
            }

            try
            {
                Callback?.Invoke(State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

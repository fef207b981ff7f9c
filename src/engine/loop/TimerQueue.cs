namespace LadleLane.Engine;

/// <summary>Actions that fall due on a clock. None runs in the frame that added it; equal times keep their order.</summary>
internal sealed class TimerQueue
{
    // Keeps a wait of a whole number of frames from slipping by one through rounding.
    internal const double Tolerance = 1e-6;

    private readonly PriorityQueue<Action, (double Due, long Order)> _waiting = new();
    private readonly List<(Action Action, double Due)> _added = [];
    private long _order;

    public void Add(double due, Action action) => _added.Add((action, due));

    /// <summary>Called at the start of a frame: what was added before it may now run.</summary>
    public void Admit()
    {
        foreach (var (action, due) in _added)
            _waiting.Enqueue(action, (due, _order++));
        _added.Clear();
    }

    public void RunDue(double now)
    {
        while (_waiting.TryPeek(out _, out var next) && next.Due <= now + Tolerance)
            Loop.Guard(_waiting.Dequeue());
    }

    public void Clear()
    {
        _waiting.Clear();
        _added.Clear();
    }
}

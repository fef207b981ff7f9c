namespace LadleLane.Engine;

/// <summary>Awaitable waits. Each resumes on the main thread, and never inside the call.</summary>
public static class Wait
{
    public static Task NextFrame() => Until(Loop.NextFrame);

    /// <summary>Resumes after this frame's layout.</summary>
    public static Task EndOfFrame() => Until(Loop.EndOfFrame);

    /// <summary>Waits in real time; the shortest wait ends in the next frame.</summary>
    public static Task Milliseconds(double milliseconds) => Seconds(milliseconds / 1000);

    public static Task Seconds(double seconds) => Until(Loop.RealTimers, Time.PreciseReal + seconds);

    /// <summary>Waits in scaled time.</summary>
    public static Task GameSeconds(double seconds) => Until(Loop.GameTimers, Time.Precise + seconds);

    /// <summary>Lets a task run on its own; a failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static Task Until(TimerQueue timers, double due)
    {
        var source = new TaskCompletionSource();
        timers.Add(due, source.SetResult);
        return source.Task;
    }

    private static Task Until(Action<Action> schedule)
    {
        var source = new TaskCompletionSource();
        schedule(source.SetResult);
        return source.Task;
    }
}

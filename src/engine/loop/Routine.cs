using System.Collections;

namespace LadleLane.Engine;

/// <summary>
/// Steps spread over frames. Yield null for a frame, a number for seconds of game time, <see cref="EndOfFrame"/>,
/// a task, another routine, or more steps.
/// </summary>
public sealed class Routine
{
    public static readonly object EndOfFrame = new();

    private readonly Stack<IEnumerator> _steps = new();
    private readonly Action _resume;

    internal Routine(IEnumerator first)
    {
        _steps.Push(first);
        _resume = Resume;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        try
        {
            while (!IsDone && !Advance())
                IsDone |= _steps.Count == 0;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private static IEnumerator While(Func<bool> pending)
    {
        while (pending())
            yield return null;
    }

    /// <summary>Runs one step and tells whether the routine now waits.</summary>
    private bool Advance()
    {
        if (!_steps.Peek().MoveNext())
        {
            _steps.Pop();
            return false;
        }

        object? wanted = _steps.Peek().Current;
        var inner = wanted switch
        {
            Task task => While(() => !task.IsCompleted),
            Routine other => While(() => !other.IsDone),
            _ => wanted as IEnumerator,
        };
        if (inner != null)
            _steps.Push(inner);
        else if (wanted == EndOfFrame)
            Loop.EndOfFrame(_resume);
        else
            Loop.GameTimers.Add(Time.Precise + Convert.ToDouble(wanted), _resume);
        return inner == null;
    }
}

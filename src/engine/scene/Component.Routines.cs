using System.Collections;

namespace LadleLane.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;
    private int _callGeneration;

    /// <summary>Runs the steps up to their first yield now, and the rest over the coming frames while the node is active.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInHierarchy || _isDying)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => old.IsDone);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Calls the action after so much game time, next frame at the earliest, unless the node is deactivated first.</summary>
    public void After(float seconds, Action action)
    {
        int generation = _callGeneration;
        Loop.GameTimers.Add(Time.Precise + seconds, () =>
        {
            if (generation == _callGeneration && !_isDying)
                action();
        });
    }

    public void CancelCalls() => _callGeneration++;
}

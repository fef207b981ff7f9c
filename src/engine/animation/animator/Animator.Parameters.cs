namespace LadleLane.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<string, int> _values = [];
    private readonly HashSet<string> _triggers = [];

    /// <summary>The states whose condition has turned true and that have not had their turn, oldest first.</summary>
    private readonly List<AnimatorState> _due = [];

    /// <summary>The names that the states' conditions mention.</summary>
    public IEnumerable<string> Parameters => States.SelectMany(state => state.When?.Parameters ?? []).Distinct();

    public bool GetBool(string name) => GetInteger(name) != 0;

    public int GetInteger(string name) => _values.GetValueOrDefault(name);

    public void SetBool(string name, bool value)
    {
        _triggers.Remove(name);
        Set(name, value ? 1 : 0, isNews: false);
    }

    public void SetInteger(string name, int value) => Set(name, value, isNews: !_values.ContainsKey(name));

    /// <summary>Sets a bool that clears itself when a state is entered because of it.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        Set(name, 1, isNews: true);
    }

    public void ResetTrigger(string name)
    {
        _triggers.Remove(name);
        _values.Remove(name);
        DropLapsed();
    }

    // With isNews, a condition on the parameter counts as having turned true even when it held before.
    private void Set(string name, int value, bool isNews)
    {
        int before = GetInteger(name);
        foreach (var state in States)
        {
            if (state.When is not { } condition || !state.IsEnteredFromAnywhere || _due.Contains(state))
                continue;

            _values[name] = before;
            bool held = condition.Holds(_values) && !(isNews && condition.Parameters.Contains(name));
            _values[name] = value;
            if (!held && condition.Holds(_values))
                _due.Add(state);
        }
        _values[name] = value;
        DropLapsed();
    }

    private void DropLapsed()
    {
        for (int i = _due.Count - 1; i >= 0; i--)
        {
            if (!_due[i].When!.Holds(_values))
                _due.RemoveAt(i);
        }
    }

    private void ClearParameters()
    {
        _values.Clear();
        _triggers.Clear();
        _due.Clear();
    }

    /// <summary>The state to enter now, if any. Uses up the triggers that lead to it.</summary>
    private AnimatorState? TakeTransition()
    {
        bool hasEnded = _current is not null && Playhead.Passes > 0;
        if ((_due.Count > 0 ? _due[0] : FindFollower(hasEnded)) is not { } state)
            return hasEnded ? FindState(_current!.Next) : null;

        _due.Remove(state);
        foreach (string parameter in state.When?.Parameters ?? [])
        {
            if (_triggers.Contains(parameter))
                ResetTrigger(parameter);
        }
        return state;
    }

    private AnimatorState? FindFollower(bool hasEnded)
    {
        if (_current is null)
            return null;

        foreach (var state in States)
        {
            bool follows = state.From.Contains(_current.Name) || (hasEnded && state.After.Contains(_current.Name));
            if (follows && state.When?.Holds(_values) != false)
                return state;
        }
        return null;
    }
}

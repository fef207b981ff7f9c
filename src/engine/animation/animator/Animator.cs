namespace LadleLane.Engine;

/// <summary>
/// A state machine of clips. Requests take effect when it next advances, so they are safe from any callback and on inactive
/// nodes.
/// </summary>
public sealed partial class Animator : ClipComponent
{
    public List<AnimatorState> States = [];

    public AnimatorCulling CullingMode = AnimatorCulling.AlwaysAnimate;

    private readonly Dictionary<AnimatorState, StateBehaviour[]> _behaviours = [];
    private StateBehaviour[] _currentBehaviours = [];
    private AnimatorState? _current;
    private AnimatorState? _requested;
    private float _requestedTime;
    private bool _mustRestore;

    public override IReadOnlyList<AnimationClip> AllClips => States;

    public IReadOnlyList<AnimationClip> Clips => States;

    /// <summary>The clip that plays, or is about to.</summary>
    public AnimationClip? CurrentClip => _requested ?? _current ?? FindState(Default);

    /// <summary>The state that plays, or is about to; its name is empty when there is none.</summary>
    public StateInfo CurrentState => _requested is null && _current is not null
        ? Playing(_current)
        : new StateInfo(CurrentClip?.Name ?? "", CurrentClip?.Length ?? 0, _requested is null ? 0 : _requestedTime);

    public AnimatorState? FindState(string? name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    public bool HasState(string name) => FindState(name) is not null;

    /// <summary>Starts a state, also the one that is playing. An unknown name changes nothing.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (FindState(state) is { } found)
            (_requested, _requestedTime) = (found, normalizedTime);
    }

    /// <summary>Forgets state and parameters, and starts over from the resting pose.</summary>
    public void Rebind()
    {
        _current = _requested = null;
        _mustRestore = true;
        ClearParameters();
    }

    public override IEnumerable<string> Problems() => base.Problems().Concat(
        from state in States
        from name in state.From.Concat(state.After).Append(state.Next)
        where !string.IsNullOrEmpty(name) && !HasState(name)
        select $"\"{state.Name}\" refers to the missing state \"{name}\".");

    /// <summary>Also makes each state's behaviours.</summary>
    public override void Prepare()
    {
        base.Prepare();
        foreach (var state in States)
            BehavioursOf(state);
    }

    protected override void Disabled()
    {
        // Switching only the component off freezes it.
        if (IsEnabled)
            Rebind();
    }

    private protected override void Advance(float seconds)
    {
        // An animator switched off before it ever played, such as an empty one on a pooled node, makes no playhead here.
        if (_mustRestore)
        {
            _mustRestore = false;
            if (HasPlayhead)
            {
                Playhead.Stop();
                Playhead.RestoreAll();
            }
        }

        if (_requested is { } requested)
        {
            _requested = null;
            Enter(requested, _requestedTime);
        }
        else if (_current is null && FindState(Default) is { } first)
        {
            Enter(first, 0);
        }

        if (TakeTransition() is { } next)
            Enter(next, 0);
        if (_current is not { } state)
            return;

        Playhead.Advance(seconds * state.Speed, pose: CullingMode == AnimatorCulling.AlwaysAnimate || IsOnScreen());
        foreach (var behaviour in _currentBehaviours)
            behaviour.OnStateUpdate(this, Playing(state));
    }

    private void Enter(AnimatorState state, float normalizedTime)
    {
        if (_current is { } previous)
        {
            var left = Playing(previous);
            Playhead.Settle();
            foreach (var behaviour in _currentBehaviours)
                behaviour.OnStateExit(this, left);
            if (_mustRestore || !this.IsAlive())
                return;
        }

        if (state.Reset)
            Playhead.RestoreAll();
        var behaviours = BehavioursOf(state);
        (_current, _currentBehaviours) = (state, behaviours);
        Playhead.Start(state, normalizedTime);
        foreach (var behaviour in behaviours)
            behaviour.OnStateEnter(this, Playing(state));
    }

    private StateBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (!_behaviours.TryGetValue(state, out var behaviours))
            _behaviours[state] = behaviours = Array.ConvertAll(state.Behaviour, type => (StateBehaviour)Activator.CreateInstance(type)!);
        return behaviours;
    }

    private bool IsOnScreen() => Node.ScreenRect().Overlaps(new Rect(0, 0, Screen.Width, Screen.Height));

    private StateInfo Playing(AnimatorState state) => new(state.Name, state.Length, Playhead.NormalizedTime);
}

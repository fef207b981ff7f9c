namespace LadleLane.Engine;

/// <summary>A change over time that starts by itself, runs on inactive nodes too, and ends silently when its target is destroyed.</summary>
public partial class Tween
{
    private const float Tolerance = 1e-4f;

    private readonly Action? _begin;
    private readonly Action<float>? _apply;
    private Ease _ease;
    private Node? _node;
    private Component? _component;
    private Action? _updated;
    private Action? _completed;
    private float _elapsed;
    private bool _hasBegun;
    private bool _isUnscaled;
    private bool _isInSequence;

    /// <param name="seconds">How long it runs.</param>
    /// <param name="begin">Reads the starting value, once the delay is over.</param>
    /// <param name="apply">Takes the eased share of the way.</param>
    internal Tween(float seconds, Action? begin, Action<float>? apply)
    {
        (Duration, _begin, _apply) = (seconds, begin, apply);
        _running.Add(this);
    }

    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    public object? Id { get; private set; }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    private bool HasLostTarget => (_node is not null && !_node.IsAlive()) || (_component is not null && !_component.IsAlive());

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween SetId(object id)
    {
        Id = id;
        return this;
    }

    public Tween SetTarget(Node target)
    {
        _node = target;
        return this;
    }

    public Tween SetTarget(Component target)
    {
        _component = target;
        return this;
    }

    /// <summary>Makes it ignore <see cref="Time.Scale"/>.</summary>
    public Tween SetUnscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        _updated += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    internal void JoinSequence() => _isInSequence = true;

    /// <summary>Shows the moment <paramref name="elapsed"/> seconds after its start; false when its target is gone.</summary>
    internal bool Seek(float elapsed)
    {
        if (!IsActive || elapsed + Tolerance < Delay)
            return true;

        bool isOver = elapsed + Tolerance >= Delay + Duration;
        if (HasLostTarget || !Show(isOver ? Duration : elapsed - Delay))
        {
            Kill();
            return false;
        }

        _updated?.Invoke();
        if (isOver && IsActive)
        {
            IsActive = false;
            _completed?.Invoke();
        }
        return true;
    }

    private protected virtual bool Show(float time)
    {
        if (!_hasBegun)
            _begin?.Invoke();
        _hasBegun = true;
        _apply?.Invoke(_ease.Apply(Duration > 0 ? time / Duration : 1));
        return true;
    }
}

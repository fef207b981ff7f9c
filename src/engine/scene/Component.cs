namespace LadleLane.Engine;

/// <summary>Behaviour attached to a node and driven by the engine through the hooks below.</summary>
public abstract partial class Component : SceneObject
{
    private bool _isEnabled = true;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isDying;

    protected Component() => Overridden = HookTable.Of(GetType());

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    [Authored]
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (Node != null)
                RefreshState();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>One bit for each per-frame list that holds this component.</summary>
    internal int Listed { get; set; }

    /// <summary>One bit for each per-frame hook that its kind overrides.</summary>
    internal int Overridden { get; }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    public T[] GetComponents<T>() where T : class => Node.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Node.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Node.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => Node.GetComponentInParent<T>();

    public override void DestroyImmediate()
    {
        Die();
        Node.Remove(this);
    }

    /// <summary>Runs once on a template's own component, when the whole template has been read. Copies do not get it.</summary>
    protected virtual void Loaded() { }

    /// <summary>Runs once on a copy, inside the copying, when all its authored members are set and before any other hook.</summary>
    protected virtual void Copied() { }

    /// <summary>Runs once, as soon as the node is active: inside the call that makes or activates it.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Runs once before the first tick, after the creator has had its chance to set fields.</summary>
    protected virtual void Started() { }

    protected virtual void FixedTick() { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void Disabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void Destroyed() { }

    protected virtual void RectChanged() { }

    protected virtual void ParentChanged() { }

    protected virtual void ChildrenChanged() { }

    protected virtual void ApplicationPaused(bool paused) { }

    protected virtual void ApplicationFocused(bool focused) { }

    protected virtual void ApplicationQuitting() { }

    internal void RunLoaded() => Loaded();

    internal void RunCopied() => Copied();

    internal void RunPaused(bool paused) => ApplicationPaused(paused);

    internal void RunFocused(bool focused) => ApplicationFocused(focused);

    internal void RunQuitting() => ApplicationQuitting();

    /// <summary>Runs whichever hooks are due after a change of the node's activity or of <see cref="IsEnabled"/>.</summary>
    internal void RefreshState()
    {
        if (!Node.ActiveInHierarchy || _isDying)
        {
            StopAllRoutines();
            CancelCalls();
        }
        else if (!_isCreated)
        {
            _isCreated = true;
            Run(Hook.Created);
        }

        bool running = _isEnabled && !_isDying && Node.ActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running)
            Loop.StartLater(this);
        Run(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void EnsureStarted()
    {
        if (_isStarted)
            return;
        _isStarted = true;
        Run(Hook.Started);
    }

    internal void Die()
    {
        if (_isDying)
            return;
        _isDying = true;
        RefreshState();
        Run(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        if (!_isCreated)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Created: Created(); break;
                case Hook.Enabled: Enabled(); break;
                case Hook.Started: Started(); break;
                case Hook.FixedTick: FixedTick(); break;
                case Hook.Tick: Tick(); break;
                case Hook.LateTick: LateTick(); break;
                case Hook.Disabled: Disabled(); break;
                case Hook.Destroyed: Destroyed(); break;
                case Hook.RectChanged: RectChanged(); break;
                case Hook.ParentChanged: ParentChanged(); break;
                case Hook.ChildrenChanged: ChildrenChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

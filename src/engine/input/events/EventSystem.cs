namespace LadleLane.Engine;

/// <summary>Drives the input module on its node each frame, and keeps the selection.</summary>
public sealed class EventSystem : Component
{
    private readonly List<RaycastHit> _hits = [];
    private readonly BaseEvent _selection = new();

    /// <summary>How far a press may move, in pixels, before it is a drag.</summary>
    public float DragThreshold = 10;
    public bool SendsNavigationEvents = true;
    public Node? FirstSelected;

    static EventSystem() => Loop.BeforeTick += () => Current?.Dispatch();

    public static EventSystem? Current { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public PointerInputModule? Module { get; private set; }

    public Node? Selected
    {
        get => field.OrNull();
        set
        {
            if (value == field)
                return;
            var before = field;
            field = value;
            PointerEvents.Execute<IDeselectHandler, BaseEvent>(before, _selection, static (handler, data) => handler.OnDeselect(data));
            PointerEvents.Execute<ISelectHandler, BaseEvent>(value, _selection, static (handler, data) => handler.OnSelect(data));
        }
    }

    /// <summary>Everything under a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 point, List<RaycastHit> results)
    {
        results.Clear();
        Hits.Collect(point, results);
    }

    public Node? TopmostAt(Vector2 point)
    {
        RaycastAll(point, _hits);
        return _hits.Count > 0 ? _hits[0].Node : null;
    }

    /// <summary>Whether the mouse, or the given point, is over a graphic that takes hits, as opposed to the world.</summary>
    public bool IsPointerOverUi(Vector2? point = null) => TopmostAt(point ?? Input.MousePosition) != null && _hits[0].IsUi;

    protected override void Enabled() => Current = this;

    protected override void Disabled()
    {
        Module?.DeactivateModule();
        Module = null;
        if (Current == this)
            Current = null;
    }

    protected override void ApplicationFocused(bool focused) => IsFocused = focused;

    private void Dispatch()
    {
        if (GetComponent<PointerInputModule>() is not { IsActiveAndEnabled: true } module)
            return;
        module.UpdateModule();
        if (module != Module && module.ShouldActivateModule())
        {
            Module = module;
            module.ActivateModule();
        }

        Module?.Process();
    }
}

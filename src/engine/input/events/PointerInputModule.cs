namespace LadleLane.Engine;

/// <summary>The base of an input module: it tracks pointers, hit-tests them, and sends enter, exit, move and drag events.</summary>
public abstract class PointerInputModule : Component
{
    private readonly Dictionary<int, PointerEvent> _pointers = [];
    private readonly BaseEvent _baseEvent = new();
    private readonly AxisEvent _axisEvent = new();

    protected EventSystem EventSystem => field ??= GetComponent<EventSystem>()!;

    public virtual bool ShouldActivateModule() => IsActiveAndEnabled;

    public virtual void ActivateModule() { }

    public virtual void DeactivateModule() { }

    /// <summary>Runs every frame before <see cref="Process"/>, also while the module is not the active one.</summary>
    public virtual void UpdateModule() { }

    public abstract void Process();

    /// <summary>The event of a mouse button, brought up to date. Ask for the left one first: the others reuse its hit test.</summary>
    protected PointerEvent GetMouseEvent(int button)
    {
        var pointer = Track(-1 - button, button, Input.MousePosition);
        pointer.ScrollDelta = Input.Wheel;
        pointer.CurrentHit = button > 0 && _pointers.TryGetValue(-1, out var left) ? left.CurrentHit : EventSystem.TopmostAt(pointer.Position);
        return pointer;
    }

    protected PointerEvent GetTouchEvent(Touch touch, out bool pressed, out bool released)
    {
        pressed = touch.Phase == TouchPhase.Began || !_pointers.ContainsKey(touch.FingerId);
        released = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        var pointer = Track(touch.FingerId, 0, touch.Position);
        pointer.CurrentHit = touch.Phase == TouchPhase.Canceled ? null : EventSystem.TopmostAt(touch.Position);
        return pointer;
    }

    protected void RemovePointer(PointerEvent pointer) => _pointers.Remove(pointer.PointerId);

    protected BaseEvent GetBaseEvent()
    {
        _baseEvent.Reset();
        return _baseEvent;
    }

    protected AxisEvent GetAxisEvent(Vector2 move, float deadZone)
    {
        _axisEvent.Reset();
        _axisEvent.MoveVector = move;
        _axisEvent.Direction = move.Length() < deadZone ? MoveDirection.None
            : MathF.Abs(move.X) > MathF.Abs(move.Y) ? (move.X > 0 ? MoveDirection.Right : MoveDirection.Left)
            : move.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
        return _axisEvent;
    }

    protected void ProcessMove(PointerEvent pointer)
    {
        HandleExitAndEnter(pointer, pointer.CurrentHit);
        for (int i = 0; pointer.IsMoving && i < pointer.Hovered.Count; i++)
            PointerEvents.Execute<IPointerMoveHandler, PointerEvent>(pointer.Hovered[i], pointer, static (h, p) => h.OnPointerMove(p));
    }

    /// <summary>Sends exit to the nodes that the pointer has left and enter to those it has reached; shared ancestors get neither.</summary>
    protected static void HandleExitAndEnter(PointerEvent pointer, Node? target)
    {
        if (target == pointer.Entered && (target != null || pointer.Hovered.Count == 0))
            return;
        pointer.Entered = target;
        for (int i = 0; i < pointer.Hovered.Count; i++)
        {
            var node = pointer.Hovered[i];
            if (target?.IsChildOf(node) == true)
                continue;
            pointer.Hovered.RemoveAt(i--);
            PointerEvents.Execute<IPointerExitHandler, PointerEvent>(node, pointer, static (h, p) => h.OnPointerExit(p));
        }

        for (var node = target; node != null && !pointer.Hovered.Contains(node); node = node.Parent)
        {
            pointer.Hovered.Add(node);
            PointerEvents.Execute<IPointerEnterHandler, PointerEvent>(node, pointer, static (h, p) => h.OnPointerEnter(p));
        }
    }

    /// <summary>Begins a drag past the threshold. A drag that belongs to another node cancels the press.</summary>
    protected void ProcessDrag(PointerEvent pointer)
    {
        if (!pointer.IsMoving || pointer.DragTarget == null)
            return;
        if (!pointer.IsDragging)
        {
            if (pointer.UseDragThreshold && Vector2.Distance(pointer.PressPosition, pointer.Position) < EventSystem.DragThreshold)
                return;
            PointerEvents.Execute<IBeginDragHandler, PointerEvent>(pointer.DragTarget, pointer, static (h, p) => h.OnBeginDrag(p));
            pointer.IsDragging = true;
        }

        if (pointer.PressTarget != pointer.DragTarget)
        {
            // The press target hears the release as one that no click follows.
            pointer.IsEligibleForClick = false;
            PointerEvents.Execute<IPointerUpHandler, PointerEvent>(pointer.PressTarget, pointer, static (h, p) => h.OnPointerUp(p));
            (pointer.PressTarget, pointer.RawPressTarget) = (null, null);
        }

        PointerEvents.Execute<IDragHandler, PointerEvent>(pointer.DragTarget, pointer, static (h, p) => h.OnDrag(p));
    }

    protected void DeselectIfSelectionChanged(Node? pressed)
    {
        if (PointerEvents.GetHandler<ISelectHandler>(pressed) != EventSystem.Selected)
            EventSystem.Selected = null;
    }

    /// <summary>Lets go of every pointer and of the selection.</summary>
    protected void ClearSelection()
    {
        foreach (var pointer in _pointers.Values)
            HandleExitAndEnter(pointer, null);
        _pointers.Clear();
        EventSystem.Selected = null;
    }

    private PointerEvent Track(int id, int button, Vector2 position)
    {
        if (!_pointers.TryGetValue(id, out var pointer))
            _pointers[id] = pointer = new PointerEvent { PointerId = id, Button = button, Position = position };
        pointer.Reset();
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        return pointer;
    }
}

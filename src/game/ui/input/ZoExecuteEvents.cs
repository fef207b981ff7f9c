namespace LadleLane.Game;

/// <summary>The input module's dispatcher: the toolkit's kinds of event, plus the extra pointer-down of the touch masks.</summary>
public static class ZoExecuteEvents
{
    public static readonly Action<ZoIPointerDownHandler, PointerEvent> zoPointerDownHandler = (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerExitHandler, PointerEvent> pointerExitHandler = (h, e) => h.OnPointerExit(e);
    public static readonly Action<IPointerDownHandler, PointerEvent> pointerDownHandler = (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerUpHandler, PointerEvent> pointerUpHandler = (h, e) => h.OnPointerUp(e);
    public static readonly Action<IPointerClickHandler, PointerEvent> pointerClickHandler = (h, e) => h.OnPointerClick(e);
    public static readonly Action<IEndDragHandler, PointerEvent> endDragHandler = (h, e) => h.OnEndDrag(e);
    public static readonly Action<IDropHandler, PointerEvent> dropHandler = (h, e) => h.OnDrop(e);
    public static readonly Action<IScrollHandler, PointerEvent> scrollHandler = (h, e) => h.OnScroll(e);
    public static readonly Action<IUpdateSelectedHandler, BaseEvent> updateSelectedHandler = (h, e) => h.OnUpdateSelected(e);
    public static readonly Action<IMoveHandler, AxisEvent> moveHandler = (h, e) => h.OnMove(e);
    public static readonly Action<ISubmitHandler, BaseEvent> submitHandler = (h, e) => h.OnSubmit(e);
    public static readonly Action<ICancelHandler, BaseEvent> cancelHandler = (h, e) => h.OnCancel(e);

    public static readonly Action<IInitializePotentialDragHandler, PointerEvent> initializePotentialDrag =
        (h, e) => h.OnInitializePotentialDrag(e);

    /// <summary>Calls every enabled handler of that kind on the target; true when there was one.</summary>
    public static bool Execute<T, TEvent>(Node? target, TEvent eventData, Action<T, TEvent> function) where T : IEventHandler =>
        PointerEvents.Execute(target, eventData, function);

    /// <summary>Executes on the nearest node at or above the root that has a handler, and returns that node.</summary>
    public static Node? ExecuteHierarchy<T, TEvent>(Node? root, TEvent eventData, Action<T, TEvent> function) where T : IEventHandler =>
        PointerEvents.ExecuteHierarchy(root, eventData, function);

    public static Node? GetEventHandler<T>(Node? root) where T : IEventHandler => PointerEvents.GetHandler<T>(root);

    public static bool CanHandleEvent<T>(Node? element) where T : IEventHandler => PointerEvents.CanHandle<T>(element);
}

/*
 * Lets a component receive input events by implementing the matching interface. PointerEvents
 * looks through a node's enabled components for that interface and calls each match, while
 * ExecuteHierarchy first climbs to the nearest node that has one. An exception in one handler is
 * logged and the next still runs.
 */
namespace LadleLane.Engine;

/// <summary>A component that takes events. There is one interface for each kind.</summary>
public interface IEventHandler;

public interface IPointerDownHandler : IEventHandler { void OnPointerDown(PointerEvent pointer); }

/// <summary>
/// Also sent when a drag on another node takes over the press, with IsEligibleForClick already
/// false.
/// </summary>
public interface IPointerUpHandler : IEventHandler { void OnPointerUp(PointerEvent pointer); }

public interface IPointerClickHandler : IEventHandler { void OnPointerClick(PointerEvent pointer); }

public interface IPointerEnterHandler : IEventHandler { void OnPointerEnter(PointerEvent pointer); }

public interface IPointerExitHandler : IEventHandler { void OnPointerExit(PointerEvent pointer); }

public interface IPointerMoveHandler : IEventHandler { void OnPointerMove(PointerEvent pointer); }

public interface IInitializePotentialDragHandler : IEventHandler { void OnInitializePotentialDrag(PointerEvent pointer); }

/// <summary>
/// With the threshold at 10, a pointer 9 pixels from its press sends nothing yet; at 10 it does.
/// </summary>
public interface IBeginDragHandler : IEventHandler { void OnBeginDrag(PointerEvent pointer); }

public interface IDragHandler : IEventHandler { void OnDrag(PointerEvent pointer); }

public interface IEndDragHandler : IEventHandler { void OnEndDrag(PointerEvent pointer); }

public interface IDropHandler : IEventHandler { void OnDrop(PointerEvent pointer); }

public interface IScrollHandler : IEventHandler { void OnScroll(PointerEvent pointer); }

public interface IUpdateSelectedHandler : IEventHandler { void OnUpdateSelected(BaseEvent data); }

public interface ISelectHandler : IEventHandler { void OnSelect(BaseEvent data); }

/// <summary>
/// Runs before the new node's OnSelect, though the selection has already changed by then.
/// </summary>
public interface IDeselectHandler : IEventHandler { void OnDeselect(BaseEvent data); }

public interface IMoveHandler : IEventHandler { void OnMove(AxisEvent data); }

public interface ISubmitHandler : IEventHandler { void OnSubmit(BaseEvent data); }

public interface ICancelHandler : IEventHandler { void OnCancel(BaseEvent data); }

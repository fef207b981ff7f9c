/*
 * Carries a pointer from press to release. Press records on the pointer event which nodes take the
 * press, the click and the drag; Release reads those records to send the up, click, drop and
 * end-drag events, and only then clears them. Both leave the pointer in m_InputPointerEvent,
 * through which UpdateModule can end a drag when focus is lost.
 */
namespace LadleLane.Game;

public partial class KelvaneInputModule
{
    private const float MultiClickSeconds = 0.3f;

    private void Press(PointerEvent pointer)
    {
        var target = pointer.CurrentHit;
        pointer.IsEligibleForClick = pointer.UseDragThreshold = true;
        pointer.IsDragging = false;
        pointer.Delta = Vector2.Zero;
        pointer.PressPosition = pointer.Position;
        pointer.PressHit = pointer.RawPressTarget = target;
        DeselectIfSelectionChanged(target);

        // The result is dropped: hearing this event does not make a node the press target.
        ZoExecuteEvents.ExecuteHierarchy(target, pointer, ZoExecuteEvents.zoPointerDownHandler);
        var pressed = ZoExecuteEvents.ExecuteHierarchy(target, pointer, ZoExecuteEvents.pointerDownHandler);
        pointer.ClickTarget = ZoExecuteEvents.GetEventHandler<IPointerClickHandler>(target);
        pressed ??= pointer.ClickTarget;

        // ClickTime is renewed at each press, so presses on one node at 0, 0.2 and 0.4 s count 1,
        // 2 and 3.
        var isRepeat = pressed == pointer.LastPressTarget && Time.UnscaledNow - pointer.ClickTime < MultiClickSeconds;
        pointer.ClickCount = isRepeat ? pointer.ClickCount + 1 : 1;
        pointer.ClickTime = Time.UnscaledNow;
        pointer.PressTarget = pressed;
        pointer.DragTarget = ZoExecuteEvents.GetEventHandler<IDragHandler>(target);
        ZoExecuteEvents.Execute(pointer.DragTarget, pointer, ZoExecuteEvents.initializePotentialDrag);
        m_InputPointerEvent = pointer;
    }

    private void Release(PointerEvent pointer)
    {
        var target = pointer.CurrentHit;
        ZoExecuteEvents.Execute(pointer.PressTarget, pointer, ZoExecuteEvents.pointerUpHandler);
        // The handler is looked up again from the node now under the pointer, so sliding off a
        // button before letting go cancels its click.
        if (pointer.IsEligibleForClick && ZoExecuteEvents.GetEventHandler<IPointerClickHandler>(target) == pointer.ClickTarget)
        {
            ZoExecuteEvents.Execute(pointer.ClickTarget, pointer, ZoExecuteEvents.pointerClickHandler);
        }

        pointer.IsEligibleForClick = false;
        pointer.PressTarget = pointer.RawPressTarget = pointer.ClickTarget = null;
        if (pointer.IsDragging)
        {
            ZoExecuteEvents.ExecuteHierarchy(target, pointer, ZoExecuteEvents.dropHandler);
            ZoExecuteEvents.Execute(pointer.DragTarget, pointer, ZoExecuteEvents.endDragHandler);
        }

        pointer.IsDragging = false;
        pointer.DragTarget = null;
        m_InputPointerEvent = pointer;
    }
}

/*
 * Runs one input pass per Process call while the event system has focus. The selected node gets
 * its update event first, then either the touches or the mouse are handled, and keyboard
 * navigation comes last. Press and Release keep a pointer's state on its own event object between
 * frames. UpdateModule records the mouse positions that ShouldActivateModule compares, and ends a
 * running drag when focus is lost.
 */
namespace LadleLane.Game;

/// <summary>Turns touches, the mouse and the arrow keys into UI events, telling touch masks of each press first.</summary>
public partial class KelvaneInputModule : PointerInputModule
{
    private const int MouseButtons = 3;

    /// <summary>Becomes the active module without waiting for any input.</summary>
    public bool m_ForceModuleActive;

    private Vector2 m_LastMousePosition;
    private Vector2 m_MousePosition;
    private Node? m_CurrentFocusedElement;

    /// <summary>The pointer that was last pressed or released.</summary>
    private PointerEvent? m_InputPointerEvent;

    /// <summary>The node under the mouse.</summary>
    public Node? GetCurrentFocusedElement() => m_CurrentFocusedElement;

    public override void UpdateModule()
    {
        if (EventSystem.IsFocused)
        {
            (m_LastMousePosition, m_MousePosition) = (m_MousePosition, Input.MousePosition);
            return;
        }

        // Process does nothing without focus and would miss the release, so the drag is ended
        // here. The reference is then cleared, and later unfocused frames have nothing left to
        // end.
        if (m_InputPointerEvent is { IsDragging: true } dragging)
        {
            Release(dragging);
        }

        m_InputPointerEvent = null;
    }

    public override bool ShouldActivateModule() =>
        base.ShouldActivateModule()
        && (m_ForceModuleActive || Input.GetKeyDown(m_SubmitButton) || Input.GetKeyDown(m_CancelButton) || Input.Navigation != Vector2.Zero
            || m_MousePosition != m_LastMousePosition || Input.GetMouseButtonDown(0) || Input.Touches.Count > 0);

    public override void ActivateModule()
    {
        if (EventSystem.IsFocused)
        {
            // Making both positions equal keeps earlier mouse travel from counting as new
            // movement.
            m_LastMousePosition = m_MousePosition = Input.MousePosition;
            EventSystem.Selected ??= EventSystem.FirstSelected;
        }
    }

    public override void DeactivateModule() => ClearSelection();

    public override void Process()
    {
        if (!EventSystem.IsFocused)
        {
            return;
        }

        // A selected node that uses this event, as a text field may, keeps the keyboard: no move,
        // submit or cancel is sent in this frame.
        var isKeyboardTaken = SendToSelected(GetBaseEvent(), ZoExecuteEvents.updateSelectedHandler);
        // A frame with any touch skips the mouse, so a finger is not handled twice where the
        // platform also reports it as a mouse.
        if (Input.Touches.Count > 0)
        {
            ProcessTouches();
        }
        else
        {
            ProcessMouse();
        }

        if (EventSystem.SendsNavigationEvents && !isKeyboardTaken && !SendMove())
        {
            SendSubmitAndCancel();
        }
    }

    private void ProcessTouches()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var pointer = GetTouchEvent(Input.Touches[i], out var pressed, out var released);
            if (pressed)
            {
                HandleExitAndEnter(pointer, pointer.CurrentHit);
                Press(pointer);
            }

            // A tap that begins and ends within one frame runs both blocks, press first.
            if (released)
            {
                Release(pointer);
                // A lifted finger no longer hovers, so the entered node is told of the exit before
                // the pointer is removed.
                ZoExecuteEvents.ExecuteHierarchy(pointer.Entered, pointer, ZoExecuteEvents.pointerExitHandler);
                RemovePointer(pointer);
            }
            else
            {
                ProcessMove(pointer);
                ProcessDrag(pointer);
            }
        }
    }

    private void ProcessMouse()
    {
        var left = ProcessMouseButton(0);
        m_CurrentFocusedElement = left.CurrentHit;
        // Buttons 1 and 2 only press, release and drag; hover, focus and scrolling come from
        // button 0.
        for (var button = 1; button < MouseButtons; button++)
        {
            ProcessMouseButton(button);
        }

        if (left.ScrollDelta != Vector2.Zero)
        {
            ZoExecuteEvents.ExecuteHierarchy(left.CurrentHit, left, ZoExecuteEvents.scrollHandler);
        }
    }

    private PointerEvent ProcessMouseButton(int button)
    {
        var pointer = GetMouseEvent(button);

        // Before the press: a mouse that arrives and presses in one frame must first leave the old button, which ends any press.
        if (button == 0)
        {
            ProcessMove(pointer);
        }

        if (Input.GetMouseButtonDown(button))
        {
            Press(pointer);
        }

        if (Input.GetMouseButtonUp(button))
        {
            Release(pointer);
        }

        ProcessDrag(pointer);
        return pointer;
    }
}

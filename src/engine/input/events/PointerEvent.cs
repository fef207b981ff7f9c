namespace LadleLane.Engine;

/// <summary>The state of one finger or mouse button, kept from press to release and passed to every handler.</summary>
public sealed class PointerEvent : BaseEvent
{
    /// <summary>A finger's id, or -1, -2 and -3 for the left, right and middle mouse button.</summary>
    public int PointerId { get; init; }

    /// <summary>0 left or a finger, 1 right, 2 middle.</summary>
    public int Button { get; init; }

    public Vector2 Position { get; set; }

    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public Vector2 ScrollDelta { get; set; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? CurrentHit { get; set; }

    public Node? PressHit { get; set; }

    public Node? Entered { get; set; }

    /// <summary>The entered node and its ancestors.</summary>
    public List<Node> Hovered { get; } = [];

    /// <summary>The node that handled the press. Setting it keeps the one before in <see cref="LastPressTarget"/>.</summary>
    public Node? PressTarget
    {
        get;
        set
        {
            if (value != field)
                (LastPressTarget, field) = (field, value);
        }
    }

    public Node? LastPressTarget { get; private set; }

    public Node? RawPressTarget { get; set; }

    public Node? ClickTarget { get; set; }

    public Node? DragTarget { get; set; }

    public bool IsEligibleForClick { get; set; }

    public bool UseDragThreshold { get; set; } = true;

    public bool IsDragging { get; set; }

    public int ClickCount { get; set; }

    public float ClickTime { get; set; }

    public bool IsMoving => Delta != Vector2.Zero;
}

namespace LadleLane.Engine;

/// <summary>A navigation step for the selected node.</summary>
public sealed class AxisEvent : BaseEvent
{
    public Vector2 MoveVector { get; set; }

    public MoveDirection Direction { get; set; }
}

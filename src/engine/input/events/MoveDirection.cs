namespace LadleLane.Engine;

/// <summary>The direction of a navigation step.</summary>
public enum MoveDirection
{
    None,
    Left,
    Up,
    Right,
    Down,
}

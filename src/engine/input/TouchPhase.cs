namespace LadleLane.Engine;

/// <summary>Where a finger is in its contact with the screen.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

namespace LadleLane.Game;

/// <summary>Where a travelling figure is on its round: at home, setting out, at a slot, moving on, or returning.</summary>
public enum Zo_MonoDevice_Status_CookingAnimation1_Status
{
    Init = 0,
    MoveToTarget = 11,
    Cooking = 21,
    MoveToNextTarget = 31,
    End = 41,
}

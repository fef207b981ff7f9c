namespace LadleLane.Game;

/// <summary>Where a customer is on the way from the door to the counter and back.</summary>
public enum Zo_Customer_Status
{
    Init = 0,
    MovingIn = 1,
    WaitingShowOrder = 10,
    WaitingOrder = 11,
    WaitingMovingOut = 12,
    MovingOut = 13,
    WaitDestory = 21,
}

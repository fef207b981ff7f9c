namespace LadleLane.Game;

/// <summary>The full-screen input blocker as one screen holds it: lifted only by the screen that raised it, and only once.</summary>
public sealed class InputHold
{
    private bool _isHolding;

    public void Start()
    {
        _isHolding = true;
        GlobalEventInterrupter.StarInterruptEvent();
    }

    public void Stop()
    {
        if (!_isHolding)
            return;

        _isHolding = false;
        GlobalEventInterrupter.StopInterruptEvent();
    }
}

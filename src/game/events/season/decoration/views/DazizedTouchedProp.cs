namespace LadleLane.Game;

/// <summary>A touchable object of the season's room that can also be told when a press on it ends.</summary>
public sealed class DazizedTouchedProp : ZoTouchAbleObject
{
    private Action? m_ToucheUpCallback;

    public void SetToucheUpCallbackAction(Action? cb) => m_ToucheUpCallback = cb;

    public override void OnTouchUp()
    {
        if (IsPressed)
            m_ToucheUpCallback?.Invoke();
        base.OnTouchUp();
    }

    public override void OnTouchCancel()
    {
        if (IsPressed)
            m_ToucheUpCallback?.Invoke();
        base.OnTouchCancel();
    }
}

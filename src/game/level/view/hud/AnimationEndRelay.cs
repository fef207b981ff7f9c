namespace LadleLane.Game;

/// <summary>Passes the end of an animation on to a callback, once.</summary>
public abstract class AnimationEndRelay : Component
{
    public Action? m_AnimationCompletedCallback;

    public void SetAnimationCompletedCallback(Action? callback) => m_AnimationCompletedCallback = callback;

    protected void ReportEnd()
    {
        var callback = m_AnimationCompletedCallback;
        m_AnimationCompletedCallback = null;
        callback?.Invoke();
    }
}

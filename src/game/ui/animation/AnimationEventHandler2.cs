namespace LadleLane.Game;

/// <summary>Forwards the clip event "OnAnimationEventTriggered2" to a callback.</summary>
public sealed class AnimationEventHandler2 : Component
{
    public Action? EventDelegate;

    public void OnAnimationEventTriggered2() => EventDelegate?.Invoke();
}

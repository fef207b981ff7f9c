namespace LadleLane.Game;

/// <summary>Forwards the clip event "OnAnimationEventTriggered" to a callback.</summary>
public sealed class AnimationEventHandler : Component
{
    public Action? EventDelegate;

    public void OnAnimationEventTriggered() => EventDelegate?.Invoke();
}

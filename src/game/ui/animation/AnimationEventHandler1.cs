namespace LadleLane.Game;

/// <summary>Forwards the clip event "OnAnimationEventTriggered1" to a callback.</summary>
public sealed class AnimationEventHandler1 : Component
{
    public Action? EventDelegate;

    public void OnAnimationEventTriggered1() => EventDelegate?.Invoke();
}

namespace LadleLane.Game;

/// <summary>Receives the completion event of the awaitable plays.</summary>
public sealed class ZoAnimatorEventTriggerScript : Component
{
    public const string EventFunction = nameof(OnAnimationEventTriggerScript);

    public Action? EventDelegate;

    public void OnAnimationEventTriggerScript() => EventDelegate?.Invoke();
}

namespace LadleLane.Game;

/// <summary>Calls back once, at the first end of a clip after each binding.</summary>
public sealed class ZoAnimatorEventReceiver : Component
{
    public const string EventFunction = nameof(OnAnimationEventTriggered);

    public bool Enable;
    public Action? EventDelegate;

    public static void BindAnimationCompletedEvent(Animator animator, string animationName, Action? complete) =>
        animator.Node.GetOrAddComponent<ZoAnimatorEventReceiver>().SetAnimationCompletedEvent(animator, animationName, complete);

    public void SetAnimationCompletedEvent(Animator animator, string animationName, Action? complete)
    {
        EventDelegate = complete;
        if (animator.FindClip(animationName) is not { } clip)
            return;

        clip.Events.Clear();
        clip.AddCompletionEvent(EventFunction);
        Enable = true;
    }

    public void OnAnimationEventTriggered()
    {
        if (!Enable)
            return;

        // Cleared first, since the callback may bind the next animation.
        Enable = false;
        EventDelegate?.Invoke();
    }
}

namespace LadleLane.Game;

/// <summary>Plays an animator's states and reports their end, by a callback or as a task. State and clip must share their name.</summary>
public static class ZoAnimatorExt
{
    /// <summary>Plays the state and calls back once at its end. The clip loses its authored events.</summary>
    public static void Play(this Animator animator, string animationName, Action? complete)
    {
        ZoAnimatorEventReceiver.BindAnimationCompletedEvent(animator, animationName, complete);
        animator.Play(animationName);
    }

    public static void ClearAnimationEvent(this Animator animator, string animationName) =>
        animator.FindClip(animationName)?.Events.Clear();

    public static void RemoveAnimationEvent(this AnimationClip clip, string functionName) =>
        clip.Events.RemoveAll(moment => moment.Call == functionName);

    /// <summary>Activates the node and plays the state to its end. False at once when there is no such clip.</summary>
    public static Task<bool> PlayAsync(this Animator animator, string animationName) => AwaitEnd(animator, animationName, play: true);

    /// <summary>Activates the node and plays the state until the chosen trigger event fires.</summary>
    public static Task<bool> PlayAsync(
        this Animator animator, string animationName, ZoAnimatorEventTrigger trigger, ZoAnimatorEventTriggerEnum trigerFuncEnum) =>
        AwaitTrigger(animator, animationName, trigger, trigerFuncEnum);

    /// <summary>Waits for the chosen trigger event without playing anything.</summary>
    public static Task<bool> ThenAsync(this Animator animator, ZoAnimatorEventTrigger trigger, ZoAnimatorEventTriggerEnum trigerFuncEnum) =>
        AwaitTrigger(animator, null, trigger, trigerFuncEnum);

    /// <summary>Waits for the end of a clip that is playing or about to. False at once when there is no such clip.</summary>
    public static Task<bool> ThenAsyncCompleted(this Animator animator, string animationName) =>
        AwaitEnd(animator, animationName, play: false);

    internal static void AddCompletionEvent(this AnimationClip clip, string functionName) =>
        clip.Events.Add(new AnimationEvent { Time = clip.Length, Call = functionName, Text = clip.ClipName });

    private static async Task<bool> AwaitEnd(Animator animator, string animationName, bool play)
    {
        if (animator.FindClip(animationName) is not { } clip)
            return false;

        await Wait.NextFrame();
        await Wait.NextFrame();
        var end = new TaskCompletionSource<bool>();
        if (animator.IsAlive())
        {
            // Removed and added in one go: other animators share the clip, and one of them may be about to reach its end.
            clip.RemoveAnimationEvent(ZoAnimatorEventTriggerScript.EventFunction);
            clip.AddCompletionEvent(ZoAnimatorEventTriggerScript.EventFunction);
            animator.Node.GetOrAddComponent<ZoAnimatorEventTriggerScript>().EventDelegate = () => end.TrySetResult(true);
        }
        if (play)
            await ActivateAndPlay(animator, animationName);
        return await end.Task;
    }

    private static async Task<bool> AwaitTrigger(
        Animator animator, string? animationName, ZoAnimatorEventTrigger trigger, ZoAnimatorEventTriggerEnum which)
    {
        await Wait.NextFrame();
        var fired = new TaskCompletionSource<bool>();
        if (!trigger.TrySetCallback(which, () => fired.TrySetResult(true)))
            return false;

        if (animationName is not null)
            await ActivateAndPlay(animator, animationName);
        return await fired.Task;
    }

    private static async Task ActivateAndPlay(Animator animator, string animationName)
    {
        if (!animator.IsAlive())
            return;

        animator.Node.SetActive(true);
        await Wait.NextFrame();
        animator.Play(animationName);
    }
}

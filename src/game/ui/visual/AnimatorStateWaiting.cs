namespace LadleLane.Game;

/// <summary>Waits for the end of a state that carries <see cref="ZoAnimatorState"/>.</summary>
public static class AnimatorStateWaiting
{
    /// <summary>Runs the action once, when the state next ends. It takes the place of the animator's other listener.</summary>
    public static void WhenStateEnds(this Animator animator, string state, Action action) =>
        ZoAnimationManager.Instance.SetAnimationLisitener(animator, (info, kind) =>
        {
            if (kind == ZoAnimatorEvent.END && info.IsName(state))
            {
                ZoAnimationManager.Instance.RemoveAnimationLisitener(animator);
                action();
            }
        });
}

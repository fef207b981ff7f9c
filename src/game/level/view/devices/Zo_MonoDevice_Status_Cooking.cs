namespace LadleLane.Game;

/// <summary>Shown while the slot's food cooks.</summary>
public sealed class Zo_MonoDevice_Status_Cooking : CookingClip
{
    protected override int SlackMilliseconds => 66;

    /// <summary>Restarts the animation at its own pace.</summary>
    public void Init()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.CullingMode = AnimatorCulling.CullUpdateTransforms;
            animator.Speed = 1;
            animator.Play(animator.CurrentState.Name);
        }
    }
}

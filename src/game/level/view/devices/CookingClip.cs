namespace LadleLane.Game;

/// <summary>An animation that can be stretched to last as long as the cooking.</summary>
public abstract class CookingClip : Component
{
    private const float SlowestSpeed = 0.01f;

    /// <summary>Whether to stretch the animation.</summary>
    public bool WithAni;

    /// <summary>How much longer than the cooking the animation runs.</summary>
    protected abstract int SlackMilliseconds { get; }

    /// <summary>The animator's own settings from before it was first stretched.</summary>
    private (float Speed, AnimatorCulling Culling)? _unstretched;

    public void SetAnimationDuration(float mileseconds)
    {
        if (mileseconds > 0 && WithAni && GetComponent<Animator>() is { CurrentClip: { } clip } animator)
        {
            _unstretched ??= (animator.Speed, animator.CullingMode);

            // Stretched over the cooking, it plays once and then holds its last pose until the food is taken.
            clip.Loop = false;
            animator.CullingMode = AnimatorCulling.CullUpdateTransforms;
            animator.Speed = Math.Max(SlowestSpeed, clip.Length * 1000 / (mileseconds + SlackMilliseconds));
        }
    }

    /// <summary>Gives the animator back the speed and culling it had before stretching, for a food shown anew.</summary>
    public void Unstretch()
    {
        if (_unstretched is { } settings && GetComponent<Animator>() is { } animator)
            (animator.Speed, animator.CullingMode) = settings;
        _unstretched = null;
    }
}

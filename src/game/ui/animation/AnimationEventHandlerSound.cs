/*
 * Pairs each numbered event method with the clip field of the same number, so one component can
 * serve animations with up to five sounds.
 */
namespace LadleLane.Game;

/// <summary>Plays one of five sound effects at the clip events "OnAnimationEventTriggeredPlaySound1" to "...5".</summary>
public sealed class AnimationEventHandlerSound : Component
{
    /// <summary>
    /// A clip left unset reaches PlaySound as null.
    /// </summary>
    public AudioClip? audioClip1;
    public AudioClip? audioClip2;
    public AudioClip? audioClip3;
    public AudioClip? audioClip4;
    public AudioClip? audioClip5;

    /// <summary>
    /// The animation clips' events use these method names, so a rename must be made in both places.
    /// </summary>
    public void OnAnimationEventTriggeredPlaySound1() => ZoDazizedSoundsManager.PlaySound(audioClip1);

    public void OnAnimationEventTriggeredPlaySound2() => ZoDazizedSoundsManager.PlaySound(audioClip2);

    public void OnAnimationEventTriggeredPlaySound3() => ZoDazizedSoundsManager.PlaySound(audioClip3);

    public void OnAnimationEventTriggeredPlaySound4() => ZoDazizedSoundsManager.PlaySound(audioClip4);

    public void OnAnimationEventTriggeredPlaySound5() => ZoDazizedSoundsManager.PlaySound(audioClip5);
}

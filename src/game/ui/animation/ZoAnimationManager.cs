/*
 * Passes state reports to at most one listener per animator, keyed by the animator's id as
 * culture-invariant text; a report for an animator with no listener is dropped.
 */
using System.Globalization;

namespace LadleLane.Game;

/// <summary>Keeps one listener for each animator and passes it the reports of <see cref="ZoAnimatorState"/>.</summary>
public sealed class ZoAnimationManager : ZoSingleton<ZoAnimationManager>
{
    private readonly Dictionary<string, OnAnimationEventListener?> _listeners = [];

    public static AnimationClip? GetAnimationClip(Animator? animator, string? animationClipName) => animator?.FindClip(animationClipName);

    public string GetAnimatorUniqueId(Animator animator) => animator.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Replaces any earlier listener. A null one keeps its entry in the dictionary, and dispatch
    /// then does nothing.
    /// </summary>
    public void SetAnimationLisitener(Animator animator, OnAnimationEventListener? listener) =>
        _listeners[GetAnimatorUniqueId(animator)] = listener;

    public void RemoveAnimationLisitener(Animator animator) => _listeners.Remove(GetAnimatorUniqueId(animator));

    public void DispatchAnimationEvent(Animator animator, StateInfo info, ZoAnimatorEvent eventType) =>
        _listeners.GetValueOrDefault(GetAnimatorUniqueId(animator))?.Invoke(info, eventType);
}

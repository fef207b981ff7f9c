namespace LadleLane.Engine;

/// <summary>One playing or queued animation of a rig.</summary>
public sealed class RigEntry
{
    internal RigEntry(AnimationClip clip, bool loop) => (Clip, Loop) = (clip, loop);

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    public bool Loop { get; }

    public float TimeScale { get; set; } = 1;
}

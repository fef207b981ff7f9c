namespace LadleLane.Engine;

/// <summary>Tracks and events on one time line. Every instance of a template shares its clips, edits included.</summary>
public class AnimationClip : Asset
{
    public bool Loop;
    public List<Track> Tracks = [];
    public List<AnimationEvent> Events = [];

    private float? _length;

    /// <summary>Seconds; unless authored, the time of the last key or event.</summary>
    [Authored]
    public float Length
    {
        get => _length ?? Measure(null);
        set => _length = value;
    }

    /// <summary>The name by which <see cref="Animator.FindClip"/> knows it.</summary>
    public virtual string ClipName => Name;

    /// <summary>Fixes the length, which staggered tracks make depend on the nodes below <paramref name="root"/>.</summary>
    internal void FixLength(Node root) => _length ??= Measure(root);

    private float Measure(Node? root)
    {
        float length = 0;
        foreach (var track in Tracks)
            length = Math.Max(length, track.End(root));
        foreach (var moment in Events)
            length = Math.Max(length, moment.Time == AnimationEvent.End ? 0 : moment.Time);
        return length;
    }
}

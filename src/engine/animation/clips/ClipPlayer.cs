namespace LadleLane.Engine;

/// <summary>Plays one clip at a time by name, with no state machine.</summary>
public sealed class ClipPlayer : ClipComponent
{
    public List<AnimationClip> Clips = [];

    private AnimationClip? _requested;

    public override IReadOnlyList<AnimationClip> AllClips => Clips;

    public bool IsPlaying => _requested is not null || (Playhead.Clip is { } clip && (clip.Loop || Playhead.Passes == 0));

    /// <summary>Plays the named clip from its start; without a name, the default or else the first. False when there is none.</summary>
    public bool Play(string? name = null)
    {
        var clip = FindClip(name ?? Default) ?? (name is null ? Clips.FirstOrDefault() : null);
        _requested = clip ?? _requested;
        return clip is not null;
    }

    /// <summary>Starts the playing clip again.</summary>
    public void Rewind() => _requested ??= Playhead.Clip;

    /// <summary>Stops and puts the nodes back to rest.</summary>
    public void Stop()
    {
        _requested = null;
        Playhead.Stop();
        Playhead.RestoreAll();
    }

    protected override void Enabled()
    {
        base.Enabled();
        _requested ??= FindClip(Default);
    }

    private protected override void Advance(float seconds)
    {
        if (_requested is { } clip)
        {
            Stop();
            Playhead.Start(clip);
        }
        Playhead.Advance(seconds);
    }
}

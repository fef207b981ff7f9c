namespace LadleLane.Engine;

/// <summary>
/// A component that plays clips. All of them advance after the late tick, so that a node shown this frame is drawn posed.
/// </summary>
public abstract class ClipComponent : Component
{
    /// <summary>The clip that plays on activation.</summary>
    public string? Default;

    public float Speed = 1;

    private static readonly List<ClipComponent> _running = [];

    private Playhead? _playhead;
    private bool _isListed;

    static ClipComponent()
    {
        Loop.AfterLateTick += AdvanceAll;
        Loop.Resetting += _running.Clear;
    }

    public abstract IReadOnlyList<AnimationClip> AllClips { get; }

    private protected Playhead Playhead => _playhead ??= new Playhead(Node, Raise);

    /// <summary>Whether any clip has been started or bound yet: until then nothing has moved, and there is nothing to restore.</summary>
    private protected bool HasPlayhead => _playhead is not null;

    public AnimationClip? FindClip(string? name)
    {
        var clips = AllClips;
        for (int i = 0; i < clips.Count; i++)
        {
            if (clips[i].ClipName == name)
                return clips[i];
        }
        return null;
    }

    /// <summary>
    /// Binds every clip's tracks, and finds the receivers of its events, now rather than at its first play, so that a
    /// player that changes clips while it is shown makes no garbage even the first time. Call it while the scene that
    /// holds it is being made.
    /// </summary>
    public virtual void Prepare()
    {
        foreach (var clip in AllClips)
        {
            Playhead.BindAhead(clip);
            foreach (var moment in clip.Events)
                PrepareEvent(moment);
        }
    }

    /// <summary>What is wrong with the authored clips, a sentence each, for the content check.</summary>
    public virtual IEnumerable<string> Problems()
    {
        if (!string.IsNullOrEmpty(Default) && !AllClips.Any(clip => clip.Name == Default))
            yield return $"The default \"{Default}\" does not exist.";
        foreach (var clip in AllClips)
        {
            foreach (string path in clip.Tracks.SelectMany(track => track.MissingPaths(Node)))
                yield return $"\"{clip.Name}\" animates the missing node \"{path}\".";
        }
    }

    protected override void Loaded()
    {
        foreach (var clip in AllClips)
            clip.FixLength(Node);
    }

    protected override void Enabled()
    {
        if (!_isListed)
            _running.Add(this);
        _isListed = true;
    }

    private protected abstract void Advance(float seconds);

    private protected virtual void Raise(AnimationEvent moment) => Node.SendMessage(moment.Call, moment.Text);

    /// <summary>Readies what <see cref="Raise"/> will need for the event.</summary>
    private protected virtual void PrepareEvent(AnimationEvent moment) => Node.PrepareMessage(moment.Call, moment.Text);

    private static void AdvanceAll()
    {
        // By index: a track that activates a node appends that node's players, and they too must pose this frame.
        for (int i = 0; i < _running.Count; i++)
        {
            var player = _running[i];
            try
            {
                if (player.IsAlive() && player.IsActiveAndEnabled)
                    player.Advance(Time.Delta * player.Speed);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _running.RemoveAll(static player => !(player._isListed = player.IsAlive() && player.IsActiveAndEnabled));
    }
}

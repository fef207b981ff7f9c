namespace LadleLane.Engine;

/// <summary>A cut-out figure whose parts are child nodes. It plays and queues named clips and cross-fades between them.</summary>
public sealed class Rig : ClipComponent
{
    public List<AnimationClip> Clips = [];

    /// <summary>Seconds of cross-fade, unless <see cref="SetMix"/> gives another for the pair.</summary>
    public float Mix = 0.15f;

    /// <summary>Whether the default animation loops.</summary>
    public bool Loop = true;

    private readonly Queue<RigEntry> _queue = [];
    private readonly Dictionary<(string? From, string? To), float> _mixes = [];

    /// <summary>What earlier clips moved and the current one does not: it fades back to rest.</summary>
    private readonly List<FloatSlot> _released = [];

    /// <summary>One entry for each clip and way of playing it, handed out again: a figure that changes clips makes no garbage.</summary>
    private readonly Dictionary<(AnimationClip Clip, bool Loop), RigEntry> _entries = [];

    private RigEntry? _current;
    private RigEntry? _shown;
    private bool _hasStarted;

    /// <summary>The entry shown was switched to again, and starts over.</summary>
    private bool _isRestarting;
    private float _fadeLength;
    private float _fadeTime;

    public event Action<RigEntry>? EntryStarted;

    /// <summary>The entry has played to its end; a loop reports every pass.</summary>
    public event Action<RigEntry>? EntryCompleted;

    /// <summary>The entry was replaced, or followed by the next in the queue.</summary>
    public event Action<RigEntry>? EntryEnded;

    public event Action<RigEntry, AnimationEvent>? EventRaised;

    public override IReadOnlyList<AnimationClip> AllClips => Clips;

    public RigEntry? Current => _current;

    /// <summary>Replaces what plays and what is queued. An unknown name changes nothing and gives null.</summary>
    public RigEntry? SetAnimation(string? name, bool loop)
    {
        if (FindClip(name) is not { } clip)
            return null;

        var entry = EntryFor(clip, loop);
        _queue.Clear();
        Switch(entry);
        return entry;
    }

    /// <summary>Queues an animation to follow the end of the pass before it.</summary>
    public RigEntry? AddAnimation(string? name, bool loop)
    {
        if (_current is null || FindClip(name) is not { } clip)
            return SetAnimation(name, loop);

        var entry = EntryFor(clip, loop);
        _queue.Enqueue(entry);
        return entry;
    }

    /// <summary>Ends what plays, drops the queue and returns to the resting pose.</summary>
    public void SetEmptyAnimation()
    {
        _queue.Clear();
        Switch(null);
    }

    public void SetMix(string from, string to, float seconds) => _mixes[(from, to)] = seconds;

    /// <summary>Also makes each clip's entries, and the room to fade back what a clip leaves alone.</summary>
    public override void Prepare()
    {
        base.Prepare();
        foreach (var clip in Clips)
        {
            EntryFor(clip, loop: true);
            EntryFor(clip, loop: false);
        }

        _released.EnsureCapacity(Playhead.BoundCount);
    }

    private protected override void Raise(AnimationEvent moment) => EventRaised?.Invoke(_shown!, moment);

    /// <summary>A rig's events go to its listeners, not to methods found by name: there is nothing to look up.</summary>
    private protected override void PrepareEvent(AnimationEvent moment)
    {
    }

    private protected override void Advance(float seconds)
    {
        if (!_hasStarted)
            SetAnimation(Default, Loop);
        if (_shown != _current || _isRestarting)
            Show(_current);

        _fadeTime += seconds;
        float weight = _fadeTime < _fadeLength ? _fadeTime / _fadeLength : 1;
        FadeReleased(weight);
        if (_shown is not { } entry)
            return;

        int passes = Playhead.Passes;
        Playhead.Advance(seconds * entry.TimeScale, weight);
        bool hasCompleted = Playhead.Passes > passes;
        if (hasCompleted)
            EntryCompleted?.Invoke(entry);
        if (_current == entry && (hasCompleted || (!entry.Loop && passes > 0)) && _queue.TryDequeue(out var next))
            Switch(next);
    }

    private void Switch(RigEntry? entry)
    {
        var previous = _current;
        (_current, _hasStarted, _isRestarting) = (entry, true, entry is not null && entry == _shown);
        if (previous is not null)
            EntryEnded?.Invoke(previous);
        if (entry is not null && _current == entry)
            EntryStarted?.Invoke(entry);
    }

    private RigEntry EntryFor(AnimationClip clip, bool loop)
    {
        if (!_entries.TryGetValue((clip, loop), out var entry))
            _entries[(clip, loop)] = entry = new RigEntry(clip, loop);
        entry.TimeScale = 1;
        return entry;
    }

    private void Show(RigEntry? entry)
    {
        _isRestarting = false;
        _fadeLength = _shown is null ? 0 : _mixes.GetValueOrDefault((_shown.Name, entry?.Name), Mix);
        _fadeTime = 0;
        foreach (var binding in Playhead.Bindings)
        {
            if (binding.Slot is not FloatSlot slot)
                binding.Slot.Restore();
            else if (!_released.Contains(slot))
                _released.Add(slot);
        }
        foreach (var slot in _released)
            slot.Begin();

        _shown = entry;
        if (entry is null)
            return;

        Playhead.Start(entry.Clip, loop: entry.Loop);
        foreach (var binding in Playhead.Bindings)
        {
            if (binding.Slot is FloatSlot slot)
                _released.Remove(slot);
        }
    }

    private void FadeReleased(float weight)
    {
        foreach (var slot in _released)
        {
            if (slot.Node.IsAlive())
                slot.Apply(0, KeyBlend.Add, weight);
        }
        if (weight >= 1)
            _released.Clear();
    }
}

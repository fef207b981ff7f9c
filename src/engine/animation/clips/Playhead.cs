namespace LadleLane.Engine;

/// <summary>Plays one clip at a time on a node: keeps the time, poses the nodes and finds the events that are due.</summary>
internal sealed class Playhead(Node root, Action<AnimationEvent> raise)
{
    // Sixty steps of 1/60 s must reach a length of 1 although their sum falls a hair short.
    private const float Tolerance = 1e-4f;

    private readonly Dictionary<AnimationClip, List<Binding>> _bound = [];

    /// <summary>The nodes that each clip with wildcards was bound to, in order: it binds again only once they change.</summary>
    private readonly Dictionary<AnimationClip, List<Node>> _boundTargets = [];

    /// <summary>The nodes that a clip with wildcards would bind to now; kept to be filled again.</summary>
    private readonly List<Node> _targets = [];
    private readonly List<AnimationEvent> _due = [];
    private List<Binding> _bindings = [];
    private float _time;
    private float _posedUntil;
    private float _raisedUntil;
    private float _keysEnd;
    private bool? _loop;

    public AnimationClip? Clip { get; private set; }

    /// <summary>How often the clip has reached its end.</summary>
    public int Passes { get; private set; }

    /// <summary>Counts on past 1, whether the clip loops or not.</summary>
    public float NormalizedTime => Clip is not { Length: > 0 } ? Passes
        : IsLooping ? Passes + _time / Clip.Length : Math.Max(Passes, _time / Clip.Length);

    public List<Binding> Bindings => _bindings;

    /// <summary>How many bindings all the clips bound so far hold.</summary>
    public int BoundCount
    {
        get
        {
            int count = 0;
            foreach (var bindings in _bound.Values)
                count += bindings.Count;
            return count;
        }
    }

    private bool IsLooping => _loop ?? Clip is { Loop: true };

    /// <summary>
    /// Binds a clip's tracks now rather than when it first plays. One that matches nodes by wildcard binds again at a
    /// start that finds other nodes than it was bound to, and one that names a node not there yet waits for its start.
    /// </summary>
    public void BindAhead(AnimationClip clip)
    {
        if (!_bound.ContainsKey(clip) && clip.Tracks.TrueForAll(track => !track.MissingPaths(root).Any()))
        {
            clip.FixLength(root);
            _bound[clip] = Bind(clip);
        }

        _due.EnsureCapacity(clip.Events.Count);
    }

    public void Start(AnimationClip clip, float normalizedTime = 0, bool? loop = null)
    {
        if (!_bound.TryGetValue(clip, out var bindings) || !IsBoundToTheSameNodes(clip))
        {
            clip.FixLength(root);
            _bound[clip] = bindings = Bind(clip);
        }

        (Clip, _bindings, Passes, _keysEnd) = (clip, bindings, 0, clip.Length);
        _loop = loop;
        _time = normalizedTime * clip.Length;
        _posedUntil = float.NegativeInfinity;
        _raisedUntil = _time - 2 * Tolerance;
        foreach (var binding in bindings)
        {
            binding.Slot.Begin();
            _keysEnd = Math.Max(_keysEnd, binding.End);
        }
    }

    private static bool HasWildcards(AnimationClip clip) => clip.Tracks.Exists(track => track.Node.Contains('*'));

    private List<Binding> Bind(AnimationClip clip)
    {
        var bindings = new List<Binding>();
        foreach (var track in clip.Tracks)
            track.Bind(root, bindings);
        if (HasWildcards(clip))
        {
            if (!_boundTargets.TryGetValue(clip, out var targets))
                _boundTargets[clip] = targets = [];
            targets.Clear();
            foreach (var track in clip.Tracks)
                track.CollectTargets(root, targets);
            _targets.EnsureCapacity(targets.Count);
        }

        return bindings;
    }

    /// <summary>Whether a clip's wildcards still match the nodes that it was bound to; a clip without any always does.</summary>
    private bool IsBoundToTheSameNodes(AnimationClip clip)
    {
        if (!_boundTargets.TryGetValue(clip, out var bound))
            return true;

        _targets.Clear();
        foreach (var track in clip.Tracks)
            track.CollectTargets(root, _targets);
        bool isSame = _targets.Count == bound.Count;
        for (int i = 0; isSame && i < bound.Count; i++)
            isSame = ReferenceEquals(_targets[i], bound[i]);
        _targets.Clear();
        return isSame;
    }

    /// <summary>Moves on and poses the nodes unless told not to, then raises the events passed on the way.</summary>
    public void Advance(float seconds, float weight = 1, bool pose = true)
    {
        if (Clip is not { } clip)
            return;

        _time = Math.Max(_time + seconds, 0);
        CollectEvents(clip);
        if (!pose)
        {
            // Posed in full once it is shown again.
            _posedUntil = float.NegativeInfinity;
        }
        else if (IsLooping || weight < 1 || _posedUntil < _keysEnd || seconds < 0)
        {
            _posedUntil = weight < 1 ? float.NegativeInfinity : _time;
            Pose(clip, _time + Tolerance >= _keysEnd && !IsLooping ? _keysEnd : _time, weight);
        }

        for (int i = 0; i < _due.Count && root.IsAlive(); i++)
            raise(_due[i]);
        _due.Clear();
    }

    /// <summary>Lets go of the clip and leaves the nodes as they are.</summary>
    public void Stop() => Clip = null;

    /// <summary>Lets go of the clip without stranding it half way: a loop goes to rest, any other to its last frame.</summary>
    public void Settle()
    {
        if (Clip is not null && IsLooping)
            Restore(_bindings);
        else if (Clip is not null && _posedUntil < _keysEnd)
            Pose(Clip, _keysEnd, 1);
        Stop();
    }

    /// <summary>Puts everything that any clip has moved back to rest.</summary>
    public void RestoreAll()
    {
        foreach (var bindings in _bound.Values)
            Restore(bindings);
    }

    private static void Restore(List<Binding> bindings)
    {
        foreach (var binding in bindings)
        {
            if (binding.Slot.Node.IsAlive())
                binding.Slot.Restore();
        }
    }

    private void Pose(AnimationClip clip, float time, float weight)
    {
        foreach (var binding in _bindings)
            binding.Sample(clip.Length, IsLooping, time, weight);
    }

    private void CollectEvents(AnimationClip clip)
    {
        _due.Clear();
        CollectUntil(clip, _time + Tolerance);
        if (!IsLooping || clip.Length <= 0)
        {
            Passes = _time + Tolerance >= clip.Length ? 1 : 0;
            return;
        }

        while (_time + Tolerance >= clip.Length)
        {
            Passes++;
            _time = Math.Max(_time - clip.Length, 0);
            _raisedUntil = -1;
            CollectUntil(clip, _time + Tolerance);
        }
    }

    private void CollectUntil(AnimationClip clip, float until)
    {
        int first = _due.Count;
        foreach (var moment in clip.Events)
        {
            float time = Math.Min(moment.Time, clip.Length);
            if (time <= _raisedUntil || time > until)
                continue;

            int index = _due.Count;
            while (index > first && _due[index - 1].Time > moment.Time)
                index--;
            _due.Insert(index, moment);
        }
        _raisedUntil = until;
    }
}

/*
 * Spreads commands over a root emitter and its children. The public commands go through ForGroup,
 * which acts on the root's children and then on the root, so a call on a child reaches the whole
 * group. Regroup refreshes the cached root and its child list when the hierarchy changes. The
 * state flags steer Tick: isEmitting lets new particles be made, and isPlaying lets time and live
 * particles advance.
 */
namespace LadleLane.Game;

// Nested emitters form a group, which plays, pauses, stops and clears as one.
public sealed partial class Zo_UIParticleRenderer
{
    private Zo_UIParticleRenderer? _main;
    private bool _emitting;
    private bool _playing;
    private bool _stopped;
    private bool _paused;

    /// <summary>On a root, the emitters on active nodes below it; null when there are none.</summary>
    public Zo_UIParticleRenderer[]? children { get; private set; }

    public bool isEmitting { get => _emitting; private set => _emitting = value; }

    public bool isPlaying { get => _playing; private set => _playing = value; }

    public bool isStopped { get => _stopped; private set => _stopped = value; }

    public bool isPaused { get => _paused; private set => _paused = value; }

    public Zo_UIParticleRenderer m_Root => _main ??= GetMain();

    public bool IsRoot => m_Root == this;

    /// <summary>Setting it sets the whole group's.</summary>
    public Zo_UIParticle_PlayMode PlayMode
    {
        get => _playMode;
        set => ForGroup(member => member._playMode = value);
    }

    public void Play() => ForGroup(member => member.DoPlay());

    public void Pause() => ForGroup(member => member.DoPause());

    /// <summary>Ends emission. Live particles finish their lives, unless they are cleared or paused.</summary>
    public void Stop(bool stopAndClear = false) => ForGroup(member => member.DoStop(stopAndClear));

    public void Clear() => ForGroup(member => member.DoClear());

    /// <summary>
    /// Climbs only while the direct parent node also carries an emitter; a node without one ends
    /// the search.
    /// </summary>
    public Zo_UIParticleRenderer GetMain() => Node.Parent?.GetComponent<Zo_UIParticleRenderer>()?.GetMain() ?? this;

    public Zo_UIParticleRenderer[]? GetChildren() =>
        Array.FindAll(GetComponentsInChildren<Zo_UIParticleRenderer>(), emitter => emitter != this) is { Length: > 0 } found ? found : null;

    /// <summary>
    /// An emitter without children passes, as the test holds for an empty array.
    /// </summary>
    public bool canStop() => Array.TrueForAll(children ?? [], static child => !child.isEmitting && child.particles.Count == 0);

    protected override void ParentChanged() => Regroup();

    protected override void ChildrenChanged() => Regroup();

    private void Regroup()
    {
        children = null;
        _main = GetMain();
        _main.children = _main.GetChildren();
    }

    private void ForGroup(Action<Zo_UIParticleRenderer> action)
    {
        Array.ForEach(m_Root.children ?? [], action);
        action(m_Root);
    }

    /// <summary>
    /// Starts the clock at 0 even after a pause, and keeps the live particles.
    /// </summary>
    private void DoPlay()
    {
        time = 0;
        RestartBursts();
        isEmitting = isPlaying = true;
        isStopped = isPaused = false;
    }

    private void DoPause()
    {
        isEmitting = isPlaying = false;
        isPaused = true;
    }

    private void DoStop(bool stopAndClear)
    {
        _orderPerSec = 0;
        isEmitting = false;
        RearmBursts();
        // A plain stop leaves isPlaying set, so live particles age on and Tick makes the full stop
        // once they are gone. While paused nothing would age them, so they are cleared at once.
        if (!stopAndClear && !isPaused)
            return;

        isPaused = isPlaying = false;
        isStopped = true;
        DoClear();
    }

    private void DoClear()
    {
        time = 0;
        RestartBursts();
        particles.Clear();
        SetVerticesDirty();
    }
}

/*
 * Runs the emitter frame by frame. Tick advances the clocks, emits by rate and by burst and marks
 * the mesh dirty; PopulateMesh ages the particles and writes their quads, and LateTick drops the
 * dead. Ageing happens in the mesh rebuild, so particles move only when Tick has asked for it
 * through _mustAnimate.
 */
namespace LadleLane.Game;

/// <summary>A particle emitter that draws as one UI graphic, so that it sorts and is masked with the rest of its canvas.</summary>
public sealed partial class Zo_UIParticleRenderer : MeshGraphic
{
    private float _loopTimer;
    private float _burstTimer;

    /// <summary>Seconds saved up toward the next particle by rate.</summary>
    private float _t;

    private int _orderPerSec;
    private bool _mustAnimate;
    private Node? _canvasRect;

    /// <summary>The live particles, newest first.</summary>
    public List<Zo_UIParticle> particles { get; } = [];

    /// <summary>Seconds since <see cref="Play"/>.</summary>
    public float time { get; private set; }

    /// <summary>The node of the canvas that it is drawn in.</summary>
    public Node? canvasRect { get => _canvasRect; private set => _canvasRect = value; }

    public Camera? m_Camera => Camera.Main;

    internal float DeltaTime => timeScale == Zo_UIParticle_TimeScale.Unscaled ? Time.UnscaledDelta : Time.Delta;

    public void SetFollowTarget(Node? target) => m_EmitterConstraintTransform = target;

    protected override void Created()
    {
        CatchesHits = false;
        Clear();
        if (_playMode == Zo_UIParticle_PlayMode.OnAwake)
            Play();
    }

    protected override void Enabled()
    {
        if (_fitRect)
            FitRect();
        Regroup();
        canvasRect = Canvas?.Node;
        if (_playMode == Zo_UIParticle_PlayMode.OnEnable)
        {
            // Play keeps live particles, so those left from the last time it was enabled are
            // cleared first.
            Stop(true);
            Play();
        }
        SetVerticesDirty();
    }

    protected override void Tick()
    {
        if (isPlaying)
        {
            // Moved before emission, so that new particles start from the target's present place.
            FollowTarget();
            // Children copy the root's clock, so that the group shares one time.
            time = IsRoot ? time + DeltaTime : m_Root.time;
            _loopTimer += DeltaTime;
            _burstTimer += DeltaTime;
            _mustAnimate = true;
            SetVerticesDirty();
        }

        if (isEmitting)
        {
            EmitByRate();
            EmitBursts();
            EndCycle();
        }

        // The root waits for its children's particles as well as its own, because this stop clears
        // the whole group.
        if (isPlaying && particles.Count == 0 && !isEmitting && IsRoot && canStop())
            Stop(true);
    }

    protected override void LateTick() => particles.RemoveAll(static particle => particle.IsDead);

    protected override void PopulateMesh(Mesh mesh)
    {
        foreach (var particle in particles)
        {
            // A resize rebuilds the mesh too, and must not age anything.
            if (_mustAnimate)
                particle.Animate();
            particle.Render(mesh);
        }
        _mustAnimate = false;
    }

    private void EmitByRate()
    {
        if (_rate <= 0 || time <= startDelay || (time >= _duration + startDelay && !_loop))
            return;

        // The remainder carries over: at a rate of 50, a tick of 0.05 s makes two particles and
        // leaves 0.01 s. Inserting at the front puts older quads later in the mesh.
        for (_t += DeltaTime; _t >= 1 / _rate; _t -= 1 / _rate)
            particles.Insert(0, GenerateParticle(++_orderPerSec, SourceRate, null));
    }

    private void EmitBursts()
    {
        foreach (var burst in _bursts)
        {
            if (burst.used || _burstTimer <= burst.time + startDelay)
                continue;

            for (int order = 0; order < burst.count; order++)
                particles.Insert(0, GenerateParticle(order, SourceBurst, burst));
            burst.used = true;
        }

        if (_loop && _burstTimer >= _duration)
            RestartBursts();
    }

    private void EndCycle()
    {
        // Without looping, emission ends here, while isPlaying stays set for the live particles.
        // With it, the numbering starts over, so that a uniform spread repeats its angles.
        if (!_loop)
            isEmitting = time < _duration + startDelay;
        else if (_loopTimer >= _duration + startDelay)
            (_loopTimer, _orderPerSec) = (0, 0);
    }

    private void RestartBursts()
    {
        _burstTimer = 0;
        RearmBursts();
    }

    private void RearmBursts() => _bursts.ForEach(static burst => burst.used = false);

    private void FollowTarget()
    {
        var target = m_EmitterConstraintTransform;
        if (!target.IsAlive())
            return;

        if (Canvas.RootAbove(target) is not null)
        {
            Node.Position = target.Position;
        }
        else if (m_Camera is { } camera && canvasRect is not null)
        {
            // The viewport runs from 0 to 1, so subtracting a half puts its centre at the canvas's
            // local origin; the right edge on a canvas 1000 wide gives x = 500.
            var fromCentre = camera.WorldToViewport(target.Position).XY() - new Vector2(0.5f);
            Node.Position = canvasRect.TransformPoint((fromCentre * canvasRect.Size).WithZ(0));
        }
    }
}

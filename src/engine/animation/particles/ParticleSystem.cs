namespace LadleLane.Engine;

/// <summary>Bursts and streams of small pictures, in UI or in the world. docs/animation.md shows the settings in use.</summary>
public sealed partial class ParticleSystem : Graphic
{
    private const float PrewarmStep = 0.05f;

    /// <summary>How much longer than a life a stream's particles are reckoned to stay: the rounding of a long frame.</summary>
    private const float StreamMargin = 0.1f;

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    public float Duration = 1;
    public float Delay;
    public bool Loop;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm;

    public bool PlayOnEnable = true;
    public int MaxParticles = 300;

    /// <summary>Particles start anywhere within this circle, offset by anywhere within <see cref="Box"/>.</summary>
    public float Radius;
    public Vector2 Box;

    /// <summary>The direction of flight (90 is up) and the width of the fan around it.</summary>
    public float Angle = 90;
    public float Spread = 360;

    public MinMaxCurve Life = 1;
    public MinMaxCurve Speed = 100;
    public MinMaxCurve Size = 30;
    public MinMaxCurve Rotation = 0;
    public MinMaxCurve Spin = 0;
    public Color[] Colors = [];
    public float Gravity;
    public float Drag;

    /// <summary>Particles stay behind when the node moves.</summary>
    public bool WorldSpace;

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _hasBurst;
    private Vector3? _lastPosition;

    /// <summary>Emission has ended and the last particle is gone.</summary>
    public event Action? Stopped;

    /// <summary>A burst has gone off.</summary>
    public event Action? Triggered;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    /// <summary>Starts from the beginning, together with the systems below it.</summary>
    public void Play()
    {
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
            system.Restart();
    }

    /// <summary>Ends emission here and below. Live particles finish their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
        {
            system.IsEmitting = false;
            if (clear)
                system._particles.Clear();
        }
    }

    /// <summary>The storage is reserved here, so that the first emission, even of a copy that waited switched off, allocates nothing.</summary>
    protected override void Copied() => Reserve();

    protected override void Enabled()
    {
        FindCanvas();
        if (PlayOnEnable)
            Restart();
    }

    protected override void Disabled()
    {
        IsEmitting = IsPlaying = false;
        _particles.Clear();
    }

    protected override void LateTick()
    {
        if (!IsPlaying)
            return;

        if (WorldSpace)
            HoldParticlesInPlace();
        Simulate(Time.Delta);
        if (IsEmitting || _particles.Count > 0)
            return;

        IsPlaying = false;
        Stopped?.Invoke();
    }

    private void Restart()
    {
        Reserve();
        (_time, _owed, _hasBurst, _lastPosition) = (-Delay, 0, false, null);
        IsEmitting = IsPlaying = true;
        for (float warmed = 0; Prewarm && warmed < Delay + Life.Evaluate(0, 1); warmed += PrewarmStep)
            Simulate(PrewarmStep);
    }

    /// <summary>Room for the most particles that can live at once; nothing when there is room already.</summary>
    private void Reserve() => _particles.EnsureCapacity(MostAlive());

    /// <summary>
    /// A burst for each cycle that the longest life outlasts, and a life's worth of the stream, but never more than
    /// <see cref="MaxParticles"/>. A loop without length bursts every frame, so it gets the most.
    /// </summary>
    internal int MostAlive()
    {
        if (Loop && Duration <= 0)
            return MaxParticles;
        float life = Math.Max(Life.Greatest, 0);
        float bursts = Math.Max(Burst, 0) * (Loop ? MathF.Floor(life / Duration) + 1 : 1);
        float streamed = Math.Max(Rate, 0) * ((Loop ? life : Math.Min(life, Duration)) + StreamMargin);
        return (int)Math.Clamp(bursts + MathF.Ceiling(streamed) + 1, 0, Math.Max(MaxParticles, 0));
    }

    private void HoldParticlesInPlace()
    {
        var shift = Node.InverseTransformPoint(_lastPosition ?? Node.Position).XY() / PixelSize;
        _lastPosition = Node.Position;
        foreach (ref var particle in Particles)
            particle.Position += shift;
    }
}

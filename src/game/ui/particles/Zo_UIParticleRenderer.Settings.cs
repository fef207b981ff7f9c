namespace LadleLane.Game;

public sealed partial class Zo_UIParticleRenderer
{
    [Authored] private float _spreadLoop = 1;
    [Authored] private float _angle = 45;
    [Authored] private bool _fitRect = true;
    [Authored] private bool _loop = true;
    [Authored] private float _duration = 5;
    [Authored] private Zo_UIParticle_PlayMode _playMode = Zo_UIParticle_PlayMode.OnAwake;
    [Authored] private Zo_UIParticleMinMaxCurve _startSize = new(50);
    [Authored] private MinMaxGradient _startColor = Color.White;
    [Authored] private MinMaxCurve _lifetime = 1;
    [Authored] private MinMaxCurve _startSpeed = 1;
    [Authored] private Zo_UIParticleMinMaxCurve _startRotation = new(0);
    [Authored] private Zo_UIParticleModule _velocityModule;
    [Authored] private float _rate = 50;
    [Authored] private List<Zo_UIParticleBurst> _bursts = [];
    [Authored] private Vector2 _position = Vector2.Zero;
    [Authored] private Node? m_EmitterConstraintTransform;

    [Authored] public Simulation space { get; set; }
    [Authored] public Zo_UIParticle_TimeScale timeScale { get; set; } = Zo_UIParticle_TimeScale.Normal;
    [Authored] public Zo_UIParticle_EmitterShape shape { get; set; } = Zo_UIParticle_EmitterShape.Circle;
    [Authored] public Zo_UIParticle_SpreadType spreadType { get; set; }
    [Authored] public float startDelay { get; set; }
    [Authored] public float circleRadius { get; set; } = 50;
    [Authored] public float rectWidth { get; set; } = 100;
    [Authored] public float rectHeight { get; set; } = 100;
    [Authored] public float lineLength { get; set; } = 100;

    /// <summary>True fills the whole shape; false keeps to a band of <see cref="emitterThickness"/> at its edge.</summary>
    [Authored] public bool emitOnSurface { get; set; } = true;

    [Authored] public float emitterThickness { get; set; }
    [Authored] public MinMaxGradient colorOverLifetime { get; set; } = new(new Gradient());
    [Authored] public Zo_UIParticleMinMaxCurve sizeOverLifetime { get; set; } = new(new Curve(new Keyframe(0, 1), new Keyframe(1, 1)));
    [Authored] public Zo_UIParticleMinMaxCurve rotationOverLifetime { get; set; } = new(0);
    [Authored] public MinMaxCurve speedOverLifetime { get; set; } = 1;
    [Authored] public Simulation velocitySpace { get; set; }
    [Authored] public Zo_UIParticleMinMaxCurve velocityOverLifetime { get; set; } = new(0, separated: true, separable: false);

    /// <summary>The picture on every quad; plain white without one.</summary>
    [Authored]
    public Sprite? texture
    {
        get => Sprite;
        set => Sprite = value;
    }

    public bool velocityEnabled
    {
        get => _velocityModule.enabled;
        set => _velocityModule.enabled = value;
    }

    /// <summary>Whether the shape takes its size from the node's rectangle.</summary>
    public bool fitRect
    {
        get => _fitRect;
        set
        {
            _fitRect = value;
            if (value)
                FitRect();
        }
    }

    public void AddBurst(float time, int count) => _bursts.Add(new Zo_UIParticleBurst(time, count));

    public void RemoveBurst(int index) => _bursts.RemoveAt(index);

    public void SetBurst(int index, float time, int count)
    {
        if (index < _bursts.Count)
            _bursts[index] = new Zo_UIParticleBurst(time, count);
    }

    public void FitRect()
    {
        var size = Node.Size;
        if (shape == Zo_UIParticle_EmitterShape.Line)
            lineLength = size.X;
        else if (shape == Zo_UIParticle_EmitterShape.Rectangle)
            (rectWidth, rectHeight) = (size.X, size.Y);
        else if (shape == Zo_UIParticle_EmitterShape.Circle)
            circleRadius = Math.Min(size.X, size.Y) / 2;
    }

    protected override void RectChanged()
    {
        if (_fitRect)
            FitRect();

        float? thickest = shape switch
        {
            Zo_UIParticle_EmitterShape.Circle or Zo_UIParticle_EmitterShape.Line => circleRadius,
            Zo_UIParticle_EmitterShape.Rectangle => Node.SizeDelta.X < Node.SizeDelta.Y ? rectWidth : rectHeight,
            _ => null,
        };
        if (!emitOnSurface && thickest is { } limit)
            emitterThickness = Math.Max(0, Math.Min(emitterThickness, limit));
    }
}

/*
 * Holds what an emitter is configured with: the authored settings, their defaults and the burst
 * list. The spawning code reads the shape and the start values when a particle is made, and live
 * particles read the over-lifetime settings at each update. With fitRect on, the shape's size is
 * overwritten from the node's rectangle whenever that changes, so sizes set by hand last only
 * until then.
 */
namespace LadleLane.Game;

public sealed partial class Zo_UIParticleRenderer
{
    /// <summary>
    /// Turns that a uniform spread makes in one cycle or burst; 2 goes round twice, and 0 puts all
    /// its particles at one angle.
    /// </summary>
    [Authored] private float _spreadLoop = 1;
    /// <summary>
    /// Full width of the fan of the directional shape: 45 reaches 22.5 degrees to either side.
    /// </summary>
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
    /// <summary>
    /// Particles a second; 0 or less turns emission by rate off and leaves the bursts.
    /// </summary>
    [Authored] private float _rate = 50;
    [Authored] private List<Zo_UIParticleBurst> _bursts = [];
    [Authored] private Vector2 _position = Vector2.Zero;
    /// <summary>
    /// The emitter stays where it is when this is null or no longer alive.
    /// </summary>
    [Authored] private Node? m_EmitterConstraintTransform;

    private Simulation _space;
    private Zo_UIParticle_TimeScale _timeScale = Zo_UIParticle_TimeScale.Normal;
    private Zo_UIParticle_EmitterShape _shape = Zo_UIParticle_EmitterShape.Circle;
    private Zo_UIParticle_SpreadType _spread;
    private float _startDelay;
    private float _radius = 50;
    private float _width = 100;
    private float _height = 100;
    private float _length = 100;
    private bool _emitOnSurface = true;
    private float _emitterThickness;
    private MinMaxGradient _colorOverLifetime = new(new Gradient());
    private Zo_UIParticleMinMaxCurve _sizeOverLifetime = new(new Curve(new Keyframe(0, 1), new Keyframe(1, 1)));
    private Zo_UIParticleMinMaxCurve _rotationOverLifetime = new(0);
    private MinMaxCurve _speedOverLifetime = 1;
    private Simulation _velocitySpace;
    private Zo_UIParticleMinMaxCurve _velocityOverLifetime = new(0, separated: true, separable: false);

    [Authored] public Simulation space { get => _space; set => _space = value; }
    [Authored] public Zo_UIParticle_TimeScale timeScale { get => _timeScale; set => _timeScale = value; }
    [Authored] public Zo_UIParticle_EmitterShape shape { get => _shape; set => _shape = value; }
    [Authored] public Zo_UIParticle_SpreadType spreadType { get => _spread; set => _spread = value; }
    [Authored] public float startDelay { get => _startDelay; set => _startDelay = value; }
    [Authored] public float circleRadius { get => _radius; set => _radius = value; }
    [Authored] public float rectWidth { get => _width; set => _width = value; }
    [Authored] public float rectHeight { get => _height; set => _height = value; }
    [Authored] public float lineLength { get => _length; set => _length = value; }

    /// <summary>True fills the whole shape; false keeps to a band of <see cref="emitterThickness"/> at its edge.</summary>
    [Authored] public bool emitOnSurface { get => _emitOnSurface; set => _emitOnSurface = value; }

    [Authored] public float emitterThickness { get => _emitterThickness; set => _emitterThickness = value; }
    [Authored] public MinMaxGradient colorOverLifetime { get => _colorOverLifetime; set => _colorOverLifetime = value; }
    [Authored] public Zo_UIParticleMinMaxCurve sizeOverLifetime { get => _sizeOverLifetime; set => _sizeOverLifetime = value; }
    [Authored] public Zo_UIParticleMinMaxCurve rotationOverLifetime { get => _rotationOverLifetime; set => _rotationOverLifetime = value; }
    [Authored] public MinMaxCurve speedOverLifetime { get => _speedOverLifetime; set => _speedOverLifetime = value; }
    [Authored] public Simulation velocitySpace { get => _velocitySpace; set => _velocitySpace = value; }
    [Authored] public Zo_UIParticleMinMaxCurve velocityOverLifetime { get => _velocityOverLifetime; set => _velocityOverLifetime = value; }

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
            // Turning it off keeps the last fitted sizes.
            _fitRect = value;
            if (value)
                FitRect();
        }
    }

    /// <summary>
    /// The time counts from the end of the start delay. A burst whose time has already passed goes
    /// off at the next tick that emits.
    /// </summary>
    public void AddBurst(float time, int count) => _bursts.Add(new Zo_UIParticleBurst(time, count));

    public void RemoveBurst(int index) => _bursts.RemoveAt(index);

    public void SetBurst(int index, float time, int count)
    {
        // An index past the end is ignored, a negative one throws. The new burst is unused, so it
        // can go off in a cycle where the old one already did.
        if (index < _bursts.Count)
            _bursts[index] = new Zo_UIParticleBurst(time, count);
    }

    /// <summary>
    /// A 200 by 80 node gives a line of 200, a rectangle of 200 by 80 or a circle of radius 40, the
    /// largest that fits. Other shapes are left as they are.
    /// </summary>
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
        // Comes after the fit, so the limit is the new size. In a fitted 200 by 80 rectangle a
        // thickness of 100 becomes 80 and a negative one 0; shapes without a limit keep theirs.
        if (!emitOnSurface && thickest is { } limit)
            emitterThickness = Math.Max(0, Math.Min(emitterThickness, limit));
    }
}

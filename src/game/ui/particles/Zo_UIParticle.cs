/*
 * Carries one particle from birth to death: the emitter constructs it with its drawn starting
 * values, calls Animate to advance it and Render to add its quad to the shared mesh. Animate has
 * to run before the first Render, since it fills in size and colour. Over-lifetime settings are
 * read from the emitter at each update, so a change to them reaches live particles, while the
 * starting colour and size, the lifetime and the random blends stay fixed.
 */
namespace LadleLane.Game;

/// <summary>
/// One particle of a <see cref="Zo_UIParticleRenderer"/>: it ages, moves and writes its quad, in the emitter's local space.
/// </summary>
public sealed class Zo_UIParticle(Zo_UIParticleRenderer _source, Vector2 pos, Vector3 rot, Vector2 vel, Color col, Vector3 siz, float life)
{
    /// <summary>Canvas units a second at a speed of 1.</summary>
    private const float SpeedUnit = 100;

    /// <summary>
    /// Drawn once per particle, so that it keeps its place between the two bounds of a setting; a
    /// new draw at each update would make it flicker.
    /// </summary>
    private readonly float _sizeLerp = Chance.Value;
    private readonly float _colorLerp = Chance.Value;
    private readonly float _rotateLerp = Chance.Value;
    private readonly float _velocityXLerp = Chance.Value;
    private readonly float _velocityYLerp = Chance.Value;
    private readonly float _speedLerp = Chance.Value;
    private readonly Zo_UIParticleSpriteUV m_SpriteUV = new(Vector2.One, Vector2.Zero);

    private Vector2 _position = pos;
    private Vector2 _startVelocity = vel;
    private Vector2 _veloVelocity;
    private Vector3 _size;
    private Color _color;
    private Vector3 _lastPosition = _source.Node.Position;

    /// <summary>The angles that undid the emitter's rotation at the last world-space update.</summary>
    private Vector3 _lastRotation;

    public float RealLifeTime { get; private set; }

    public float Lifetime => life;

    public bool IsDead => RealLifeTime > life;

    /// <summary>
    /// Share of the life that is over: 0.5 s of a 2 s life gives 0.25. A life of 0 gives 0, because
    /// LerpScale turns the failed division into 0.
    /// </summary>
    private float Age => RealLifeTime.LerpScale(0, life, 0, 1);

    private Vector3 CounterRotation => Maths.ToEuler(Quaternion.Inverse(_source.Node.Rotation));

    public static Vector3 RotatePointAroundCenter(Vector3 point, Vector3 angles) => Vector3.Transform(point, Maths.FromEuler(angles));

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + RotatePointAroundCenter(point - pivot, angles);

    public void Animate()
    {
        // Read before the time advances, so the first update evaluates the speed, colour and size
        // curves at 0.
        float age = Age;
        RealLifeTime += _source.DeltaTime;
        if (IsDead)
            return;

        var velocity = _startVelocity * _source.speedOverLifetime.Evaluate(age, _speedLerp);
        if (_source.space == Simulation.World)
            HoldStillInWorld();
        Animate_Velocity();
        // At speed 2 and a step of 0.02 s this adds 2 * 0.02 * 100 = 4 units.
        _position += (velocity + _veloVelocity) * _source.DeltaTime * SpeedUnit;
        _color = col * _source.colorOverLifetime.Evaluate(age, _colorLerp);
        _size = siz * _source.sizeOverLifetime.Evaluate(age, _sizeLerp);
    }

    /// <summary>Updates the velocity over lifetime; false when the emitter has none.</summary>
    public bool Animate_Velocity()
    {
        if (!_source.velocityEnabled)
            return false;

        var curves = _source.velocityOverLifetime;
        var velocity = new Vector2(curves.xCurve.Evaluate(Age, _velocityXLerp), curves.yCurve.Evaluate(Age, _velocityYLerp));
        if (_source.velocitySpace == Simulation.World)
            _veloVelocity = Turn(velocity, CounterRotation);
        else
            _veloVelocity = curves.separated ? velocity : new Vector2(curves.mainCurve.Evaluate(Age, _velocityXLerp), 0);
        return true;
    }

    public void Render(Mesh mesh)
    {
        if (IsDead)
            return;

        var curves = _source.rotationOverLifetime;
        // The emitter's rotation is taken back out, so that turning it about z does not turn the
        // pictures; with a single curve only the z angle is treated so.
        var angles = rot + (curves.separated
            ? new Vector3(TurnBy(curves.xCurve), TurnBy(curves.yCurve), TurnBy(curves.zCurve)) + CounterRotation
            : new Vector3(0, 0, TurnBy(curves.mainCurve) + CounterRotation.Z));
        var color = Color.FromBytes(ToByte(_color.R), ToByte(_color.G), ToByte(_color.B), ToByte(_color.A));
        var centre = _position.WithZ(0);
        int first = mesh.VertexCount;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var point = centre + ((corner - new Vector2(0.5f)) * _size.XY()).WithZ(0);
            mesh.AddVertex(RotatePointAroundPivot(point, centre, angles), color, Vector2.Lerp(m_SpriteUV.pos, m_SpriteUV.size, corner));
        }
        mesh.AddTriangle(first, first + 2, first + 1);
        mesh.AddTriangle(first + 3, first + 2, first);
    }

    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * byte.MaxValue);

    private static Vector2 Turn(Vector2 point, Vector3 angles) => RotatePointAroundCenter(point.WithZ(0), angles).XY();

    // A constant is the angle reached at the end of the life.
    private float TurnBy(MinMaxCurve curve) =>
        curve.IsCurve ? curve.Evaluate(Age, _rotateLerp) : Age * curve.Evaluate(_rotateLerp, _rotateLerp);

    private void HoldStillInWorld()
    {
        // _lastRotation starts at zero, so the first update applies the whole counter-rotation and
        // brings the spawn point, which was turned into world axes, back into local space. Later
        // updates apply only the change. If an unrotated, unscaled emitter moves 10 to the right,
        // the particle's local position shifts by -10.
        var turn = CounterRotation - _lastRotation;
        _position = Turn(_position + _source.Node.InverseTransformPoint(_lastPosition).XY(), turn);
        _startVelocity = Turn(_startVelocity, turn);
        (_lastPosition, _lastRotation) = (_source.Node.Position, CounterRotation);
    }
}

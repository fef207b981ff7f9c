/*
 * Makes one particle from the emitter's settings. GenerateParticle turns the particle's number
 * into a spread angle, SpawnPoint picks a point from the shape and that angle, and Direction
 * derives the heading. With uniform spread the number fixes the angle; otherwise chance takes its
 * place and the spread goes unused. Points are local to the emitter, except in world space, where
 * they are turned by the node's rotation before the heading is taken.
 */
using static LadleLane.Game.Zo_UIParticle_EmitterShape;
using static LadleLane.Game.Zo_UIParticleExtension;

namespace LadleLane.Game;

public sealed partial class Zo_UIParticleRenderer
{
    private const int SourceBurst = 0;
    private const int SourceRate = 1;
    private const float FullTurn = 360;

    private bool IsUniform => spreadType == Zo_UIParticle_SpreadType.Uniform;

    /// <summary>Makes particle number <paramref name="order"/> of a cycle (source 1) or of a burst (source 0).</summary>
    public Zo_UIParticle GenerateParticle(int order, int source, Zo_UIParticleBurst? burst)
    {
        // With a rate of 50, a duration of 5 and one loop, number 125 of 250 stands at 180
        // degrees. A burst of 4 counts from 0 and gives 0, 90, 180 and 270.
        float spread = source switch
        {
            SourceRate => _spreadLoop * (FullTurn / _rate * order / _duration),
            SourceBurst when burst is not null => _spreadLoop * (FullTurn / burst.count * order),
            _ => 0,
        };
        var point = SpawnPoint(spread);
        if (space == Simulation.World)
            point = Zo_UIParticle.RotatePointAroundCenter(point.WithZ(0), Node.EulerAngles).XY();

        var velocity = Direction(point, spread) * _startSpeed.Draw();
        float sizeChance = Chance.Value;
        var rotation = _startRotation.separated ? _startRotation.DrawAxes() : new Vector3(0, 0, _startRotation.mainCurve.Draw());
        var color = _startColor.Draw();
        var size = _startSize.separated ? _startSize.DrawAxes() : _startSize.Evaluate(sizeChance, sizeChance);
        return new Zo_UIParticle(this, point, rotation, velocity, color, size, _lifetime.Draw());
    }

    /// <summary>
    /// The square root evens out the random circle: a draw of 0.25 gives half the radius, which
    /// encloses a quarter of the area.
    /// </summary>
    private Vector2 SpawnPoint(float spread) => shape switch
    {
        Circle when IsUniform => Turn(Vector2.UnitY, spread) * (emitOnSurface ? Chance.Value * circleRadius : BandRadius()),
        Circle => _position + RandomDirection() * (emitOnSurface ? MathF.Sqrt(Chance.Value) * circleRadius : BandRadius()),
        Rectangle when !emitOnSurface => RectangleBandPoint(IsUniform ? spread : Chance.Range(0, FullTurn)),
        Rectangle when IsUniform => Vector2.Lerp(EdgePoint(rectWidth, rectHeight, spread), Vector2.One, Chance.Value),
        Rectangle => _position + new Vector2(Chance.Range(-rectWidth, rectWidth), Chance.Range(-rectHeight, rectHeight)) / 2,
        Line => _position + new Vector2(Across(lineLength, spread), 0),
        _ => _position,
    };

    /// <summary>
    /// Circle and rectangle send particles outward from the local origin; a point too close to it
    /// gets no heading, as a zero vector cannot be normalised.
    /// </summary>
    private Vector2 Direction(Vector2 point, float spread)
    {
        const float Shortest = 0.00001f;
        bool isInWorld = space == Simulation.World;
        return shape switch
        {
            Point => IsUniform ? Turn(Vector2.UnitY, spread) : RandomDirection(),
            Line => isInWorld ? Vector3.Transform(Vector3.UnitY, Node.Rotation).XY() : Vector2.UnitY,
            Directional => Turn(Vector2.UnitY, (isInWorld ? Node.EulerAngles.Z : 0) - Across(_angle, spread)),
            _ => point.Length() > Shortest ? Vector2.Normalize(point) : Vector2.Zero,
        };
    }

    // The angle wraps only past a full turn, so that the last of a cycle lands on the far end and not back on the first.
    private float Across(float width, float spread) =>
        IsUniform ? Maths.Repeat(spread, FullTurn + 1).LerpScale(0, FullTurn, -width / 2, width / 2) : Chance.Range(-width / 2, width / 2);

    private float BandRadius() => circleRadius - emitterThickness * Chance.Value;

    /// <summary>
    /// The thickness comes off the whole width and height, so 20 makes a band 10 deep along each
    /// side.
    /// </summary>
    private Vector2 RectangleBandPoint(float angle) => Vector2.Lerp(
        EdgePoint(rectWidth, rectHeight, angle), EdgePoint(rectWidth - emitterThickness, rectHeight - emitterThickness, angle),
            Chance.Value);

    private static Vector2 RandomDirection() => Turn(Vector2.UnitY, Chance.Range(0, FullTurn));

    private static Vector2 EdgePoint(float width, float height, float angle)
    {
        var ray = Turn(Vector2.UnitX, angle);
        // The nearer side limits the ray: for 100 by 60, angle 0 gives (50, 0) and 45 gives (30,
        // 30). At angle 0 the height is divided by zero; MinNumber passes over the infinity, or
        // the NaN of a zero height.
        return ray * float.MinNumber(width / Math.Abs(ray.X), height / Math.Abs(ray.Y)) / 2;
    }
}

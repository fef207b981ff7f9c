/*
 * Moves a particle system forward by one step, called with the frame's time or in small steps
 * while prewarming. Each step emits first, then moves everything and drops what has outlived its
 * life, so new particles already move in the step that made them.
 */
using System.Runtime.InteropServices;

namespace LadleLane.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// A view into the list's own storage: adding or removing particles while holding it would
    /// leave it stale.
    /// </summary>
    private Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private void Simulate(float seconds)
    {
        _time += seconds;
        // The clock starts at minus the delay, so nothing is emitted before zero.
        if (IsEmitting && _time >= 0)
            Emit(seconds);

        float slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void Emit(float seconds)
    {
        bool bursts = !_hasBurst && Burst > 0;
        _hasBurst = true;
        // Fractions carry over: 1.5 owed spawns one and keeps 0.5. Particles over the maximum are
        // dropped, not postponed.
        for (_owed += Rate * seconds + (bursts ? Burst : 0); _owed >= 1; _owed--)
        {
            if (_particles.Count < MaxParticles)
                _particles.Add(Spawn());
        }

        if (Loop && _time >= Duration)
            (_time, _hasBurst) = (0, false);
        IsEmitting = Loop || (Rate > 0 && _time < Duration);
        if (bursts)
            Triggered?.Invoke();
    }

    /// <summary>
    /// The square root spreads particles evenly over the disc: a quarter land within half the
    /// radius, which is a quarter of the area.
    /// </summary>
    private Particle Spawn() => new()
    {
        Position = Heading(360 * Chance.Value) * Radius * MathF.Sqrt(Chance.Value)
            + Box * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
        Velocity = Heading(Angle + Spread * (Chance.Value - 0.5f)) * Speed.Draw(),
        Color = Colors.Length > 0 ? Colors[Chance.Range(0, Colors.Length)] : Color.White,
        Life = Life.Draw(),
        Size = Size.Draw(),
        Rotation = Rotation.Draw(),
        Spin = Spin.Draw(),
    };

    private static Vector2 Heading(float degrees) => new(MathF.Cos(degrees * Maths.Deg2Rad), MathF.Sin(degrees * Maths.Deg2Rad));
}

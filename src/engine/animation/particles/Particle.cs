namespace LadleLane.Engine;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in pixels, degrees and seconds.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Rotation;
    public float Spin;
}

namespace LadleLane.Game;

/// <summary>A number of particles that an emitter sends out at once, at a time in each cycle.</summary>
public sealed class Zo_UIParticleBurst(float time, int count)
{
    public float time = time;
    public int count = count;
    public bool used;

    public Zo_UIParticleBurst() : this(0, 0)
    {
    }
}

namespace LadleLane.Game;

/// <summary>The switch of an optional group of emitter settings.</summary>
public struct Zo_UIParticleModule
{
    public bool enabled;

    public static Zo_UIParticleModule Parse(string text) => new() { enabled = bool.Parse(text) };
}

namespace LadleLane.Game;

/// <summary>Whether particles are scattered over the shape or evenly spaced.</summary>
public enum Zo_UIParticle_SpreadType
{
    Random = 0,
    Uniform = 1,
}

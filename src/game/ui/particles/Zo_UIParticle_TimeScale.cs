namespace LadleLane.Game;

/// <summary>Which clock an emitter runs on.</summary>
public enum Zo_UIParticle_TimeScale
{
    Unscaled = 0,
    Normal = 1,
}

namespace LadleLane.Game;

/// <summary>When an emitter starts by itself.</summary>
public enum Zo_UIParticle_PlayMode
{
    OnAwake = 0,
    OnEnable = 1,
    None = 2,
}

namespace LadleLane.Game;

/// <summary>What runs when a particle system that <see cref="ZoParticleManager"/> watches has stopped.</summary>
public delegate void OnParticleSystemStopped();

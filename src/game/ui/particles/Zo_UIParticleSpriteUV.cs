namespace LadleLane.Game;

/// <summary>The part of a texture on a particle's quad: its upper-right and lower-left corners.</summary>
public readonly record struct Zo_UIParticleSpriteUV(Vector2 size, Vector2 pos);

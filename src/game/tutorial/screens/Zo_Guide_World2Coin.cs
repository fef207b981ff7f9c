namespace LadleLane.Game;

/// <summary>Marks the coin reward that the tutorial about the second world's own coins points at.</summary>
public sealed class Zo_Guide_World2Coin : Component;

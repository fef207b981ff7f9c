namespace LadleLane.Game;

/// <summary>Whether particles move with their emitter or keep their place in the world.</summary>
public enum Simulation
{
    Local = 0,
    World = 1,
}

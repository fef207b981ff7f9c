namespace LadleLane.Game;

/// <summary>Where an emitter's particles start and which way they fly.</summary>
public enum Zo_UIParticle_EmitterShape
{
    Point = 0,
    Circle = 1,
    Rectangle = 2,
    Line = 3,
    Directional = 4,
}

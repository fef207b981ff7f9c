namespace LadleLane.Game;

/// <summary>Whether a level test plays by itself or by hand.</summary>
public enum ZoAutoTestMode
{
    Auto,
    Manual,
}

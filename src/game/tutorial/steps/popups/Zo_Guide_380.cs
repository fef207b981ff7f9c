namespace LadleLane.Game;

/// <summary>The level is played again for its key.</summary>
public sealed class Zo_Guide_380() : PlayButtonStep(380);

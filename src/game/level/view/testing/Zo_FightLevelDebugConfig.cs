namespace LadleLane.Game;

/// <summary>Marks a scene as one for debugging levels.</summary>
public sealed class Zo_FightLevelDebugConfig : Component;

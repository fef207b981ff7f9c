namespace LadleLane.Game;

/// <summary>What the screen that starts a level knows about the run.</summary>
public sealed class Zo_FightLevelParams
{
    public LevelType type;

    /// <summary>The level counts for the cooking competition.</summary>
    public bool isFlagLevel;

    public void Clear() => isFlagLevel = false;
}

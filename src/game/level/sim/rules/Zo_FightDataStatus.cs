namespace LadleLane.Game;

/// <summary>Whether the tables held everything a level needs.</summary>
public enum Zo_FightDataStatus
{
    Failed = 0,
    Success = 1,
}

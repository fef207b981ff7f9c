namespace LadleLane.Game;

/// <summary>The events that count something during a level.</summary>
public enum Zo_FightActType
{
    厨艺比拼 = 1, // the cooking competition
}

namespace LadleLane.Game;

/// <summary>A booster in force, with the seconds it had when it was added if it is a timed one.</summary>
public sealed class Zo_FightUsingItemData
{
    public int item;
    public float bufSeconds;
}

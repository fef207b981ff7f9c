namespace LadleLane.Game;

/// <summary>What an event has counted in the running level.</summary>
public sealed class Zo_FightActData
{
    public Zo_FightActType ActType = Zo_FightActType.厨艺比拼;
    public Enum_CF2_1_t CountType = LevelGoal.Coins;
    public int Count;
}

namespace LadleLane.Game;

/// <summary>The level of one food in the running level.</summary>
public sealed class Zo_FoodCfg
{
    public int Id, Lv;
}

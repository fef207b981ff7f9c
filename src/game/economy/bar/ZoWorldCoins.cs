namespace LadleLane.Game;

/// <summary>The coin of each world, world 1 first.</summary>
public class ZoWorldCoins : Component
{
    public List<Sprite> Coins = [];
}

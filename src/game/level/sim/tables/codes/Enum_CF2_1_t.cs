namespace LadleLane.Game;

/// <summary>What a level asks the player to collect.</summary>
public enum Enum_CF2_1_t
{
    获得一定金币 = 100101, // coins
    获得一定点赞 = 100102, // likes
    上一定的菜品 = 100103, // dishes
}

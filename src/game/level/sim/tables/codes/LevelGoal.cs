namespace LadleLane.Game;

/// <summary>English names of the level modes and targets.</summary>
public static class LevelGoal
{
    public const Enum_CF2_1_m CustomerMode = Enum_CF2_1_m.顾客模式;
    public const Enum_CF2_1_m TimeMode = Enum_CF2_1_m.时间模式;

    public const Enum_CF2_1_t Coins = Enum_CF2_1_t.获得一定金币;
    public const Enum_CF2_1_t Likes = Enum_CF2_1_t.获得一定点赞;
    public const Enum_CF2_1_t Dishes = Enum_CF2_1_t.上一定的菜品;
}

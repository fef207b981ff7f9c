/*
 * Carries one run's counters as plain writable fields and turns its two goal codes into Chinese
 * words on each read, with 未知 for a code that has no case.
 */
namespace LadleLane.Game;

/// <summary>The counters of one test run of a level.</summary>
public sealed class Zo_FightTestData
{
    public int FoodOverCookedCount, FoodTrashedCount, CustomerAngryCount, TargetCount;
    public int ComboCount3, ComboCount4, ComboCount5;
    public int CoinTotal, Coin, ComboCoin, CustomerCount, FoodServeCount;
    public Enum_CF2_1_m FType;
    public Enum_CF2_1_t TType;

    public string LvType => FType switch { LevelGoal.CustomerMode => "顾客", LevelGoal.TimeMode => "时间", _ => "未知" };

    public string TargetType => TType switch { LevelGoal.Coins => "金币", LevelGoal.Dishes => "盘子", LevelGoal.Likes => "顾客", _ => "未知" };
}

/*
 * Gives the daily task types short names for the level code and passes progress on to
 * DailyTaskDataManager through Commit. ForItem picks the task for a used item and returns null for
 * items that no task counts, so callers must check before they commit.
 */
namespace LadleLane.Game;

/// <summary>The daily tasks that play counts towards.</summary>
internal static class LevelTask
{
    public const Enum_DailyTaskConfig_TaskType LevelsWon = Enum_DailyTaskConfig_TaskType.完成任意关卡次数;
    public const Enum_DailyTaskConfig_TaskType FirstTryWins = Enum_DailyTaskConfig_TaskType.首次挑战胜利关卡数;
    public const Enum_DailyTaskConfig_TaskType CustomersServed = Enum_DailyTaskConfig_TaskType.服务顾客数量;
    public const Enum_DailyTaskConfig_TaskType DishesMade = Enum_DailyTaskConfig_TaskType.制作菜品数量;
    public const Enum_DailyTaskConfig_TaskType Likes = Enum_DailyTaskConfig_TaskType.获得点赞数量;
    /// <summary>
    /// Goes up by one for each rewarded combo, that is at 3, 4 and 5 dishes.
    /// </summary>
    public const Enum_DailyTaskConfig_TaskType Combos = Enum_DailyTaskConfig_TaskType.完成连击次数;
    /// <summary>
    /// Counted on top of Combos: a combo that reaches 5 adds one to both.
    /// </summary>
    public const Enum_DailyTaskConfig_TaskType FiveCombos = Enum_DailyTaskConfig_TaskType.五连击数量;

    /// <summary>The task that counts the uses of an item, if one does.</summary>
    public static Enum_DailyTaskConfig_TaskType? ForItem(int item) => item switch
    {
        ItemId.SuperCooker => Enum_DailyTaskConfig_TaskType.使用超级炊具次数,
        ItemId.InstantCook => Enum_DailyTaskConfig_TaskType.使用立即烹饪次数,
        ItemId.AutoServe => Enum_DailyTaskConfig_TaskType.使用自动上菜次数,
        ItemId.Candy => Enum_DailyTaskConfig_TaskType.使用糖果道具次数,
        _ => null,
    };

    /// <summary>
    /// The count is what to add, not the new total.
    /// </summary>
    public static void Commit(Enum_DailyTaskConfig_TaskType task, int count) =>
        DailyTaskDataManager.Instance.IncreaseNumberOfTaskCompletions(task, count);
}

using static LadleLane.Game.Enum_CD0_GEnum_stats;

namespace LadleLane.Game;

/// <summary>Where a statistic's counters live, and how a call's three values divide into sub-keys and the amount.</summary>
internal readonly record struct StatKey(int Id)
{
    public bool IsDaily => (Enum_CD0_GEnum_stats)Id is 当日关卡A_B总失败次数C or 当日挑战餐厅A_挑战次数B;

    public bool IsMemoryOnly =>
        (Enum_CD0_GEnum_stats)Id is (>= 当前关卡服务顾客数 and <= 当前关卡使用道具ID_A数量B) or 关卡A_B开始连胜次数C or 关卡A_B开始连败次数C;

    private int SubKeyCount => (Enum_CD0_GEnum_stats)Id switch
    {
        当前关卡使用道具ID_A数量B or 当前连胜蛋糕活动阶段数A_次数B or 当前连胜冰淇淋活动阶段数A_次数B or 总使用道具ID_A数量B
            or 总通关使用道具ID_A数量B or 挑战餐厅A_挑战总次数B or 当日挑战餐厅A_挑战次数B or 挑战餐厅A_等级B or 挑战餐厅A_经验B
            or 当前游艇活动餐厅_A完成引导的关卡B => 1,
        关卡A_B总开始次数C or 关卡A_B总失败次数C or 关卡A使用道具ID_B次数C or 关卡A_B开始连胜次数C or 关卡A_B开始连败次数C
            or 当日关卡A_B总失败次数C or 挑战餐厅A_阶段B_次数C or 当前游艇活动餐厅A_阶段B_次数C => 2,
        _ => 0,
    };

    public (string Key, int Amount) Split(int value1, int value2, int value3) => SubKeyCount switch
    {
        0 => ($"{Id}", value1),
        1 => ($"{Id}.{value1}", value2),
        _ => ($"{Id}.{value1}.{value2}", value3),
    };

    /// <summary>Whether the key is one of this statistic's counters.</summary>
    public bool Owns(string key) => SubKeyCount == 0 ? key == $"{Id}" : key.StartsWith($"{Id}.", StringComparison.Ordinal);
}

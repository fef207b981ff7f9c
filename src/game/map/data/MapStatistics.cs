using static LadleLane.Game.Enum_CD19_Statistics_event_description;

namespace LadleLane.Game;

/// <summary>Reports the kitchens and levels whose passing has a statistics code.</summary>
internal static class MapStatistics
{
    private static readonly Dictionary<MapPosition, Enum_CD19_Statistics_event_description> _kitchenEnds = new()
    {
        [new(1, 1, 15)] = 世界1餐厅1_薄饼店_成功通关用户,
        [new(1, 2, 25)] = 世界1餐厅2_快餐店_成功通关用户,
        [new(1, 3, 40)] = 世界1餐厅3_海鲜店_成功通关用户,
        [new(1, 4, 40)] = 世界1餐厅4_甜品餐车_成功通关用户,
        [new(2, 3, 40)] = 世界2餐厅3_居酒屋_成功通关用户,
    };

    public static void KitchenPassed(MapPosition lastLevel)
    {
        if (_kitchenEnds.TryGetValue(lastLevel, out var code))
            Send(code);
    }

    /// <summary>A level's code is found by its name, which spells out the place and the grade (one of them without its last "的").</summary>
    public static void LevelPassed(MapPosition place, int stars)
    {
        var stem = $"通关世界{place.World}餐厅{place.Kitchen}关卡{place.Level}的{stars}星";
        if (Enum.TryParse($"{stem}的用户", out Enum_CD19_Statistics_event_description code) || Enum.TryParse($"{stem}用户", out code))
            Send(code);
    }

    private static void Send(Enum_CD19_Statistics_event_description code) => StatisticsManager.Instance.SendEvent(code);
}

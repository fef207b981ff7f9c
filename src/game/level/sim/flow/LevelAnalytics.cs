/*
 * Maps item ids to event keys and statistics, and sends both when items are used. ReportBoosters
 * handles a whole selection and ReportItem a single item; both build their events with LevelEvent
 * and send them through SendUse. ContinueAnalytics shares LevelEvent and KeyOf, so its events
 * carry the same level data and item names.
 */
using Statistic = LadleLane.Game.Enum_CD19_Statistics_event_description;

namespace LadleLane.Game;

/// <summary>Reports the boosters and items used in a level.</summary>
internal static class LevelAnalytics
{
    /// <summary>
    /// An id missing here has a null key and sends no statistic.
    /// </summary>
    private static readonly Dictionary<int, (string Key, Statistic Statistic)> Items = new()
    {
        [ItemId.SuperCooker] = ("ultracooker", Statistic.使用道具超级炊具的次数),
        [ItemId.DoubleIncome] = ("doubleprofit", Statistic.使用道具双倍收入的次数),
        [ItemId.InstantCook] = ("instantcook", Statistic.使用道具立即烹饪的次数),
        [ItemId.AutoServe] = ("autoserving", Statistic.使用道具自动上菜的次数),
        [ItemId.Cake] = ("cake", Statistic.使用道具小蛋糕的次数),
        [ItemId.MagicWand] = ("magicwand", Statistic.使用道具魔法棒的次数),
        [ItemId.Candy] = ("candy", Statistic.使用道具糖果的次数),
        [ItemId.Retry] = ("secondchance", Statistic.使用道具重试机会的次数),
        [ItemId.ThreeCustomers] = ("customers3", Statistic.使用道具加3顾客的次数),
        [ItemId.ThirtySeconds] = ("seconds30", Statistic.使用道具加30秒的次数),
    };

    /// <summary>The name of an item in the events; a continue by advertisement goes under that of the bought one.</summary>
    public static string? KeyOf(int item) => item switch
    {
        ItemId.OneCustomer => KeyOf(ItemId.ThreeCustomers),
        ItemId.FifteenSeconds => KeyOf(ItemId.ThirtySeconds),
        _ => Items.GetValueOrDefault(item).Key,
    };

    public static OVTParam LevelEvent(string source)
    {
        var param = new OVTParam();
        param.ParseParamFight();
        return param.AddParam("res_source", source);
    }

    /// <summary>
    /// Ids outside the table are passed over silently.
    /// </summary>
    public static void AdjustSendEvent_ItemUse(int item)
    {
        if (Items.TryGetValue(item, out var entry))
            StatisticsManager.Send(entry.Statistic);
    }

    /// <summary>
    /// Owned and unlimited boosters go into separate events, but the trigger gets one total: two
    /// owned and one unlimited make two events and a count of 3.
    /// </summary>
    public static void ReportBoosters(List<int> boosters)
    {
        OVT_SendEvent_UseItem(boosters.FindAll(GUserData.Instance.IsBaseItem));
        OVT_SendEvent_UseItemInf(boosters.FindAll(GUserData.Instance.IsUnlimitedItem));
        if (boosters.Count > 0)
            StatisticsTrigger.Instance.TriggerItemUse(boosters.Count);
    }

    public static void ReportItem(int item)
    {
        OVT_SendEvent_UseItem([item]);
        AdjustSendEvent_ItemUse(item);
        StatisticsTrigger.Instance.TriggerItemUse(1);
    }

    private static void OVT_SendEvent_UseItem(List<int> itemList)
    {
        var param = LevelEvent("use_lv");
        // Reads the table directly, so each id must be in it; a missing one throws.
        itemList.ForEach(item => param.AddParam(Items[item].Key, 1));
        SendUse(param, itemList);
    }

    /// <summary>
    /// Unlimited boosters have ids of their own, which are turned into the real items first so that
    /// KeyOf can name them. No count per item is added.
    /// </summary>
    private static void OVT_SendEvent_UseItemInf(List<int> itemList) =>
        SendUse(LevelEvent("use_infinite_prop"), itemList.ConvertAll(Zo_FightDataManager.GetRealItem));

    private static void SendUse(OVTParam param, List<int> items)
    {
        // An empty list sends nothing. Several items share one event, their keys joined: a magic
        // wand and a candy give "magicwand_candy".
        if (items.Count > 0)
            OVTPro_SGameEvent.Instance.SendEvent_ResourceUse(param.AddParam("res_type", string.Join('_', items.Select(KeyOf))));
    }
}

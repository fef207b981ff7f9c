namespace LadleLane.Game;

// An unlimited booster runs until an end time. It is dropped when the clock is found to have been turned.
public sealed partial class GUserData
{
    public const int UnlimitedItemDelaySeconds = 5;

    /// <summary>No grant reaches further ahead, so more time left than this means a turned clock.</summary>
    public const int MaxUnlimitedSeconds = 7200;

    /// <summary>The stored times count seconds from here.</summary>
    public static readonly DateTime UnlimitedItemTime = new(2022, 1, 1);

    private static readonly int[] m_UnlimitedItemList =
        [ItemId.UnlimitedSuperCooker, ItemId.UnlimitedDoubleIncome, ItemId.UnlimitedInstantCook, ItemId.UnlimitedAutoServe];

    /// <summary>
    /// The id that a timed double income would have. No such item exists, but a grant under it is taken as the timed
    /// boosters' ids are, for the unlimited form.
    /// </summary>
    private const int TimedDoubleIncome = 109202;

    /// <summary>The unlimited form of a booster; any other item is itself.</summary>
    public int GetItemUnlimited(int item) => GetRealItemEnum(item) switch
    {
        ItemId.SuperCooker => ItemId.UnlimitedSuperCooker,
        ItemId.DoubleIncome or TimedDoubleIncome => ItemId.UnlimitedDoubleIncome,
        ItemId.InstantCook => ItemId.UnlimitedInstantCook,
        ItemId.AutoServe => ItemId.UnlimitedAutoServe,
        _ => item,
    };

    /// <summary>The counted form of a booster; any other item is itself.</summary>
    public int GetRealItemEnum(int item) => item switch
    {
        ItemId.UnlimitedSuperCooker or ItemId.TimedSuperCooker => ItemId.SuperCooker,
        ItemId.UnlimitedDoubleIncome => ItemId.DoubleIncome,
        ItemId.UnlimitedInstantCook or ItemId.TimedInstantCook => ItemId.InstantCook,
        ItemId.UnlimitedAutoServe or ItemId.TimedAutoServe => ItemId.AutoServe,
        _ => item,
    };

    public bool IsUnlimitedItem(int item) => m_UnlimitedItemList.Contains(item);

    /// <summary>Extends a running period, or starts one.</summary>
    public void AddItemUnlimited(int item, int seconds) => GrantUnlimited(GetItemUnlimited(item), seconds, extend: true);

    public void SetItemUnlimited(int item, int seconds) => GrantUnlimited(GetItemUnlimited(item), seconds, extend: false);

    /// <summary>Whether the period runs. A level start (uiMode false) still gets a booster that ended a moment ago.</summary>
    public bool HaveItemUnlimited(int item, bool uiMode = false)
    {
        var id = GetItemUnlimited(item);
        if (!IsUnlimitedItem(id))
            return false;

        var left = SecondsLeft(id);
        return PassesClockChecks(id, left, showsLeft: true) && left > (uiMode ? 0 : -UnlimitedItemDelaySeconds);
    }

    /// <summary>The end of the running period, else <see cref="UnlimitedItemTime"/>.</summary>
    public DateTime GetItemUnlimitedDateTime(int item)
    {
        var id = GetItemUnlimited(item);
        if (!IsUnlimitedItem(id))
            return UnlimitedItemTime;

        var left = SecondsLeft(id);
        if (left < 0)
            ClearItemUnlimitedById(id);
        else if (PassesClockChecks(id, left, showsLeft: false))
            StoreTime(PlayerValue.UnlimitedBoosterChecked, id, GameCalendar.Now.AddSeconds(-1));
        return StoredTime(PlayerValue.UnlimitedBoosterEnd, id);
    }

    public void ClearItemUnlimitedById(int item)
    {
        SetConfigValueIntP2(PlayerValue.UnlimitedBoosterEnd, item, 0);
        SetConfigValueIntP2(PlayerValue.UnlimitedBoosterChecked, item, 0);
    }

    private void GrantUnlimited(int id, int seconds, bool extend)
    {
        if (!IsUnlimitedItem(id))
            return;

        var now = GameCalendar.Now;
        var total = Math.Min((long)seconds + (extend ? Math.Max(SecondsLeft(id), 0) : 0), MaxUnlimitedSeconds);
        if (ZoGameConfigManager.DebugMode)
        {
            Log.Warning($"增加无限道具：{(Enum_CD0_GConfig_data)id}, {seconds}秒，当前时间：{now.ToString(TimeFormat)}，当前剩余：{total}秒");
            Log.Warning($"增加无限道具：{(Enum_CD0_GConfig_data)id}, {total}秒");
        }

        StoreTime(PlayerValue.UnlimitedBoosterEnd, id, now.AddSeconds(total));
        StoreTime(PlayerValue.UnlimitedBoosterChecked, id, now);
    }

    /// <summary>The booster screens ask ten times a second, so the words of a report are made only for a report.</summary>
    private bool PassesClockChecks(int id, int left, bool showsLeft)
    {
        var name = (Enum_CD0_GConfig_data)id;
        var now = GameCalendar.Now;
        var lastChecked = StoredTime(PlayerValue.UnlimitedBoosterChecked, id);
        if (left > MaxUnlimitedSeconds)
            Log.Error($"玩家作弊，无限道具时间：{name}, {left}秒");
        else if (lastChecked > now)
            Log.Error($"玩家作弊，往前调时间了！{name}{(showsLeft ? $", {left}秒" : "")},时间:{lastChecked:yyyy-MM-dd HH:mm},当前:{now:yyyy-MM-dd HH:mm}");
        else
            return true;

        ClearItemUnlimitedById(id);
        return false;
    }

    private int SecondsLeft(int id) => (int)(StoredTime(PlayerValue.UnlimitedBoosterEnd, id) - GameCalendar.Now).TotalSeconds;

    private DateTime StoredTime(int key, int id) => UnlimitedItemTime.AddSeconds(Math.Max(GetConfigValueIntP2(key, id), 0));

    private void StoreTime(int key, int id, DateTime time) => SetConfigValueIntP2(key, id, (int)(time - UnlimitedItemTime).TotalSeconds);
}

namespace LadleLane.Game;

// Counted items, and the timed boosters that wait for the next level.
public sealed partial class GUserData
{
    private const int LegacyKitchenBase = 10000;
    private const int LegacyLevelBase = 2000000;
    private const int ItemStateDue = -1;

    private static readonly int[] m_BufItemList = [ItemId.TimedSuperCooker, ItemId.TimedInstantCook, ItemId.TimedAutoServe];

    /// <summary>The level of world 1 after which each item may be used.</summary>
    private static readonly Dictionary<int, (int Kitchen, int Level)> _unlockedAfter = new()
    {
        [ItemId.SuperCooker] = (1, 12),
        [ItemId.Candy] = (2, 3),
        [ItemId.InstantCook] = (2, 5),
        [ItemId.Cake] = (2, 8),
        [ItemId.DoubleIncome] = (2, 12),
        [ItemId.MagicWand] = (2, 18),
        [ItemId.AutoServe] = (2, 22),
    };

    public int GetItemCount(int item) => GetConfigValueIntP2(PlayerValue.ItemCount, item);

    public void AddItemCount(int item, int count) => AddConfigValueIntP2(PlayerValue.ItemCount, item, count);

    public bool IsBaseItem(int item) => item is >= ItemId.SuperCooker and <= ItemId.AutoServe;

    public int GetItemState(int item)
    {
        var state = GetConfigValueIntP2(PlayerValue.ItemState, item);
        if (state > 0 || Parameters.GetCD0_GConfigItemUnlockInfo(item) is not { } unlock)
            return state;

        var reached = (GetConfigValueIntP1(PlayerValue.LegacyKitchen), GetConfigValueIntP1(PlayerValue.LegacyLevel));
        if (reached.CompareTo((unlock.p2_vint + LegacyKitchenBase, unlock.p3_vint + LegacyLevelBase)) < 0)
            return state;

        SetItemUnlock(item, ItemStateDue);
        return ItemStateDue;
    }

    public void SetItemUnlock(int item, int state) => SetConfigValueIntP2(PlayerValue.ItemState, item, state);

    /// <summary>Whether the player has come far enough on the map to use the item, in any of its forms.</summary>
    public bool IsItemUnlock(int item) =>
        _unlockedAfter.TryGetValue(GetRealItemEnum(item), out var gate)
        && MapPosition.TryParse(GUserMapData.Instance.GetLatestLevel(), out var latest)
        && latest > new MapPosition(1, gate.Kitchen, gate.Level);

    public bool IsBufItem(int item) => m_BufItemList.Contains(item);

    /// <summary>The timed boosters that have seconds waiting.</summary>
    public List<int> GetItemBufList() => [.. m_BufItemList.Where(item => GetItemBufSeconds(item) > 0)];

    /// <summary>The seconds of a timed booster, or those left of an unlimited one (negative once it has ended).</summary>
    public int GetItemBufSeconds(int item)
    {
        if (IsBufItem(item))
            return GetConfigValueIntP2(PlayerValue.TimedBoosterSeconds, item);
        return IsUnlimitedItem(item) ? SecondsLeft(item) : 0;
    }

    public void AddItemBuf(int item, int seconds)
    {
        if (IsBufItem(item))
            AddConfigValueIntP2(PlayerValue.TimedBoosterSeconds, item, seconds);
        else
            AddItemUnlimited(item, seconds);
    }

    public void SetItemBuff(int item, int seconds)
    {
        if (IsBufItem(item))
            SetConfigValueIntP2(PlayerValue.TimedBoosterSeconds, item, seconds);
        else
            SetItemUnlimited(item, seconds);
    }

    /// <summary>Writes the keys of the timed boosters' values ahead, so that clearing them as play begins does not.</summary>
    public static void PrepareItemBufKeys()
    {
        foreach (var item in m_BufItemList)
            _ = new ValueKey(PlayerValue.TimedBoosterSeconds, item).ckey;
    }

    public void ClearItemBufList()
    {
        foreach (var item in m_BufItemList)
            SetItemBuff(item, 0);
    }
}

namespace LadleLane.Game;

// The boosters in force. Each has a base code that is taken from stock, an unlimited one and, but for double income, a timed one.
public sealed partial class Zo_FightDataManager
{
    private const float AdBoosterSeconds = 30;

    /// <summary>A timed booster given fewer seconds than this takes those the player has stored.</summary>
    private const float MinTimedSeconds = 10;

    public readonly List<Zo_FightUsingItemData> m_ItemUsingList = [];

    public List<Zo_FightUsingItemData> ItemUsingList => m_ItemUsingList;

    private static GUserData Player => GUserData.Instance;

    /// <summary>The base code of any variant of a booster; other codes stay as they are.</summary>
    public static int GetRealItem(int item) => Zo_FightUserData.GetItemIconId(item) is > 0 and var booster ? booster : item;

    public static void OnUseItemStatistics(int item)
    {
        if (LevelTask.ForItem(item) is { } task)
            LevelTask.Commit(task, 1);
        Flow.OnCheckItemUseStatistics();
    }

    public bool IsUsingItem(int item) => InForce(item) != null;

    public int GetUsingItem(int item) => InForce(item)?.item ?? item;

    public float GetUsingItemBufSeconds(int item) => InForce(item)?.bufSeconds ?? 0;

    public bool IsSelectUsingItem(int item) => GetUsingItem(item) is var code && (Player.IsBaseItem(code) || Player.IsUnlimitedItem(code));

    public void RemoveUsingItemBuf(int item) => m_ItemUsingList.RemoveAll(entry => entry.item == item && Player.IsBufItem(item));

    /// <summary>Adds the boosters chosen during the level and returns those that were not in force yet.</summary>
    public List<int>? AddUsingItem(List<int>? itemList)
    {
        if (itemList == null)
            return null;
        var added = itemList.FindAll(AddUsingItem);
        foreach (int item in added)
        {
            LevelAnalytics.AdjustSendEvent_ItemUse(item);
            OnUseItemStatistics(item);
        }
        LevelAnalytics.ReportBoosters(added);
        return added;
    }

    /// <summary>
    /// Adds a booster, or lets it replace its timed variant. One that already lasts the whole level is refused, except that
    /// unlimited double income joins a bought one in force. A bought one is refused beside any other, as it would be paid for
    /// nothing: double income does not add up.
    /// </summary>
    public bool AddUsingItem(int item)
    {
        if (m_ItemUsingList.Exists(entry => entry.item == item))
            return false;
        if (InForce(item) is not { } entry || JoinsDoubleIncome(item))
            AddItemToList(item, 0);
        else if (Player.IsBufItem(entry.item))
            (entry.item, entry.bufSeconds) = (item, GetItemBufSeconds(GetRealItem(item)));
        else
            return false;
        if (Player.IsBaseItem(item))
            Player.AddItemCount(item, -1);
        return true;
    }

    private static float GetItemBufSeconds(int bitem) => Player.GetItemBufSeconds(bitem);

    private static bool JoinsDoubleIncome(int item) => GetRealItem(item) == ItemId.DoubleIncome && !Player.IsBaseItem(item);

    private Zo_FightUsingItemData? InForce(int item)
    {
        foreach (var entry in m_ItemUsingList)
        {
            if (GetRealItem(entry.item) == GetRealItem(item))
                return entry;
        }
        return null;
    }

    private bool AddItemToList(int item, float seconds)
    {
        if (m_ItemUsingList.Exists(entry => entry.item == item))
            return false;
        if (seconds < MinTimedSeconds && Player.IsBufItem(item))
            seconds = GetItemBufSeconds(item);
        m_ItemUsingList.Add(new Zo_FightUsingItemData { item = item, bufSeconds = seconds });
        return true;
    }

    private void InitUsingItemList(int worldId, int kitchen, int lv, List<int>? itemList)
    {
        m_ItemUsingList.Clear();
        foreach (int item in itemList ?? [])
        {
            if (!AddItemToList(item, 0))
                continue;
            if (Player.IsBaseItem(item))
            {
                Player.AddItemCount(item, -1);
                OnUseItemStatistics(item);
            }
            LevelAnalytics.AdjustSendEvent_ItemUse(item);
        }

        var won = Zo_FightUserData.Instance;
        if (Zo_ActFightDropContainer.IsBlueLevel)
            AddTimedBoosters(Player.GetItemBufList(), 0);
        AddTimedBoosters(won.GetUserFightLevelBufItems(m_LevelType, worldId, kitchen, lv) ?? [], AdBoosterSeconds);
        won.ClearUserFightLevelBufItems(m_LevelType, worldId, kitchen, lv);
        LevelAnalytics.ReportBoosters(m_ItemUsingList.ConvertAll(entry => entry.item));
    }

    private void AddTimedBoosters(List<int> boosters, float seconds)
    {
        foreach (int booster in boosters.Where(booster => !IsUsingItem(booster)))
            AddItemToList(booster, seconds);
    }
}

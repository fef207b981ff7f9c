namespace LadleLane.Game;

/// <summary>The row of four booster slots, which recommends the booster that suits the level.</summary>
public class Zo_Com_ItemProp : ZoUIComponent
{
    [ZoUIObject("props1")] public Zo_Com_Item m_Item1 = null!;
    [ZoUIObject("props2")] public Zo_Com_Item m_Item2 = null!;
    [ZoUIObject("props3")] public Zo_Com_Item m_Item3 = null!;
    [ZoUIObject("props4")] public Zo_Com_Item m_Item4 = null!;

    private static readonly int[] _boosters = [ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.InstantCook, ItemId.AutoServe];

    private Zo_Com_ItemTipGroup? m_ItemTipGroup;
    private CF2_1? m_LevelCfg;

    private List<Zo_Com_Item> Slots => [m_Item1, m_Item2, m_Item3, m_Item4];

    /// <summary>Whether an item in force lasts the whole level, as all but the timed boosters do.</summary>
    public static bool IsLockSelected(int item) => GUserData.Instance.IsBaseItem(item) || GUserData.Instance.IsUnlimitedItem(item);

    public void Init(Zo_Com_ItemTipGroup? itemTipGroup, Popup_LevelTips? tips, bool inFight)
    {
        AssignNodes();
        m_ItemTipGroup = itemTipGroup;
        itemTipGroup?.Init();
        foreach (var (slot, booster) in Slots.Zip(_boosters))
        {
            slot.Init(booster, tips, inFight, () => Recommend(slot));
        }
    }

    public void SetCanBuyAutoSelect(bool flag) => Slots.ForEach(slot => slot.SetCanBuyAutoSelect(flag));

    public Zo_Com_Item? GetItem(int item) => Slots.Find(slot => slot.Item == item);

    public void OnUpdateUI(CF2_1? levelCfg, LevelType levelType)
    {
        m_LevelCfg = levelCfg;
        Slots.ForEach(slot => slot.OnUpdateUI());
        m_ItemTipGroup?.HideAll();
        foreach (var slot in Slots)
        {
            if (Recommend(slot))
            {
                break;
            }
        }
    }

    /// <summary>The base codes of the boosters chosen here, in slot order. Those already in force are not among them.</summary>
    public List<int> GetUsingItemList() => [.. Slots.Where(slot => slot.Selected && !slot.LockSelected).Select(slot => slot.Item)];

    /// <summary>Locks the slots of the boosters that are in force for the rest of the running level.</summary>
    public void UpdateUsingItem(List<Zo_FightUsingItemData>? itemUsingList)
    {
        foreach (var entry in itemUsingList ?? [])
        {
            if (IsLockSelected(entry.item) && GetItem(Zo_FightDataManager.GetRealItem(entry.item)) is { } slot)
            {
                slot.LockSelected = true;
                slot.OnUpdateUI();
            }
        }
    }

    private static bool Suits(int booster, CF2_1 level) => booster switch
    {
        ItemId.SuperCooker => level.lc_enum_Real.Forbids(Mishap.Burnt),
        ItemId.DoubleIncome => level.t_enum == LevelGoal.Coins,
        ItemId.InstantCook => level.t_enum == LevelGoal.Likes,
        _ => level.t_enum == LevelGoal.Dishes,
    };

    /// <summary>Marks the slot if its booster suits the level and is still to be chosen, and tells whether it did.</summary>
    private bool Recommend(Zo_Com_Item slot)
    {
        if (m_ItemTipGroup is null || m_LevelCfg is null)
        {
            return false;
        }

        var suits = slot.IsUnlock() && Suits(slot.Item, m_LevelCfg);
        if (suits)
        {
            Slots.ForEach(other => other.StopTipAnimation());
            slot.ShowTipAnimation();
        }

        var recommended = suits && !slot.Selected && !slot.LockSelected;
        m_ItemTipGroup.Tips[Slots.IndexOf(slot)].Show(recommended);
        return recommended;
    }
}

/*
 * Shows boosters in a row of four slots and keeps their countdowns running. Init must come first,
 * as it binds the slots and gives each its booster. Boosters then arrive either from the rules,
 * when the level starts, or as a list of ids, when some are added in play; both ways end in
 * ShowSlots, which finds each booster's slot and hands it a free place. Announce plays one sound
 * for the whole batch, and none for an empty one.
 */
namespace LadleLane.Game;

/// <summary>The row of slots that shows which boosters act in the running level.</summary>
public sealed class Zo_FightTopItemBufBar : Component
{
    internal const int ShowSound = 3017;

    /// <summary>
    /// The index ties three things together: the booster here, the slot in _slots and the picture
    /// in m_ItemBufAni. InstantCook at index 2 uses m_ItemBuf3 and Picture(2), so a change of order
    /// must be made in all three.
    /// </summary>
    private static readonly int[] _boosters = [ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.InstantCook, ItemId.AutoServe];

    [ZoUIObject("icon1")] public Zo_FightTopItemBuf? m_ItemBuf1;
    [ZoUIObject("icon2")] public Zo_FightTopItemBuf? m_ItemBuf2;
    [ZoUIObject("icon3")] public Zo_FightTopItemBuf? m_ItemBuf3;
    [ZoUIObject("icon4")] public Zo_FightTopItemBuf? m_ItemBuf4;
    public Zo_FightTopItemBufBarAni? m_ItemBufAni;

    private Zo_FightTopItemBuf?[] _slots = [];

    public void Init(Zo_FightTopItemBufBarAni? itemBufAni)
    {
        m_ItemBufAni = itemBufAni;
        ZoUIObject.BindNode(this, Node);
        _slots = [m_ItemBuf1, m_ItemBuf2, m_ItemBuf3, m_ItemBuf4];
        foreach (var (slot, booster) in _slots.Zip(_boosters))
        {
            slot?.Init(booster);
            slot?.Hide();
        }
    }

    /// <summary>Shows the boosters that the level starts with and returns how many they are.</summary>
    public int ShowItemUse(List<Zo_FightUsingItemData>? itemUsingList) => Announce(OnUpdateItemBuf());

    /// <summary>Shows the boosters that a continue has added.</summary>
    public void OnFightUsingItem(List<int>? usingItemList) => Announce(OnUpdateItemBuf(usingItemList));

    public int OnUpdateItemBuf()
    {
        if (LevelView.Rules is not { } rules)
        {
            return 0;
        }

        Span<int> used = stackalloc int[_boosters.Length];
        int count = 0;
        foreach (int booster in _boosters)
        {
            if (rules.IsUsingItem(booster))
            {
                used[count++] = booster;
            }
        }

        // Only the first count entries have been filled, so the rest of the buffer is cut off.
        return ShowSlots(used[..count], false);
    }

    /// <summary>
    /// The ids go through GetRealItem because ShowSlots matches only the ids in _boosters. A null
    /// list or missing rules shows nothing and returns 0.
    /// </summary>
    public int OnUpdateItemBuf(List<int>? usingItemList) => usingItemList != null && LevelView.Rules != null
        ? ShowSlots([.. usingItemList.Select(Zo_FightDataManager.GetRealItem)], true)
        : 0;

    public void OnFightUpdateUsingItem()
    {
        foreach (var slot in _slots)
        {
            // ActiveInHierarchy also makes the countdowns stand still while the whole row is
            // hidden; FirstFreePlace looks at the slot's own switch, so places stay taken
            // meanwhile.
            if (slot is { Node.ActiveInHierarchy: true })
            {
                slot.OnUpdate();
            }
        }
    }

    private static int Announce(int shown)
    {
        if (shown > 0)
        {
            ZoDazizedSoundsManager.Play(ShowSound, false);
        }

        return shown;
    }

    private int ShowSlots(ReadOnlySpan<int> boosters, bool inFight)
    {
        foreach (int booster in boosters)
        {
            if (Array.IndexOf(_boosters, booster) is var index and >= 0)
            {
                // The free place is looked up anew for each booster, after the one before has
                // claimed its own: in an empty row the first gets 0, the second 1. A slot that
                // already shows ignores it and stays put.
                _slots[index]?.Show(FirstFreePlace(), boosters.Length, m_ItemBufAni?.Picture(index), inFight);
            }
        }

        return boosters.Length;
    }

    /// <summary>A timed booster that has run out leaves a gap, which the next one fills.</summary>
    private int FirstFreePlace() =>
        Enumerable.Range(0, _slots.Length + 1).First(place => !_slots.Any(slot => slot is { Node.ActiveSelf: true } && slot.Place == place));
}

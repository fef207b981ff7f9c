/*
 * Handles the player's side of a booster slot: selecting, buying and the unlock tip. Init must run
 * first, as it binds the nodes and sets the item and state that the rest reads. A tap on an
 * unlocked slot flips the selection if the booster is owned and opens the purchase dialog if there
 * is none; the dialog reports back through OnBuyCompleted. Such taps and writes to Selected end in
 * the callback, which the slot row uses to refresh its recommendation.
 */
namespace LadleLane.Game;

/// <summary>One booster slot: a tap selects the booster, offers it for sale or tells when it unlocks.</summary>
public partial class Zo_Com_Item : ZoUIComponent
{
    private const int UnlockTipText = 9306009;
    private const int FlashMilliseconds = 500;
    private const int FlightGapMilliseconds = 350;
    private const float FlightSpeed = 2;

    /// <summary>
    /// World, kitchen and level of the stage whose number the unlock tip names. It serves the tip
    /// only: whether a booster is unlocked is decided by the user data, and an item missing here
    /// shows no tip.
    /// </summary>
    private static readonly Dictionary<int, MapPosition> _unlockLevels = new()
    {
        [ItemId.SuperCooker] = new(1, 1, 13),
        [ItemId.InstantCook] = new(1, 2, 6),
        [ItemId.DoubleIncome] = new(1, 2, 13),
        [ItemId.AutoServe] = new(1, 2, 23),
    };

    private Action? m_OnUpdateItemre;
    private Popup_LevelTips? m_TipsAni;
    private bool m_CanBuyAutoSelect;
    private bool m_Selected;

    public int Item { get; private set; }

    /// <summary>The booster is already in force in the running level, so it cannot be put back.</summary>
    public bool LockSelected { get; set; }

    /// <summary>Reads true only while the player can really take the booster.</summary>
    public bool Selected
    {
        get => m_Selected && IsUnlock() && IsOwned;
        set
        {
            if (m_Selected != value)
            {
                ZoDazizedSoundsManager.Play(SoundId.BoosterSelected);
            }

            m_Selected = value;
            OnUpdateUI();
            m_OnUpdateItemre?.Invoke();
        }
    }

    private static GUserData Player => GUserData.Instance;

    private int Count => Player.GetItemCount(Item);

    private bool IsOwned => Player.HaveItemUnlimited(Item) || Count > 0;

    public void Init(int item, Popup_LevelTips? tips, bool inFight, Action? onUpdateItemre)
    {
        AssignNodes();
        Item = item;
        m_TipsAni = tips;
        m_OnUpdateItemre = onUpdateItemre;
        LockSelected = false;
        m_CanBuyAutoSelect = false;
        // In a level the choice comes from the running fight's rules, and without fight data
        // nothing is selected. Outside one, a booster with unlimited time starts selected.
        m_Selected = inFight
            ? Zo_FightManager.Instance.FightData is { } rules && rules.IsUsingItem(item) && rules.IsSelectUsingItem(item)
            : Player.HaveItemUnlimited(item, true);
        OnUpdateUI();
    }

    public void SetCanBuyAutoSelect(bool flag) => m_CanBuyAutoSelect = flag;

    public bool IsUnlock() => Player.IsItemUnlock(Item);

    public void OnBuyCompleted(Vector3 position, int count)
    {
        StartBuyItemAnimation(position, count).Forget();
        if (m_CanBuyAutoSelect)
        {
            // The refresh in the setter clears the selection of an empty slot, so this holds only
            // because the dialog adds the items before it calls back.
            Selected = true;
        }

        OnUpdateUI();
    }

    /// <summary>Flies copies of the slot's picture in from where they were bought; a slot without a picture flies nothing.</summary>
    public async Task StartBuyItemAnimation(Vector3 position, int count)
    {
        if (m_Item_props_icon.Sprite is not { } picture)
        {
            return;
        }

        // The slot can be destroyed during the pause between two copies, so each round checks it
        // again. Three copies start at about 0, 350 and 700 ms.
        for (var i = 0; i < count && this.IsAlive(); i++)
        {
            var copy = new Node("item") { Size = m_Item_props_icon.Node.Rect.Size };
            var image = copy.AddComponent<Image>();
            image.Sprite = picture;
            image.CatchesHits = false;
            copy.AddComponent<Zo_Com_ItemBuyAni>().FlyTo(Node, position, Node, FlightSpeed);
            await ZoTask.Delay(FlightGapMilliseconds);
        }
    }

    public async Task ShowEffect()
    {
        m_eff_halostar.SetActive(true);
        await ZoTask.Delay(FlashMilliseconds);
        m_eff_halostar.OrNull()?.SetActive(false);
    }

    public void ShowItemUnlockTip()
    {
        if (_unlockLevels.TryGetValue(Item, out var place)
            && MapDataManager.Instance.GetLevelCfg(place.World, place.Kitchen, place.Level) is { level: > 0 } row)
        {
            m_TipsAni?.Show(Node, UnlockTipText, row.level, 1);
        }
    }

    [ZoUIButton("normal")]
    public void OnBtn_Item_Btn()
    {
        if (!IsUnlock())
        {
            ShowItemUnlockTip();
            return;
        }

        if (LockSelected)
        {
            return;
        }

        // Writes the field and not the property, so the setter's sound stays out and the callback
        // runs once, after the refresh below. A booster that is not owned ends up unselected.
        m_Selected = IsOwned && !m_Selected;
        // Tests for exactly 0: a withheld booster is stored as -1 and opens no offer.
        if (!IsOwned && Count == 0)
        {
            OnBtn_Item_BtnPlus().Forget();
        }

        OnUpdateUI();
        if (m_Selected)
        {
            ShowEffect().Forget();
        }

        m_OnUpdateItemre?.Invoke();
    }

    /// <summary>Offers the booster for sale while the player has none of it.</summary>
    [ZoUIButton("normal/plus")]
    public async Task OnBtn_Item_BtnPlus()
    {
        if (!IsUnlock())
        {
            ShowItemUnlockTip();
        }
        else if (!LockSelected && Count <= 0)
        {
            await Zo_Popup_ItemBuy.Show(Item, OnBuyCompleted);
        }
        else if (!LockSelected)
        {
            OnUpdateUI();
        }
    }
}

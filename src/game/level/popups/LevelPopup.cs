namespace LadleLane.Game;

/// <summary>
/// What the popups before a level and after its loss share: the level, its colours, the boosters and the event tags.
/// A template may leave out the booster slots, the video booster, or both.
/// </summary>
public abstract class LevelPopup : ZoqUIDialog
{
    /// <summary>The states awaited in a template that has the video booster.</summary>
    protected const string RevealState = "popup_itemads/Bg/video/ani:" + Zo_Popup_VideoBufItem.RevealState;

    /// <summary>The main line shows no upgrade button until the player is past this level.</summary>
    protected static readonly MapPosition LastLevelWithoutUpgrades = new(1, 1, 4);

    public int m_WorldId, m_DazizedId, m_Level, m_Star;
    public CF2_1? m_LevelCfg;
    public LevelType m_LevelType;

    [ZoUIObject("")] protected Zo_PopSprites m_PopSprites = null!;
    [ZoUIObject("Bg/bg_image")] protected Zo_Com_PopupBackground m_PopupBackground = null!;
    [ZoUIObject("Bg/PropsGroup", Optional = true)] protected Zo_Com_ItemProp? m_ItemProp;
    [ZoUIObject("activities")] protected Zo_ActFightDropContainer m_ActFightDropContainer = null!;
    protected Popup_LevelTips? m_LevelPopTip;
    private float? _wordsBesideHeart;
    private Node? _stakeHeart;

    [ZoUIObject("Bg/PropsRecomend", Optional = true)] private Zo_Com_ItemTipGroup? m_ItemTipGroup;
    [ZoUIObject("Prefab", Optional = true)] private Node? m_Prefab;
    [ZoUIObject("Prefab/props_tip", Optional = true)] private Node? m_PrefabLevelTip;
    [ZoUIObject("Prefab/TimeLimiteIcon", Optional = true)] private Node? m_TimeLimiteIcon;
    [ZoUIObject("Bg/Tips", Optional = true)] private Node? m_TipParent;
    [ZoUIObject("Bg/btn_itemads", Optional = true)] private Zo_Level_VideoBufItemBtn? m_btn_itemads;
    [ZoUIObject("popup_itemads", Optional = true)] private Zo_Popup_VideoBufItem? m_popup_itemads;

    /// <summary>The row of timed boosters on the button that starts the level, if there is such a button.</summary>
    protected virtual Zo_Level_VideoBufItem? TimedBoosters => null;

    protected List<int>? ChosenBoosters => m_ItemProp?.GetUsingItemList();

    /// <summary>
    /// Whether playing the level costs a heart, as every level does but the opening ones of the main line, and none at all
    /// while hearts are unlimited.
    /// </summary>
    protected virtual bool StakesHeart =>
        !GUserData.Instance.IsIthewInInfinite()
        && (m_LevelType != LevelKind.Main || !Zo_FightManager.IsOpening(m_WorldId, m_DazizedId, m_Level, m_Star));

    /// <summary>Shows the heart on the button that starts the level, or leaves it out and centres the button's words in its room.</summary>
    protected void ShowStake(Node heart)
    {
        _stakeHeart = heart;
        heart.SetActive(StakesHeart);
        if (heart.Parent?.Find("Text") is not { } words)
            return;
        _wordsBesideHeart ??= words.OffsetMax.X;
        words.OffsetMax = words.OffsetMax with { X = StakesHeart ? _wordsBesideHeart.Value : -words.OffsetMin.X };
    }

    public void Set(int worldId, int dazizedId, int level, int star) =>
        (m_WorldId, m_DazizedId, m_Level, m_Star) = (worldId, dazizedId, level, star);

    public void SetLevelConfig(CF2_1? config, LevelType type) => (m_LevelCfg, m_LevelType) = (config, type);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_Prefab?.SetActive(false);
        if (m_PrefabLevelTip is not null && m_TipParent is not null)
        {
            m_LevelPopTip ??= Popup_LevelTips.Create(m_PrefabLevelTip, m_TipParent);
        }

        m_PopupBackground.Init();
        m_ItemProp?.Init(m_ItemTipGroup, m_LevelPopTip, inFight: false);
        if (TimedBoosters is { } row && m_TimeLimiteIcon is not null && m_popup_itemads is not null && m_btn_itemads is not null)
        {
            row.Init(m_PopSprites, m_TimeLimiteIcon);
            m_popup_itemads.Init(row, m_btn_itemads);
            m_btn_itemads.Init(m_popup_itemads);
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        OnUpdateUI();
        CurrencyBar.Instance?.Hide();
        m_btn_itemads?.OnCheckBufItemAdStatus(m_WorldId, m_DazizedId, m_Level, m_LevelType, m_LevelCfg is { IsHard: true });
        Zo_Popup_ItemBuy.Set_OVT_Param(m_WorldId, m_DazizedId, m_Level, m_Star, m_LevelType);
    }

    /// <summary>Unlimited hearts can run out while the popup is open: the heart's cost then shows again on its button.</summary>
    public override void OnUpdateDialog(float dt)
    {
        base.OnUpdateDialog(dt);
        if (_stakeHeart is { } heart && heart.ActiveSelf != StakesHeart)
            ShowStake(heart);
    }

    /// <summary>Draws everything afresh from the fields.</summary>
    public virtual void OnUpdateUI()
    {
        m_PopupBackground.OnUpdateUI(m_LevelCfg, m_LevelType);
        m_ItemProp?.OnUpdateUI(m_LevelCfg, m_LevelType);
        TimedBoosters?.OnCheckBufItem(m_LevelType, m_WorldId, m_DazizedId, m_Level);
    }

    protected async Task ShowUpgrades()
    {
        var upgrades = await Zo_Popup_Upgrade.Show(m_WorldId, m_DazizedId, m_Level, m_LevelType);
        upgrades?.SetOVTParam(Enum_UpgradeShowFrom.关卡内, m_WorldId, m_DazizedId, m_Level, m_Star, m_LevelType);
    }

    [ZoUIButton("Bg/Prop/props_text/btn_describ", Optional = true)]
    private void OnBtn_describ() => Zo_Popup_ItemDetail.Show().Forget();

    [ZoUITouchMask("")]
    private void OnInputMask() => m_LevelPopTip?.Hide();
}

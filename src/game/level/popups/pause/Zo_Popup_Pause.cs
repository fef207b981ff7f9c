/*
 * Shows a paused level's title and booster picker, then either resumes the run or leaves it. Show
 * stores the level's data in the popup, and OnStart and OnShow read it to set up the picker and
 * the title. Continuing closes the dialogs and passes the picked boosters to the run. Quitting
 * goes through an event check first and may then ask again through Zo_Popup_Quit.
 */
namespace LadleLane.Game;

/// <summary>The dialog of a paused level: resume, with more boosters if wanted, or quit.</summary>
[Template(Address)]
public sealed class Zo_Popup_Pause : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_pause.prefab";

    [ZoUIObject("Bg/level_text")] private ZoUILangText m_level_text = null!;
    [ZoUIObject("Bg/PropsGroup")] private Zo_Com_ItemProp m_ItemProp = null!;
    [ZoUIObject("Bg/PropsRecomend")] private Zo_Com_ItemTipGroup m_ItemTipGroup = null!;
    [ZoUIObject("Prefab/props_tip")] private Node m_PrefabLevelTip = null!;
    [ZoUIObject("Bg/Tips")] private Node m_TipParent = null!;

    private Zo_FightConfig m_FightConfig = null!;
    private CF2_1 m_LevelConfig = null!;
    private LevelType m_LevelType;
    private MapLevelConfig? m_MapLevelConfig;
    private bool _FlagOnQuit;

    private static Zo_FightManager Run => Zo_FightManager.Instance;

    public static Task<Zo_Popup_Pause?> Show(Zo_FightConfig fc, CF2_1 lvCfg, LevelType type, MapLevelConfig? mapLevelConfig) =>
        ZoUIDialogManager.ShowDialog<Zo_Popup_Pause>(Address, popup =>
        {
            popup.m_FightConfig = fc;
            popup.m_LevelConfig = lvCfg;
            popup.m_LevelType = type;
            popup.m_MapLevelConfig = mapLevelConfig;
        });

    public override void OnStart()
    {
        base.OnStart();
        m_ItemProp.Init(m_ItemTipGroup, Popup_LevelTips.Create(m_PrefabLevelTip, m_TipParent), inFight: true);
        m_ItemProp.SetCanBuyAutoSelect(true);
        Zo_Popup_ItemBuy.Set_OVT_Param(m_FightConfig.WorldId, m_FightConfig.DazizedId, Run.Level, Run.Star, m_LevelType);
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsCloseAni = ZoUIDialogOptionsCloseAni.默认动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        LevelLabel.Write(m_level_text, m_LevelType, m_LevelConfig, m_MapLevelConfig);
        // The picker takes over the run's current boosters before it is updated for the level;
        // without FightData it gets null.
        m_ItemProp.UpdateUsingItem(Run.FightData?.ItemUsingList);
        m_ItemProp.OnUpdateUI(m_LevelConfig, m_LevelType);
        CurrencyBar.Instance?.Hide();
    }

    public override bool OnEscapePressed()
    {
        OnBtn_Continue();
        return true;
    }

    [ZoUIButton("Bg/btn_play")]
    private void OnBtn_Continue()
    {
        // A press outside the fully shown state is dropped, so the run is not resumed while the
        // dialog opens or closes. Escape still counts as handled then.
        if (DialogState != ZoUIDialogState.OnShowed)
            return;
        // Set before OnClose, so that this close takes the other open popups with it.
        OptionsClose = ZoUIDialogOptionsClose.关闭时关闭所有弹窗;
        OnClose();
        Run.OnTriggerContinue(m_ItemProp.GetUsingItemList());
    }

    [ZoUIButton("Bg/Prop/props_text/btn_describ")]
    private void OnBtn_describ() => Zo_Popup_ItemDetail.Show().Forget();

    /// <summary>
    /// Hands over two ways on: OnQuitConfirm, which may still ask about the stamina, and OnQuit,
    /// which leaves at once.
    /// </summary>
    [ZoUIButton("Bg/btn_quit")]
    private void OnBtn_QuitAsync() => Zo_FightManager.OnCheckActConfirm(nameof(OnBtn_QuitAsync), OnQuitConfirm, OnQuit, null);

    private void OnQuitConfirm()
    {
        // With infinite stamina, quitting costs none, so the second question is skipped.
        if (GUserData.Instance.IsIthewInInfinite())
            OnQuit();
        else
            Zo_Popup_Quit.Show(m_LevelType).Forget();
    }

    private void OnQuit()
    {
        // The flag is never reset in this class, so a repeated call cannot report the quit or
        // leave the run twice.
        if (_FlagOnQuit)
            return;
        _FlagOnQuit = true;
        ZoUIDialogManager.OnCloseAllDialog();
        ZoInterstitialAdsManager.Instance.showInterstitial("main");
        OVTPro_SGameEvent.Instance.SendEvent_LevelResult(OVTPro_SGameEvent.LevelQuit);
        Zo_FightManager.OnClearAllActData();
        Run.OnQuitFight();
    }
}

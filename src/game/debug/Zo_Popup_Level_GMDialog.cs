/*
 * Lets testers open and start any level from its ids alone. ShowDebugMode is the way in: it loads
 * the kitchen's tables, looks up the row and hands ids and row to the dialog as it opens.
 * OnLoadRes then fills the views before the dialog appears, and OnShowed sets up the strip. A
 * click in the strip's list comes back through Set, SetLevelConfig and OnUpdateUI, so the same
 * dialog switches level without reopening. While m_LevelCfg is null, the views filled here are
 * left alone.
 */
namespace LadleLane.Game;

/// <summary>
/// The testers' copy of the pre-level popup: it opens any level of any kitchen, without a place on the map, and starts it
/// as a test level without stamina. Its strip lists the kitchen's levels to choose from.
/// </summary>
[Template(Address, Awaits = [RevealState])]
public sealed class Zo_Popup_Level_GMDialog : PreLevelPopup
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_level.prefab";
    private const int HardTitleText = 9301030;
    private const int SettleMilliseconds = 100;
    private const int LastLevelWithoutUpgrade = 4;

    [ZoUIObject("Bg/extra_icon")] private Node m_extra_icon = null!;
    [ZoUIObject("Bg/diff")] private Node m_diff = null!;
    [ZoUIObject("Bg/Star")] private Zo_Com_LevelStar m_LevelStar = null!;
    [ZoUIObject("Bg/BtnGroup/btn_upgrade")] private Node m_btn_upgrade = null!;
    [ZoUIObject("Bg/BtnGroup/btn_upgrade/hint_upgrade")] private Zo_Popup_LevelTipPop m_pop_upgrade = null!;

    protected override bool StartsAsTest => true;

    protected override string StartLog => $"开始关卡：{m_WorldId}-{m_DazizedId}-{m_Level}[{m_Star}]";

    /// <summary>
    /// Only the first main kitchen, 1-1, can hide the upgrade button, and only while both the
    /// latest level reached and the level shown are at most 4. With latest level 4, level 3 hides
    /// it; with latest level 5, the same level 3 shows it.
    /// </summary>
    private bool OffersUpgrades =>
        !(m_LevelType == LevelKind.Main && m_WorldId == 1 && m_DazizedId == 1
          && MapDataManager.Instance.GetLatestLevel() <= LastLevelWithoutUpgrade && m_Level <= LastLevelWithoutUpgrade);

    /// <summary>
    /// Opens for a level; without its row it still opens, with a logged error, and cannot start. Only testers may open it.
    /// </summary>
    public static async Task<Zo_Popup_Level_GMDialog?> ShowDebugMode(int world, int kitchen, int level, int star, LevelType type)
    {
        if (!ZoGameConfigManager.Instance.CanShowDebugView())
            return null;
        // Paired with the finally block, so the loading cover also comes down when a load throws.
        ZoqUIDialogManager.ShowLoading();
        try
        {
            var tables = await Zo_FightDataLoader.Instance.LoadDazizedData(world, kitchen, type);
            // Missing tables and a missing row both end as null here, so one check reports either
            // case.
            var row = tables?.GetLevelConfigByLevelStar(level, star);
            if (row is null)
                ZoDebug.LogError($"关卡配置错误：wid={world}, dazizedId={kitchen}, level={level}, star={star}");
            await Zo_FightManager.SetFightCoinIcon(type);
            return await ZoUIDialogManager.ShowDialog<Zo_Popup_Level_GMDialog>(Address, dialog =>
            {
                // The ids are set even without a row, because OnShowed passes them on to the
                // strip, from which a tester can pick another level.
                dialog.Set(world, kitchen, level, star);
                if (row is not null)
                    dialog.SetLevelConfig(row, type);
            });
        }
        finally
        {
            ZoqUIDialogManager.HideLoading();
        }
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShow = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;
        OptionsClose = ZoUIDialogOptionsClose.默认恢复上一个弹窗;
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_LevelStar.Init();
        m_pop_upgrade.Init();
    }

    /// <summary>The goal pictures are the widgets' own; this gives them a moment to arrive before the dialog grows in.</summary>
    public override async Task OnLoadRes(bool resume = false)
    {
        await base.OnLoadRes(resume);
        // A resumed dialog is already filled, and without a row there is nothing to fill, so
        // neither case waits.
        if (resume || m_LevelCfg is null)
            return;
        // The widgets must get their row before the delay, or the 100 milliseconds would pass with
        // nothing loading.
        OnUpdateUI();
        await ZoTask.Delay(SettleMilliseconds);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        CurrencyBar.Instance?.Hide();
        // The dialog's own strip is preferred to one elsewhere in the scene, and inactive ones
        // count in both searches. Without a strip the dialog still works, just without the list.
        if (!ZoGameConfigManager.Instance.CanShowDebugView()
            || (GetComponentInChildren<Zo_Popup_Level_GM_Fight>(true) ?? ZoGameUtil.GetComponentInScene<Zo_Popup_Level_GM_Fight>(inActive: true))
            is not { } strip)
            return;
        strip.Node.SetActive(true);
        // Init binds the strip's nodes, the level text among them, so it has to come before
        // OnShowLv. The list itself may still be loading when the level text is written.
        strip.Init();
        strip.OnShowLv(m_WorldId, m_DazizedId, m_Level, m_Star);
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        if (m_LevelCfg is not { } row)
            return;
        UpdateTitle(row, m_LevelType, null);
        // Other level kinds match neither branch and keep the icon as it was.
        if (m_LevelType == LevelKind.Pink)
            m_extra_icon.SetActive(true);
        else if (m_LevelType == LevelKind.Main)
            m_extra_icon.SetActive(false);
        m_diff.SetActive(m_LevelType == LevelKind.Main && row.IsHard);
        m_LevelStar.OnUpdateUI(row, m_LevelType, null);
        m_btn_upgrade.SetActive(OffersUpgrades);
        m_pop_upgrade.OnUpdateUI(row, m_WorldId, m_DazizedId);
    }

    /// <summary>
    /// A pink level takes its number from the map entry if one is given, else from m_Level. A main
    /// level shows m_Level and the row's star, with a different text when the row is hard. Other
    /// kinds leave the title unchanged.
    /// </summary>
    public void UpdateTitle(CF2_1 row, LevelType type, MapLevelConfig? mapLevelConfig)
    {
        if (type == LevelKind.Pink)
            m_text_level.SetTextId(LevelLabel.BonusLevelAndStar, mapLevelConfig?.level ?? m_Level);
        else if (type == LevelKind.Main)
            m_text_level.SetTextId(row.IsHard ? HardTitleText : LevelLabel.LevelAndStar, m_Level, row.s);
    }

    /// <summary>A tester's level needs no stamina.</summary>
    public override void OnBtn_Play() => OnStartFight();

    [ZoUIButton("Bg/BtnGroup/btn_upgrade")]
    private void OnShowUpgrade() => ShowUpgrades().Forget();
}

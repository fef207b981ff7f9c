namespace LadleLane.Game;

/// <summary>The testers' strip of the pre-level popup: the level shown, the table source, the status overlay, the tutorials.</summary>
public sealed class Zo_Popup_Level_GM_Debug : LevelTesterStrip
{
    [ZoUIObject("GMBtnAct/TextLevel")] private ZoUILangText m_TextLevel = null!;

    private int m_CurrentWorld, m_DazizedId, m_Level, m_Star;

    public Zo_FightConfig? m_FightConfig { get; private set; }

    protected override ZoUILangText LevelText => m_TextLevel;

    /// <summary>
    /// What the pre-level popup calls when it shows: the strip is set up, or removed in a release build. The popup's own strip
    /// comes first, as another popup may lie hidden below it.
    /// </summary>
    public static void ShowFor(ZoUIDialog popup, int world, int kitchen, int level, int star)
    {
        var strip = popup.GetComponentInChildren<Zo_Popup_Level_GM_Debug>(true)
            ?? ZoGameUtil.GetComponentInScene<Zo_Popup_Level_GM_Debug>(inActive: true);
        if (strip is null)
            return;
        if (!ZoGameConfigManager.Instance.CanShowDebugView())
        {
            strip.Node.SetActive(false);
            strip.Node.Destroy();
            return;
        }

        strip.Node.SetActive(true);
        strip.Init(world, kitchen);
        strip.OnShowLv(world, kitchen, level, star);
        (strip.m_Level, strip.m_Star) = (level, star);
    }

    public void Init(int world, int kitchen)
    {
        if (!SetUp())
            return;
        (m_CurrentWorld, m_DazizedId) = (world, kitchen);
        Reload();
    }

    protected override async void Reload()
    {
        ZoqUIDialogManager.ShowLoading();
        try
        {
            m_FightConfig = await Zo_FightDataLoader.Instance.LoadDazizedData(m_CurrentWorld, m_DazizedId, LevelKind.Main);
        }
        finally
        {
            ZoqUIDialogManager.HideLoading();
        }
    }

    /// <summary>The frame-rate and memory overlay lies in the scene or in the testers' log overlay.</summary>
    [ZoUIButton("GMBtnAct/BtnChangeSwitchDebug")]
    private void OnChangeSwitchDebug()
    {
        var status = ZoGameUtil.GetComponentInScene<ZoStatus>(inActive: true) ?? GM_Debug.Current?.Node.GetComponentInChildren<ZoStatus>(true);
        status?.Node.SetActive(!status.Node.ActiveSelf);
    }

    /// <summary>The yacht starts from its first kitchen when it has none yet.</summary>
    [ZoUIButton("GMBtnAct/BtnOpenYacht")]
    private void OnOpenYacht()
    {
        if (YachtDataManager.Instance.Kitchen <= 0)
            YachtDataManager.Instance.ResetDazizedData(false);
        Zo_Popup_Level_Yacht.Show(nameof(Zo_Popup_Level_GM_Debug)).Forget();
    }

    [ZoUIButton("GMBtnAct/BtnOpenDiningCar")]
    private void OnOpenDiningCar()
    {
        Zo_DiningCarFightManager.Instance.StartAct();
        Zo_Popup_Level_DiningCar.Show(nameof(Zo_Popup_Level_GM_Debug)).Forget();
    }

    [ZoUIButton("GMBtnAct/BtnOpenSeaon")]
    private void OnOpenSeason() => Zo_Popup_Level_Season.Show().Forget();

    [ZoUIButton("GMBtnAct/BtnOpenEndless")]
    private void OnOpenEndless() => Zo_Popup_Level_EndlessChallenge.Show("GM").Forget();

    /// <summary>The way to the debug level dialog, from which any level of any kitchen can be started.</summary>
    [ZoUIButton("GMBtnAct/BtnOpenGMDialog")]
    private void OnOpenGMDialog() =>
        Zo_Popup_Level_GMDialog.ShowDebugMode(m_CurrentWorld, m_DazizedId, m_Level, m_Star, LevelKind.Main).Forget();

    [ZoUIButton("GMBtnAct/BtnResetGuide")]
    private void OnResetGuide()
    {
        Zo_Guide.Enable = true;
        GUserGuideData.Instance.Clear();
    }
}

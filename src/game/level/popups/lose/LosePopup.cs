namespace LadleLane.Game;

/// <summary>A popup that shows how far a lost level got and leads back to the map. The main line and each event have their own.</summary>
public abstract class LosePopup : LevelPopup
{
    protected const string InterstitialPage = "main";

    public Action? m_OnQuitCallback;

    [ZoUIObject("Bg/LimitsGroup")] private Zo_Com_LevelProp_Lose m_levelProp = null!;
    [ZoUIObject("Bg/CharacterLeft/Icon")] private Node m_TipIcon = null!;

    public void SetCallback(Action? onQuitCallback) => m_OnQuitCallback = onQuitCallback;

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_levelProp.Init();
        m_TipIcon.SetActive(!GUserData.Instance.IsIthewInInfinite());
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsCloseAni = ZoUIDialogOptionsCloseAni.无动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        if (IsFirstShow)
        {
            ZoDazizedSoundsManager.Play(SoundId.LevelLost);
        }
    }

    public override void OnShowed()
    {
        var first = IsFirstShow;
        base.OnShowed();
        if (first && !IsDestory)
        {
            OnLossShown();
        }
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        m_levelProp.OnUpdateUI(m_LevelCfg, m_LevelType);

        // The broken heart tells of the heart the loss cost, and an opening level cost none.
        if (!StakesHeart)
            m_TipIcon.SetActive(false);
    }

    public override bool OnEscapePressed()
    {
        OnBtn_Close();
        return true;
    }

    [ZoUIButton("Bg/btn_close", quick: true)]
    [ZoUIButton("Bg/btn_return", quick: true, Optional = true)]
    public virtual void OnBtn_Close()
    {
        ZoInterstitialAdsManager.Instance.showInterstitial(InterstitialPage);
        OptionsClose = ZoUIDialogOptionsClose.关闭时关闭所有弹窗;
        OnClose(m_OnQuitCallback);
    }

    /// <summary>Opens a popup for the row that was played and reports the loss; without a popup nothing is recorded.</summary>
    protected static async Task<T?> Open<T>(string address, int worldId, int dazizedId, CF2_1 config, LevelType kind)
        where T : LosePopup, new()
    {
        ZoDazizedSoundsManager.StopMusic();
        Zo_FightManager.LoseDoneGuideAction = false;
        var popup = await ZoUIDialogManager.ShowDialog<T>(address, popup =>
        {
            popup.Set(worldId, dazizedId, config.lv, config.s);
            popup.SetLevelConfig(config, kind);
        });
        if (popup is not null)
        {
            OVTPro_SGameEvent.Instance.SendEvent_LevelResult(OVTPro_SGameEvent.LevelFailed);
        }

        return popup;
    }

    /// <summary>Runs once, however often the popup comes back from under another: the tags count the loss when they are set up.</summary>
    protected virtual void OnLossShown()
    {
        m_ActFightDropContainer.OnInit(Zo_ActFightDropEntryType.Lose);
        m_ActFightDropContainer.OnShow();
    }

    /// <summary>Whether a tip is due, as it is once after every second loss of a level. Asking uses it up.</summary>
    protected bool TakeLoseTip()
    {
        var due = !Zo_FightManager.LoseDoneGuideAction && Zo_FightManager.ShowItemTip(m_WorldId, m_DazizedId, m_Level, m_Star);
        Zo_FightManager.LoseDoneGuideAction |= due;
        return due;
    }
}

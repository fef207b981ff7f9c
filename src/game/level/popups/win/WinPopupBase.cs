namespace LadleLane.Game;

/// <summary>
/// What the win popups of all level kinds share: the win is saved before the first frame; then come the piggy bank, the panel, the
/// event tags, the awards and the Continue button, which leaves the level. The template to start from is win_base.
/// </summary>
public abstract partial class WinPopupBase : ZoqUIDialog
{
    /// <summary>The panel's entrance in the events' templates.</summary>
    protected const string EventPanelState = "popup_win_yacht";

    protected const int PauseMilliseconds = 50;

    protected Zo_FightConfig m_FightConfig = null!;
    protected Zo_FightDataManager m_FightData = null!;

    [ZoUIObject("Bg/ele")] protected Animator m_ElementAnimator = null!;
    [ZoUIObject("Bg/btn_group/btn_continue")] protected Node m_BtnContinue = null!;

    [ZoUIObject("Bg/btn_group")] private Node m_ButtonGroup = null!;
    [ZoUIObject("Bg/win_pig")] private Zo_WinPiggy m_win_pig = null!;
    [ZoUIObject("activities")] private Zo_ActFightDropContainer m_ActFightDropContainer = null!;

    private bool m_loaded, m_BtnContinueDoing;
    private (int Before, int After)? _deposit;

    protected virtual string PanelState => EventPanelState;

    /// <summary>The groups of the currency bar that show over the popup.</summary>
    protected virtual CurrencyType BarGroups => CurrencyType.NONE;

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_win_pig.Init();
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsClose = ZoUIDialogOptionsClose.关闭时关闭所有弹窗;
        OptionsShowAni = ZoUIDialogOptionsShowAni.无动画;
        OptionsCloseAni = ZoUIDialogOptionsCloseAni.无动画;
        m_ClosedCurrencyBarEvent = false;
    }

    public override void OnShow()
    {
        base.OnShow();
        if (!m_loaded)
        {
            ZoDazizedSoundsManager.Play(SoundId.LevelWonSecond);
            m_ButtonGroup.SetActive(false);
            OnUpdateUI();
        }
        else if (m_ButtonGroup.ActiveSelf)
        {
            // Being hidden under another dialog has rewound the panel.
            m_ElementAnimator.Play(PanelState, 1);
        }
        else
        {
            // Rewound in the middle of its entrance, the panel would never reach the end that the sequence waits for.
            m_ElementAnimator.Play(PanelState);
        }
        CurrencyBar.Instance?.Hide();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        if (!m_loaded)
            OnPlayAnimation().Forget();
        m_loaded = true;
        if (CurrencyBar.Instance is not { } bar)
            return;

        // The screen that follows the level switches the taps on again.
        bar.DisableUpdateUI();
        bar.TouchEnable = false;
        bar.Show(BarGroups, true, Alignment.MiddleRight);
    }

    public override bool OnEscapePressed() => true;

    /// <summary>Opens a win popup and saves the win. When the popup cannot open, the win is credited all the same and the level left.</summary>
    protected static async Task<T?> Open<T>(string address, Zo_FightConfig fightCfg, Zo_FightDataManager fightData, Action<T>? setUp = null)
        where T : WinPopupBase, new()
    {
        ZoDazizedSoundsManager.StopMusic();
        T? shown = null;
        await Attempt(async () => shown = await ZoUIDialogManager.ShowDialog<T>(address));

        var popup = shown ?? new T();
        popup.m_FightConfig = fightCfg;
        popup.m_FightData = fightData;
        setUp?.Invoke(popup);

        // The progress is stored before the winnings, so that a process killed in between keeps the star and never
        // pays the win again; the schedule that the payments follow is read before it sees that progress.
        bool banks = false;
        Loop.Guard(() => banks = Zo_WinPiggy.TakesPart());
        Loop.Guard(popup.OnReadSchedule);
        Loop.Guard(popup.OnSaveProgress);
        Loop.Guard(popup.OnSaveWin);
        Loop.Guard(() => popup._deposit = banks ? Zo_WinPiggy.Deposit() : null);
        GUserData.Instance.SubtractTempThewCostValue();
        OVTPro_SGameEvent.Instance.SendEvent_LevelResult(OVTPro_SGameEvent.LevelWon);
        Loop.Guard(popup.OnWinSaved);
        if (shown == null)
            await popup.CreditUnseen();
        return shown;
    }

    /// <summary>Writes what the win earns, after its progress; must not touch the nodes. The stamina refund and the result event follow by themselves.</summary>
    protected abstract void OnSaveWin();

    /// <summary>Notes what the payments need of the schedule as it stood before this win; writes nothing.</summary>
    protected virtual void OnReadSchedule()
    {
    }

    /// <summary>Reports what was earned, after the result event.</summary>
    protected virtual void OnWinSaved()
    {
    }

    /// <summary>Draws the popup for its first showing.</summary>
    protected virtual void OnUpdateUI()
    {
    }

    /// <summary>Records progress, before anything is paid; must not touch the nodes.</summary>
    protected virtual void OnSaveProgress()
    {
    }

    /// <summary>The panel has come in.</summary>
    protected virtual void OnPanelShown()
    {
    }

    /// <summary>The presentation is over and the buttons are up.</summary>
    protected virtual void OnButtonsShown()
    {
    }

    /// <summary>Runs between the press of Continue and the closing.</summary>
    protected virtual Task OnLeaving() => Task.CompletedTask;

    private static async Task Attempt(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private static void LeaveLevel()
    {
        if (CurrencyBar.Instance is { } bar)
        {
            bar.SetCurrencyUpdateInterrupted(false, CurrencyType.COIN);
            bar.SetCurrencyUpdateInterrupted(false, CurrencyType.DIAMOND);
            bar.ForceUpdate();
            bar.EnableUpdateUI();
        }
        Zo_FightManager.Instance.OnQuitFight();
    }

    /// <summary>No step may keep the player from the Continue button, as the back key is dead here.</summary>
    private async Task OnPlayAnimation()
    {
        await Attempt(() => m_win_pig.CheckAndPlayPiggyBank(_deposit));
        await m_ElementAnimator.PlayAsync(PanelState);
        await ZoTask.Delay(PauseMilliseconds);
        if (IsDestory)
            return;

        Loop.Guard(() =>
        {
            m_ActFightDropContainer.OnInit(Zo_ActFightDropEntryType.Win);
            m_ActFightDropContainer.OnShow();
        });
        Loop.Guard(OnPanelShown);
        await Attempt(ShowAwardItems);
        if (IsDestory)
            return;

        m_BtnContinue.SetActive(true);
        m_ButtonGroup.SetActive(true);
        OnButtonsShown();
    }

    private async Task CreditUnseen()
    {
        Loop.Guard(() => Zo_ActFightDropContainer.CountLevel(Zo_ActFightDropEntryType.Win));
        await Attempt(CollectAwards);
        LeaveLevel();
    }

    [ZoUIButton("Bg/btn_group/btn_continue/btn")]
    private async void OnBtn_Continue()
    {
        if (m_BtnContinueDoing)
            return;
        m_BtnContinueDoing = true;
        m_win_pig.OnPiggyOut();
        m_ButtonGroup.SetActive(false);
        ZoInterstitialAdsManager.Instance.showInterstitial("main");
        await Attempt(OnLeaving);
        OnClose(LeaveLevel);
    }
}

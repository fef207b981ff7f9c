namespace LadleLane.Game;

/// <summary>The pass's full-screen view: both reward tracks on one strip, the level badge and the final gift box.</summary>
[Template(GoldenTicketTemplates.FirstSet + nameof(GoldenTicketPage))]
public sealed partial class GoldenTicketPage : ZoUIComponent, ZoEscapeListener
{
    private const int PhasePackEvery = 5;

    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/tracks/paid/btn_pass")] private ZoUIButton _passButton = null!;
    [ZoUIObject("Bg/tracks/paid/btn_buy")] private Node _leftPurchaseButton = null!;
    [ZoUIObject("Bg/tracks/paid/active")] private Node _activeMark = null!;
    [ZoUIObject("GM")] private Node _testerNode = null!;

    /// <summary>Runs when the page has closed, or after the offer that follows it.</summary>
    public Action? CompleteCallback { get; set; }

    private static GoldenTicketManager Pass => GoldenTicketManager.Instance;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>Opens the page over the map; false when its template is missing or it is open already.</summary>
    public static async Task<bool> Show(Action? completeCallback = null)
    {
        var template = await ZoAsyncLoader.LoadAssetAsync<Node>(Pass.TemplateAddress(nameof(GoldenTicketPage)));
        if (template is null || Scene.FindComponent<GoldenTicketPage>() is not null)
            return false;

        MapMainUI.Instance?.HideMainUI();
        template.Instantiate().GetComponent<GoldenTicketPage>()!.CompleteCallback = completeCallback;
        return true;
    }

    public bool OnEscapePressed()
    {
        if (!GlobalEventInterrupter.IsEventInterrupted())
            DestoryMainPage();

        return true;
    }

    public void UpdateView(bool updateMainProgress)
    {
        var isBought = Pass.IsGoldenTicketPackPurchased();
        _cells.ForEach(cell => cell.UpdateView());
        _leftPurchaseButton.SetActive(!isBought);
        _activeMark.SetActive(isBought);
        _passButton.m_EnableTouchScaleAni = !isBought;
        UpdateFinalBox(isBought);
        if (updateMainProgress)
            RestoreStrip();

        UpdateScoreView(updateMainProgress ? UpdateMainProgress : null);
    }

    [ZoUIButton("Bg/btn_close")]
    public void DestoryMainPage()
    {
        // The countdown, the close button and the back key can all end the page; only the first does.
        if (_isClosed)
            return;
        _isClosed = true;
        Node.SetActive(false);
        Node.Destroy();
        GlobalEventInterrupter.StopInterruptEvent();
        ZoCameraController.Instance?.EventEnable = true;
        GoldenTicketFloatItem.UpdateAllDots();
        MapMainUI.Instance?.ShowMainUI(DailyTaskTips.CheckTipsIfOnMap);
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);

        var level = Pass.GetCurrentActLevel();
        if (level > 0 && level % PhasePackEvery == 0 && level != Pass.GetLatestShowPhasePackLevel() && !Pass.IsGoldenTicketPackPurchased())
        {
            Pass.UpdateLatestShowPhasePackLevel(level);
            GoldenTicketPhasePackPopup.ShowPhasePack(CompleteCallback);
        }
        else
        {
            CompleteCallback?.Invoke();
        }
    }

    protected override void Started()
    {
        ZoInputController.AddListener(this);
        _testerNode.ShowToTesters();
        CurrencyBar.Instance?.Hide();
        ZoCameraController.Instance?.EventEnable = false;
        BuildStrip();
        Pass.UpdateLastDisplayAward();
        LabelCountdown.Run(_timeLabel, PopupDataConfig.Find(ScheduleName.GoldenTicket)?.GetLeftCountDownTime() ?? 0, DestoryMainPage);
        UpdateView(true);
    }

    protected override void Destroyed() => ZoInputController.RemoveListener(this);

    [ZoUIButton("Bg/btn_help")]
    private void OnHelpBtnClicked() => GoldenTicketTips.ShowTips();

    [ZoUIButton("Bg/tracks/paid/btn_pass")]
    [ZoUIButton("Bg/tracks/paid/btn_buy")]
    [ZoUIButton(FinalPath + "/btn_buy")]
    private void OnPurchaseBtnClicked()
    {
        if (!Pass.IsGoldenTicketPackPurchased())
            GoldenTicketMainPackPopup.ShowMainPack(GoldenTicketMainPackPopup.PassPage, AfterPack);

        // The pass may end while the pack is shown; a closed page must not take the input hold that its tweens would give back.
        void AfterPack()
        {
            if (this.IsAlive() && !_isClosed)
                UpdateView(true);
        }
    }

    /// <summary>Ends the pass early once there is nothing left to get from it.</summary>
    private bool FinishIfExhausted()
    {
        if (!Pass.IsExhausted)
            return false;

        DestoryMainPage();
        GoldenTicketFinishedPopup.Show(() =>
        {
            Pass.SetActivityFinished();
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        });
        return true;
    }
}

namespace LadleLane.Game;

/// <summary>
/// What the popups of the three win streaks share: the time left, Play, and rules that open by themselves once. From the level flow
/// Play leads back into that flow instead of to the map.
/// </summary>
public abstract class WinStreakPopup : PopupBase
{
    private const float RulesDelaySeconds = 1;
    private const float SmallestStep = 0.1f;

    /// <summary>True until the popup was first shown.</summary>
    public bool IsInitEvent { get; private set; } = true;

    /// <summary>Opened from the level flow, which Play resumes.</summary>
    public bool ShowFromLevel { get; private set; }

    public Action? LevelEntryCompleteCallback { get; private set; }

    private readonly InputHold _hold = new();

    protected abstract ZoUILangText TimeLabel { get; }

    /// <summary>The streak that the popup shows.</summary>
    protected abstract Enum_WinStreakConfig_ActivityType Kind { get; }

    protected static WinStreakDataManager Streaks => WinStreakDataManager.Instance;

    /// <summary>The percent of the bar when the player last saw it.</summary>
    protected float LastShownPercent => Streaks.GetWinstreakActicityProgress(Kind);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        HideCurrencies();
    }

    public override void OnShow()
    {
        base.OnShow();
        HideCurrencies();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        if (!IsInitEvent)
            return;

        IsInitEvent = false;
        OnFirstShowed();
        if (!NeedShowTips())
            return;

        ShowTipsLater();
    }

    public override void OnClosed()
    {
        if (IsDestory)
            return;

        LabelCountdown.Stop(TimeLabel);
        base.OnClosed();
    }

    /// <summary>A popup that goes while it animates must not leave the input blocked.</summary>
    public override void OnDestory()
    {
        UnblockInput();
        base.OnDestory();
    }

    /// <summary>Opens the popup of a schedule row. Without a row or a popup the callback runs at once, so that no sequence waits for ever.</summary>
    protected static async Task Open<T>(string scheduleName, Action? completeCallback, bool fromLevel) where T : WinStreakPopup, new()
    {
        if (fromLevel)
            HideCurrencies();

        var popup = await PopupConstructor.Open<T>(PopupDataConfig.Find(scheduleName), popup =>
        {
            popup.ShowFromLevel = fromLevel;
            if (fromLevel)
                popup.LevelEntryCompleteCallback = completeCallback;
            else
                popup.CompleteCallback = completeCallback;
        });
        if (popup is null)
        {
            Log.Error($"{typeof(T).Name}打开失败");
            completeCallback?.Invoke();
        }
    }

    protected static void HideCurrencies() => CurrencyBar.Instance?.Show(CurrencyType.NONE, true, Alignment.MiddleCenter);

    /// <summary>Counts the row's time down; at its end the event's state has changed and the popup closes.</summary>
    protected override void OnDataAssigned() => LabelCountdown.Run(TimeLabel, Config.GetLeftCountDownTime(), () =>
    {
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        OnClose();
    });

    /// <summary>The input waits for the rules, which come a second after the popup.</summary>
    private async void ShowTipsLater()
    {
        BlockInput();
        await Wait.Seconds(RulesDelaySeconds);
        UnblockInput();
        if (!IsDestory)
            ShowTips(true);
    }

    /// <summary>Runs an action after a pause, unless the popup has gone by then.</summary>
    protected async void AfterPause(float seconds, Action action)
    {
        await Wait.Seconds(seconds);
        if (!IsDestory)
            action();
    }

    /// <summary>Whether the bar has far enough to go from <paramref name="shown"/> to be moved there rather than set.</summary>
    protected static bool IsWorthMoving(float shown, float percent) => Math.Abs(percent - shown) > SmallestStep;

    /// <summary>Counts this loop as seen and keeps the percent the bar now goes to, for the next opening to start from.</summary>
    protected void KeepShownPercent(float percent)
    {
        if (!Streaks.DisplayedInCurrentLoop(Kind))
            Streaks.SetDisplayedInCurrentLoop(Kind, true);
        Streaks.SetWinstreakActicityProgress(Kind, percent);
    }

    protected void BlockInput() => _hold.Start();

    protected void UnblockInput() => _hold.Stop();

    protected virtual void OnFirstShowed()
    {
    }

    protected abstract bool NeedShowTips();

    /// <param name="isAutoAction">Only for a player who has not seen them.</param>
    protected abstract void ShowTips(bool isAutoAction);

    [ZoUIButton("Bg/btn_play")]
    private void OnPlayBtnClicked()
    {
        if (ShowFromLevel)
            OnClose(() => LevelEntryCompleteCallback?.Invoke());
        else
            OpenActivityLevelPopup();
    }

    [ZoUIButton("Bg/btn_descri")]
    private void OnDescriBtnClicked() => ShowTips(false);
}

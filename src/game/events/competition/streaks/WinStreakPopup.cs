namespace LadleLane.Game;

/// <summary>
/// What the popups of the three win streaks share: the time left, Play, and rules that open by themselves once. From the level flow
/// Play leads back into that flow instead of to the map.
/// </summary>
public abstract class WinStreakPopup : PopupBase
{
    private const float RulesDelaySeconds = 1;

    /// <summary>True until the popup was first shown.</summary>
    public bool IsInitEvent { get; private set; } = true;

    /// <summary>Opened from the level flow, which Play resumes.</summary>
    public bool ShowFromLevel { get; private set; }

    public Action? LevelEntryCompleteCallback { get; private set; }

    private readonly InputHold _hold = new();

    protected abstract ZoUILangText TimeLabel { get; }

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

/// <summary>A win-streak popup that names the schedule row it opens with.</summary>
public interface IWinStreakSchedule
{
    static abstract string Schedule { get; }
}

/// <summary>A win-streak popup's two ways in: from the map, or from the level flow, which Play then resumes.</summary>
public abstract class WinStreakPopup<TSelf> : WinStreakPopup where TSelf : WinStreakPopup<TSelf>, IWinStreakSchedule, new()
{
    public static Task Show(Action? completeCallback = null) => Open<TSelf>(TSelf.Schedule, completeCallback, false);

    public static Task ShowPopupFromLevel(Action? completeCallback) => Open<TSelf>(TSelf.Schedule, completeCallback, true);
}

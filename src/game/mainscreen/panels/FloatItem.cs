namespace LadleLane.Game;

/// <summary>The side button of one schedule row: it counts down and opens the row's popup. It lives until the panel's next rebuild.</summary>
public class FloatItem : ZoUIComponent
{
    private const string ID_ANI_SHOW = "Show";

    [ZoUIObject("time/Text", Optional = true)] protected ZoUILangText? _itemCountDownText;
    [ZoUIObject("time", Optional = true)] protected Node? _timeRoot;
    [ZoUIObject("")] protected Animator _animator = null!;

    private int _timerId;
    private Action? _collected;

    public PopupDataConfig Config { get; set; } = null!;

    /// <summary>Whether the button wants a tutorial step on arrival on the map.</summary>
    public virtual bool NeedGuide() => false;

    public virtual void ShowGuide(Action complete) => complete();

    public virtual void UpdateItem(PopupDataConfig config)
    {
        AssignNodes();
        Config = config;
        switch (SecondsLeft())
        {
            case null:
                _timeRoot?.SetActive(false);
                break;
            case > 0 and long seconds:
                CloseCountdown();
                _timerId = ZoTimeSystem.Instance.OpenCountdown(seconds, Ended, ShowTimeLeft);
                break;
        }
    }

    [ZoUIButton("")]
    public virtual void OnButtonClicked() => PopupConstructor.ShowPackPopup(Config);

    public void ShowAnimation() => _animator.SetBool(ID_ANI_SHOW, true);

    public void HideAnimation() => _animator.SetBool(ID_ANI_SHOW, false);

    /// <summary>What the countdown starts from; none for a button without one.</summary>
    protected virtual long? SecondsLeft() => Config.IsCountDownProduct() ? Config.GetLeftCountDownTime() : null;

    /// <summary>Runs at every step of the countdown.</summary>
    protected virtual void OnTimerUpdate()
    {
    }

    /// <summary>Plays a collect animation. The callback comes exactly once, also when a rebuild takes the button away meanwhile.</summary>
    protected void PlayCollectAnimation(Action complete, string trigger = "ShowCollection", string state = "little_icon")
    {
        _collected += complete;
        _animator.WhenStateEnds(state, FinishCollecting);
        _animator.SetTrigger(trigger);
    }

    protected override void Destroyed()
    {
        Retire();
        ZoAnimationManager.Instance.RemoveAnimationLisitener(_animator);
        FinishCollecting();
    }

    private void FinishCollecting()
    {
        var collected = _collected;
        _collected = null;
        collected?.Invoke();
    }

    /// <summary>
    /// Lets go of the countdown and of what else the button listens to, when a rebuild takes it away. One that was
    /// built while its panel was hidden never learns that it is destroyed, and its countdown would ask for a rebuild of
    /// its own when it ends.
    /// </summary>
    internal void Retire()
    {
        CloseCountdown();
        Released();
    }

    /// <summary>Stops listening to what the button listens to; it may come more than once.</summary>
    protected virtual void Released()
    {
    }

    private void Ended()
    {
        if (this.IsAlive())
        {
            FloatPanel.RebuildAll();
        }
    }

    private void ShowTimeLeft(long seconds)
    {
        OnTimerUpdate();
        _itemCountDownText.OrNull()?.SetText(ZoTimeSystem.Instance.TimeLeft(seconds));
    }

    private void CloseCountdown()
    {
        if (_timerId != 0)
        {
            ZoTimeSystem.Instance.CloseCountdown(_timerId);
            _timerId = 0;
        }
    }
}

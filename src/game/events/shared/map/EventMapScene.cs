namespace LadleLane.Game;

/// <summary>
/// The root of an event's own map: the currency bar, the side panel, the rules and return buttons, the back key and the paying of gifts.
/// The template to start from is kit/event/map.
/// </summary>
public abstract class EventMapScene : ZoUIComponent, ZoEscapeListener
{
    private const string RulesPath = "UI/content/btnQ";
    private const string ModelParameter = "model";

    [ZoUIObject(RulesPath)] protected ZoUIButton m_ButtonTips = null!;
    [ZoUIObject("UI/content/menu/float_panel_right")] protected FloatPanel _rightFloatPanel = null!;

    [ZoUIObject("UI/GM")] private Node gmNode = null!;

    /// <summary>The event map that is open, if any.</summary>
    public static EventMapScene? Current => Scene.FindComponent<EventMapScene>();

    /// <summary>The map to put away when a side button or an entry popup leads to an event's: the world's or another event's.</summary>
    public static Node? OpenScreen => Current?.Node ?? Scene.FindComponent<SMain>()?.Node;

    public EventMapCamera MapCamera => field ??= GetComponentInChildren<EventMapCamera>()!;

    /// <summary>The event's number in the reports of what it has paid.</summary>
    protected abstract int AnalyticsModel { get; }

    protected virtual CurrencyType BarGroups => CurrencyType.ALL;

    /// <summary>A sequence is running that the back key must not cut short.</summary>
    protected virtual bool IsBusy => GlobalEventInterrupter.IsEventInterrupted();

    /// <summary>Opens the popup of the level to play.</summary>
    /// <param name="fromlocation">Who asks, for the log.</param>
    public abstract void OpenLevelPopup(string fromlocation);

    public bool OnEscapePressed()
    {
        if (!IsBusy)
            OnReturnClicked();
        return true;
    }

    [ZoUIButton("UI/content/btnReturn")]
    public virtual void OnReturnClicked() => SMainStart.LoadingMainScene(Node);

    [ZoUIButton(RulesPath)]
    public void OnTipsClicked() => ShowRules(ShowCurrencyBar);

    /// <summary>Takes off the stamina that the last level cost, with all input blocked meanwhile.</summary>
    protected static void CheckThewAnimation(Action complete)
    {
        GlobalEventInterrupter.StarInterruptEvent();
        MapMainUI.CheckThewAnimation(() =>
        {
            GlobalEventInterrupter.StopInterruptEvent();
            complete();
        });
    }

    /// <summary>The bar ignores taps from the map's creation until this is called.</summary>
    protected static void EnableCurrencyBar() => CurrencyBar.Instance?.TouchEnable = true;

    /// <summary>The loading screen has gone and the side panel is coming in: the entry sequence starts here.</summary>
    protected abstract void OnEntered();

    protected abstract void ShowRules(Action dismissed);

    protected void ShowCurrencyBar() => CurrencyBar.Instance?.Show(BarGroups);

    /// <summary>Hides a gift box of the map or its interface, reports the reward and has the gift-box view pay it.</summary>
    /// <param name="record">Marks the gift as taken. It runs at the moment of crediting, so that ending the game cannot pay twice.</param>
    protected void PayGift(ZoRewardGift box, RewardBundle reward, Action record, Action complete, string title = "")
    {
        var param = box.ToParam();
        if (box.Node.Layer != Layer.UI)
            param.worldPosition = MapCamera.ToUi(param.worldPosition);
        param.onProcessRewardsTriggerCallback = record;
        box.Node.SetActive(false);
        ProcessOvtEvent(reward);
        GlobalEventInterrupter.StopInterruptEvent();
        ZoGiftBoxRewardView.ShowReward(
            param, reward.Diamond, reward.Coin, reward.GoldenTicketsScore, reward.Props, reward.Avatars, completeAction: complete, title: title);
    }

    protected override void NodesAssigned()
    {
        ShowCurrencyBar();
        CurrencyBar.Instance?.TouchEnable = false;
        gmNode.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
        ZoEventDispatcher.Instance.AddEventAction(GameEvent.LoadingRemoved, OnLoadingRemoved);
    }

    protected override void Started()
    {
        ZoInputController.AddListener(this);
        var panels = GetComponentsInChildren<FloatPanel>();
        MapCamera.MeasureColumns = () => FloatPanel.Columns(panels, MapCamera.CachedCamera.PixelSize.X);
    }

    protected override void Destroyed()
    {
        ZoInputController.RemoveListener(this);
        ZoEventDispatcher.Instance.RemoveEventAction(GameEvent.LoadingRemoved, OnLoadingRemoved);
    }

    private void OnLoadingRemoved(int id)
    {
        ZoEventDispatcher.Instance.RemoveEventAction(GameEvent.LoadingRemoved, OnLoadingRemoved);
        _rightFloatPanel.Show();
        OnEntered();
    }

    private void ProcessOvtEvent(RewardBundle reward) => RewardReport.Gained(
        new OVTParam().SetResSourcePosition(Enum_OvtProConfig_ResSourceGet.活动餐厅获得).AddParam(ModelParameter, AnalyticsModel), reward);
}

namespace LadleLane.Game;

/// <summary>A strip of event buttons at one edge of a map, rebuilt from the schedule whenever an event's state changes.</summary>
[Template("ui_float/prefab/float_panel_left", "ui_float/prefab/float_panel_right", "ui_float/prefab/float_panel_bottom",
    Awaits = [InState, OutState])]
public sealed partial class FloatPanel : ZoUIComponent, ZoRewardAdsDelegate, ZoRewardAdsStatusChangedDelegate
{
    private const string ID_ANI_SHOW = "Show";
    private const string InState = "float_in";
    private const string OutState = "float_out";
    private const float AdsSettleSeconds = 0.1f;

    [Authored] private Enum_PopupDataConfig_FloatPosition _position = Enum_PopupDataConfig_FloatPosition.Left;
    [ZoUIObject("")] private Animator _rootAniamtor = null!;

    private bool _bIsDataInitialized;

    /// <summary>Where the panel stands when it is shown; while it slides, or is hidden, its animation has it elsewhere.</summary>
    private Vector2 _restingPosition;

    /// <summary>The edge of the screen that the panel keeps to.</summary>
    public Enum_PopupDataConfig_FloatPosition Position => _position;

    /// <summary>Has every panel ask the schedule again.</summary>
    public static void RebuildAll() => ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);

    public void Show(Action? completeAction = null)
    {
        AssignNodes();
        if (!_bIsDataInitialized)
        {
            _bIsDataInitialized = true;
            Rebuild().Forget();
        }

        if (_rootAniamtor.GetBool(ID_ANI_SHOW))
        {
            return;
        }

        if (completeAction is null)
        {
            ShowItems();
        }
        else
        {
            _rootAniamtor.WhenStateEnds(InState, completeAction + ShowItems);
        }

        _rootAniamtor.SetBool(ID_ANI_SHOW, true);
    }

    public void Hide(Action? completeAction = null)
    {
        if (!_rootAniamtor.GetBool(ID_ANI_SHOW))
        {
            return;
        }

        if (completeAction is not null)
        {
            _rootAniamtor.WhenStateEnds(OutState, completeAction);
        }

        _items.ForEach(item => item.HideAnimation());
        _rootAniamtor.SetBool(ID_ANI_SHOW, false);
    }

    public void OnDataChanged(int eventID) => Rebuild().Forget();

    /// <summary>
    /// The screen pixels that the side panels cover at the left and at the right edge when they are shown, whether they
    /// are shown now or not, and however many buttons they hold.
    /// </summary>
    public static (float Left, float Right) Columns(IEnumerable<FloatPanel> panels, float screenWidth)
    {
        float left = 0, right = 0;
        foreach (var panel in panels)
        {
            var rect = panel.RestingRect();
            if (panel.Position == Enum_PopupDataConfig_FloatPosition.Left)
                left = Math.Max(left, rect.XMax);
            else if (panel.Position == Enum_PopupDataConfig_FloatPosition.Right)
                right = Math.Max(right, screenWidth - rect.XMin);
        }

        return (left, right);
    }

    public void RemoveEventAction() => ZoEventDispatcher.Instance.RemoveEventAction(GameEvent.EventDataChanged, OnDataChanged);

    public void OnAdsRewarded(int position)
    {
        if (position == FreeDiamondsPopup.Placement && Node.ActiveInHierarchy)
        {
            FreeDiamondFloatItem.GrantReward();
        }
    }

    public void OnRewardAdsStatusChanged()
    {
        ZoDebug.Log("------>OnRewardAdsStatusChanged");
        After(AdsSettleSeconds, () => OnDataChanged(GameEvent.EventDataChanged));
    }

    protected override void NodesAssigned()
    {
        _restingPosition = Node.AnchoredPosition;
        _scrollRect.Changed += UpdateArrows;
        HideArrows();
        ZoEventDispatcher.Instance.AddEventAction(GameEvent.EventDataChanged, OnDataChanged);
        if (_position == Enum_PopupDataConfig_FloatPosition.Right)
        {
            ZoRewardAdsManager.Instance.AddDelegate(this);
        }
    }

    protected override void Destroyed()
    {
        ZoRewardAdsManager.Instance.RemoveDelegate(this);
        RemoveEventAction();
    }

    private void ShowItems() => _items.ForEach(item => item.ShowAnimation());

    private Rect RestingRect()
    {
        AssignNodes();
        var now = Node.AnchoredPosition;
        Node.AnchoredPosition = _restingPosition;
        var rect = Node.ScreenRect();
        Node.AnchoredPosition = now;
        return rect;
    }
}

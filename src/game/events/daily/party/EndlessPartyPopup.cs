/*
 * Fills its step views from the current user level onwards and hides those beyond the end of the
 * chain. When a view reports that its reward animation is complete, the popup closes if the event
 * is finished. Otherwise that view shrinks, the others slide one place forward, and Recycle puts
 * the first view last and redraws. _places stays fixed while the order of _items rotates, so a
 * view's index in _items decides where it stands.
 */
namespace LadleLane.Game;

/// <summary>Shows the next seven steps of the party. When one is taken the row moves up and the next unlocks.</summary>
[Template("Assets/Dazized/UI_Pub/Prefab/PeripheryPopup/EndlessParty.prefab", Awaits = ["Bg/content/1:EndlessParty_lock"])]
public sealed class EndlessPartyPopup : PopupBase
{
    private const float StaggerSeconds = 0.1f;
    private const float ShrinkSeconds = 0.4f;
    private const float MoveSeconds = 0.5f;

    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/content")] private Node _content = null!;
    [ZoUIObject("clearData")] private Node _clearData = null!;
    [ZoUIObject("rewardView")] private EndlessPartyRewardTipView _rewardTipView = null!;

    /// <summary>The step views in the order of the chain, and the places they stand in.</summary>
    private List<EndlessPartyRewardItemView> _items = [];
    private List<Vector2> _places = [];

    private static EndlessPartyDataManager Party => EndlessPartyDataManager.Instance;

    public override void Init(Node? node = null)
    {
        base.Init(node);
        _clearData.ShowToTesters();
        _items = [.. _content.GetComponentsInChildren<EndlessPartyRewardItemView>(true)];
        // Read once before anything moves, as the tweens later change the live positions.
        _places = _items.ConvertAll(view => view.Node.AnchoredPosition);
        foreach (var view in _items)
        {
            view.GiftBoxClicked = OnItemGiftBoxClicked;
            view.RewardAnimationCompleted = OnItemRewardAnimationComplete;
        }
    }

    public override void OnDestory()
    {
        // Announced on the way out, so listeners are told when the popup goes and not while the
        // last reward is still playing.
        if (Config.IsActivityFinished())
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);

        base.OnDestory();
    }

    public void UpdateView()
    {
        // At level 3 the first three rows are skipped and the first view shows the fourth.
        var steps = Party.GetRewardCfgs().Skip(Party.GetCurrentUserLevel()).ToList();
        foreach (var (place, view) in _items.Index())
        {
            view.Node.SetActive(place < steps.Count);
            // The slide and the shrink leave position and scale changed, so both are reset on each
            // redraw.
            view.Node.AnchoredPosition = _places[place];
            view.Node.LocalScale = Vector3.One;
            if (place < steps.Count)
                view.UpdateView(steps[place]);
        }
    }

    protected override void OnDataAssigned()
    {
        UpdateView();
        this.CloseWhenOver(Config, _timeLabel);
    }

    private void OnItemGiftBoxClicked(EndlessPartyRewardItemView view) => _rewardTipView.ShowRewardTips(view.Cfg!, view.GetGiftBoxPosition());

    private void OnItemRewardAnimationComplete(EndlessPartyRewardItemView taken)
    {
        // Taking the last step has already marked the event finished, so there is no next step to
        // slide in.
        if (Config.IsActivityFinished())
        {
            OnClose();
            return;
        }

        taken.Node.TweenScale(0, ShrinkSeconds);
        for (var place = 1; place < _items.Count; place++)
        {
            // Each view starts 0.1 seconds after the one before it. With seven views the last
            // starts at 0.6 and arrives at 1.1 seconds, ahead of Recycle at 1.2. The view from
            // place 1 becomes the current step, so it unlocks on arrival.
            var move = _items[place].Node.TweenAnchoredMove(_places[place - 1], MoveSeconds).SetDelay(StaggerSeconds * place).SetEase(Ease.InQuad);
            if (place == 1)
                move.OnComplete(_items[place].DoUnlockAnimation);
        }

        // On a timer of its own, as the last view may be hidden.
        Tween.Delayed(StaggerSeconds * _items.Count + MoveSeconds, Recycle).SetTarget(_content);
    }

    /// <summary>The view of the step that was taken comes back at the end of the row.</summary>
    private void Recycle()
    {
        _items = [.. _items.Skip(1), _items[0]];
        UpdateView();
        // Must follow UpdateView, which sets the scale back to one; the view then grows in at its
        // new place.
        _items[^1].Node.LocalScale = Vector3.Zero;
        _items[^1].Node.TweenScale(1, ShrinkSeconds).SetEase(Ease.OutBack);
    }

    [ZoUITouchMask("")]
    private void OnInputMask() => _rewardTipView.HideTips();

    [ZoUIButton("clearData")]
    private void OnClearDataClicked()
    {
        // Resetting also picks the chain for the new period from the paid flag, so the views have
        // to be redrawn from the new rows.
        Party.ResetData();
        UpdateView();
    }
}

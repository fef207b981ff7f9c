/*
 * Turns one reward row into a cell that can be claimed. SetData of the base class must run before
 * UpdateView, which reads Config and sets the button, masks and dot. A tap on the cell or its
 * button, or SimulateBtnClick, leads to OnGetBtnClicked, which marks the claim, pays it and starts
 * an animation. Each of those paths ends in OnCollectAnimationComplete, which refreshes the side
 * button's dot and tells the owner.
 */
namespace LadleLane.Game;

/// <summary>A cell of the pass's strip: it shows whether its reward is locked, waiting or claimed, and claims it.</summary>
public sealed class GoldenTicketRewardItem : GoldenTicketCell
{
    [ZoUIObject("content")] private Animator _contentAnimator = null!;
    [ZoUIObject("content/btn_get")] private Node _getButton = null!;
    [ZoUIObject("content/bling_get")] private Node _sparkle = null!;
    [ZoUIObject("content/mask")] private Node _mask = null!;
    [ZoUIObject("content/extra/mask_extra")] private Node _extraMask = null!;
    [ZoUIObject("content/giftBox/mask_giftBox")] private Node _giftBoxMask = null!;
    [ZoUIObject("content/lock", Optional = true)] private Node? _lock;
    [ZoUIObject("dot", Optional = true)] private Animator? _dot;
    [ZoUIObject("dot/level", Optional = true)] private ZoUILangText? _levelText;

    public Action<GoldenTicketRewardItem, bool>? OnItemClickCallback { get; set; }

    /// <summary>Runs when the animation of a claim is over.</summary>
    public Action? OnAwardCollected { get; set; }

    private static GoldenTicketManager Pass => GoldenTicketManager.Instance;

    private bool IsWaiting => Config.isAwardAvailable() && !Config.IsAwardObtained();

    public void UpdateView()
    {
        var isClaimed = Config.isAwardAvailable() && Config.IsAwardObtained();
        // A reached reward stays unlit until the strip has travelled to its level: with the strip
        // at 6, a waiting reward of level 7 has no button yet.
        var isLit = IsWaiting && Pass.GetMainProgressLastLevel() >= Config.level;
        var isLocked = Config.IsPaid && !Pass.IsGoldenTicketPackPurchased();
        _sparkle.SetActive(isLit);
        _getButton.SetActive(isLit && !isLocked);
        _lock?.SetActive(isLocked);
        _mask.SetActive(isClaimed && _propsItem.Node.ActiveSelf);
        _extraMask.SetActive(isClaimed);
        _giftBoxMask.SetActive(isClaimed);
        UpdateDot();
    }

    /// <summary>Claims the reward on the player's behalf.</summary>
    public void SimulateBtnClick() => OnGetBtnClicked();

    public void ShowDotAnimation() => _dot?.Play("dot");

    public void ShowGetBtnAnimation()
    {
        if (_getButton.ActiveSelf)
            _contentAnimator.Play("golden_item_btnIn");
    }

    [ZoUIButton("content")]
    private void OnItemBtnClicked()
    {
        // The button's visibility stands for the whole claim condition here; any other tap goes to
        // the owner, along with whether this is a gift box.
        if (_getButton.ActiveSelf)
            OnGetBtnClicked();
        else
            OnItemClickCallback?.Invoke(this, ShowsGiftBox);
    }

    [ZoUIButton("content/btn_get")]
    private void OnGetBtnClicked()
    {
        // SimulateBtnClick gets here without the button being visible, and a tap may come twice; a
        // reward already claimed must not be paid again.
        if (!IsWaiting)
            return;

        var reward = Config.Reward;
        // Marked before anything is paid or shown, so that the redraw below removes the button and
        // a repeated call stops at the check above.
        Config.SetAwardObtained(true);
        UpdateView();
        // A gift box leaves here with its contents handed to the dialog, and does not pass through
        // the credit and the report below.
        if (ShowsGiftBox)
        {
            CommonRewardDialog.ShowReward(reward.Diamond, reward.Coin, 0, reward.Props, completeAction: OnCollectAnimationComplete);
            return;
        }

        RewardRule.Credit(reward);
        Pass.ProcessGoldResourceGetEvent(Config.RewardType_enum, reward);
        if (reward.Avatars.Count > 0)
            CommonRewardDialog.ShowRewardAnimation(0, 0, avatars: reward.Avatars, completeAction: OnCollectAnimationComplete);
        else
            ShowCollectionAnimation();
    }

    private void ShowCollectionAnimation()
    {
        ZoDazizedSoundsManager.Play(SoundId.RewardShown);
        _contentAnimator.Play("golden_item_get");
        // With the goods hidden, as on a purchase bonus, there is nothing to copy, so the claim
        // completes at once.
        if (!_propsItem.Node.ActiveSelf)
        {
            OnCollectAnimationComplete();
            return;
        }

        // The copy hangs from the root and plays the hiding animation in place of the cell's own
        // goods, which stay as they are below the mask.
        var copy = _propsItem.Clone(Node.Root);
        copy.DoHideAnimation(() =>
        {
            copy.Node.Destroy();
            OnCollectAnimationComplete();
        });
    }

    private void OnCollectAnimationComplete()
    {
        GoldenTicketFloatItem.UpdateAllDots();
        OnAwardCollected?.Invoke();
    }

    private void UpdateDot()
    {
        if (_dot is null)
            return;

        // The order of cases matters. A reached level is marked available only once the badge has
        // counted up to it: level 35 reached with the badge at 34 gives dot_normal, while an
        // unreached 35 gives dot_last.
        var shown = Config.level switch
        {
            0 => "dot_origin",
            var level when Config.isAwardAvailable() && Pass.GetLastLevel() >= level => "dot_available",
            GoldenTicketManager.MaxLevel when !Config.isAwardAvailable() => "dot_last",
            _ => "dot_normal",
        };
        // The looks are matched by child name, so a renamed child in the template would no longer
        // be shown.
        foreach (var look in _dot.Node.Children)
            look.SetActive(look.Name == shown);

        _levelText?.Node.SetActive(Config.level > 0);
        _levelText?.SetText($"{Config.level}");
    }
}

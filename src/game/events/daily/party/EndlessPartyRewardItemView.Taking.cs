/*
 * Hands over the reward of a step, either at once through the Get button or after a successful
 * purchase through the price button. Both paths raise the user's level before they meet in
 * Collect, which lets the gift box open or credits the reward and animates its cells. Either way
 * Collected finishes the step and tells the listener. A purchase is answered through the shop's
 * shared delegate, so this view subscribes just before buying and unsubscribes at the first
 * result.
 */
namespace LadleLane.Game;

// Taking the step, for free or for money.
public sealed partial class EndlessPartyRewardItemView
{
    private static EndlessPartyDataManager Party => EndlessPartyDataManager.Instance;

    /// <summary>The unlocking is over; a step whose lock still shows cannot be taken.</summary>
    private bool CanBeTaken => Cfg is { IsCurrent: true } && !_lockNode.ActiveSelf;

    protected override void Destroyed() => ShopDataManager.Instance.Delegate -= OnPayResult;

    [ZoUIButton("btn_get")]
    private void OnGetButtonClick()
    {
        if (!CanBeTaken)
            return;

        Party.UpdateCurrentUserLevel(Cfg!.index);
        Collect(Cfg);
    }

    [ZoUIButton("btn_price")]
    private void OnPriceButtonClick()
    {
        if (!CanBeTaken)
            return;

        // Removing the handler before adding it keeps a second press from subscribing twice, which
        // would pay the step twice for one result.
        ShopDataManager.Instance.Delegate -= OnPayResult;
        ShopDataManager.Instance.Delegate += OnPayResult;
        ZoDazizedSoundsManager.Play(SoundId.ShopPurchase);
        ShopDataManager.Instance.PurchaseItem(Cfg!.GetRefShopDataConfig(), nameof(EndlessPartyPopup));
    }

    private void OnPayResult(string page, bool success, string productID, string message)
    {
        ShopDataManager.Instance.Delegate -= OnPayResult;
        if (!success || page != nameof(EndlessPartyPopup) || Cfg is not { } step)
            return;

        Party.UpdateCurrentUserLevel(step.index);
        Party.SetUserPaidFlag(true);
        // The option is static, so the callback below has to set it again once the bought dialog
        // is done.
        CommonRewardDialog.RewardDialogOptionsShow = ZoUIDialogOptionsShow.默认显示;
        step.GetRefShopDataConfig()!.ShowBought(true, () =>
        {
            CommonRewardDialog.RewardDialogOptionsShow = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;
            // The view may be destroyed while the bought dialog is open. The reward is then
            // credited without animation, and RewardAnimationCompleted is not raised.
            if (this.IsAlive())
                Collect(step);
            else
                Credit(step.Reward);
        });
    }

    private static void Credit(RewardBundle reward) =>
        RewardRule.Credit(new RewardBundle(reward.Diamond, reward.Coin, RewardRule.PassPointsKept(reward.GoldenTicketsScore), reward.Props));

    private void Collect(EndlessPartyRewardConfig step)
    {
        _animator.Play("EndlessParty_get");
        if (_giftBoxButton.GetComponentInChildren<ZoRewardGift>() is { } box)
        {
            box.Open(step.Reward, null, Collected, CommonText.YourReward);
            return;
        }

        Credit(step.Reward);
        ZoDazizedSoundsManager.Play(SoundId.PartyFreeReward);
        // Counts the cells still moving: with three cells it falls from 3 to 0, and only the last
        // one calls Collected. Without cells no callback would come, so Collected runs directly.
        var rising = _rewardItems.Count;
        if (rising == 0)
            Collected();

        foreach (var cell in _rewardItems.OfType<EndlessPartyRewardItem>())
        {
            cell.ShowCollectionAnimation(Node.Parent!, () =>
            {
                if (--rising == 0)
                    Collected();
            });
        }
    }

    private void Collected()
    {
        // Released before the check for life, so that the bar resumes even if the view has gone
        // during the animation.
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        if (this.IsAlive())
            RewardAnimationCompleted?.Invoke(this);
    }
}

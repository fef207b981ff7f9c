/*
 * Restores stamina through a rewarded video or for diamonds. The video adds one point as soon as
 * it is reported. A purchase fixes points and price at the tap, sends a heart to the currency bar
 * and is booked by BookRefill when the heart lands.
 */
namespace LadleLane.Game;

public partial class ThewDialog : ZoRewardAdsDelegate
{
    public const int DiamondPerOneThew = 10;

    private const int Placement = (int)Enum_RewardAdsDataConfig_PositionType.体力恢复;

    [ZoUIObject("Bg/content/normal/icon")] private Image _heart = null!;

    public void OnAdsRewarded(int position)
    {
        // The delegate is told of rewards for other placements too, and those must not add
        // stamina.
        if (position == Placement)
        {
            FlyHeart(null);
            VideoOfferReport.Stamina.Watched();
            BalanceLedger.Raise(GameEvent.AddStamina, 1);
            UpdateView();
        }
    }

    [ZoUIButton("Bg/content/btn/btn_buy/ad/btn_ad")]
    private void OnAdsBtnClicked()
    {
        ZoRewardAdsManager.Instance.ShowRewardAds(Placement, false);
    }

    [ZoUIButton("Bg/content/btn/btn_buy/normal/btn_cost")]
    [ZoUIButton("Bg/content/btn/btn_buy/ad/btn_cost")]
    private void OnBuyBtnClicked()
    {
        // Both values are taken once and passed on, so a point that grows back during the flight
        // changes neither. With 3 points missing the price is 30 diamonds.
        var points = MissingStamina;
        var price = points * DiamondPerOneThew;
        if (BalanceLedger.Diamonds < price)
        {
            Shop.Show();
            return;
        }

        ZoDazizedSoundsManager.Play(SoundId.DiamondPurchase);
        StatisticsManager.Instance.IncreaseEventCount(StatisticsCounter.StaminaBoughtWithDiamonds);
        // Stays in force during the flight; BookRefill ends it, so the booking depends on the
        // landing callback.
        GlobalEventInterrupter.StarInterruptEvent();
        FlyHeart(() => BookRefill(points, price));
    }

    private void BookRefill(int points, int price)
    {
        // Lifted before the balance events below are raised.
        GlobalEventInterrupter.StopInterruptEvent();

        // The refill covers what a level in progress has reserved, so that is not taken again.
        Player.ClearTempThewCostValue();
        BalanceLedger.Raise(GameEvent.AddStamina, points);
        BalanceLedger.Raise(GameEvent.AddDiamonds, -price);
        OVTPro_SGameEvent.Instance.SendEvent_ResourceUse(new OVTParam()
            .SetResSourcePosition(Enum_OvtProConfig_ResSourceUse.购买体力消耗)
            .AddResouce(Enum_OvtProConfig_ResType.钻石数量, price));
        CurrencyBar.Instance?.ForceUpdateThewUI();
        // The heart may land after the dialog has gone. The purchase is booked all the same, and
        // only the redraw is left out.
        if (!IsDestory)
        {
            UpdateView();
        }
    }

    private void FlyHeart(Action? landed) =>
        ZoIconAnimationHelper.CreateInstance()
            .ShowPropsFlyAnimation(CurrencyBar.Instance?.Node, _heart.Sprite, _heart.Node.Position, true, landed);
}

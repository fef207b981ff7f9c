namespace LadleLane.Game;

/// <summary>The button of the limited-time offer; it counts down to the end of the offer, not of its row.</summary>
public sealed class LimitedTimeFloatItem : DiscountFloatItem
{
    [ZoUIObject("bg/discount_bg2/discount")] private ZoUILangText _discountText = null!;

    protected override ZoUILangText DiscountText => _discountText;

    public override void OnButtonClicked()
    {
        if (LimitedTimeRules.Current is null)
        {
            FloatPanel.RebuildAll();
        }
        else
        {
            base.OnButtonClicked();
        }
    }

    protected override long? SecondsLeft() => LimitedTimeRules.Current is { } offer ? ActiveOffers.SecondsLeft(offer) : null;

    protected override ShopDataConfig? FindProduct() => ShopDataManager.Instance.GetProductByID(LimitedTimeRules.Current?.id ?? 0);
}

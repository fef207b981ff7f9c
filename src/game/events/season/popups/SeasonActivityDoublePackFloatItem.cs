namespace LadleLane.Game;

/// <summary>The button of a season's double pack, with the best discount still on offer.</summary>
public sealed class SeasonActivityDoublePackFloatItem : DiscountFloatItem
{
    [ZoUIObject("discount_bg/discount")] private ZoUILangText _discountText = null!;

    protected override ZoUILangText DiscountText => _discountText;

    protected override ShopDataConfig? FindProduct() => SeasonActivityDataManager.Instance.GetDisplayedDoublePacks().FirstOrDefault();
}

/*
 * Supplies only the discount label; DiscountFloatItem finds the product and updates the text.
 */
namespace LadleLane.Game;

/// <summary>The seven-day pack's button.</summary>
public sealed class SevenDayPackFloatItem : DiscountFloatItem
{
    [ZoUIObject("discount_bg/discount")] private ZoUILangText _discountText = null!;

    protected override ZoUILangText DiscountText => _discountText;
}

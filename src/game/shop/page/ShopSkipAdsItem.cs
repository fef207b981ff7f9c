/*
 * Shows the price and ticket count of a product and hands a click to the inherited Buy.
 */
namespace LadleLane.Game;

/// <summary>The tile that sells tickets for skipping videos.</summary>
public class ShopSkipAdsItem : ShopBaseItem
{
    [ZoUIObject("btn_buy/price/Text")] private ZoUILangText priceText = null!;
    [ZoUIObject("count/num")] private ZoUILangText countText = null!;

    public override void UpdateComponents()
    {
        base.UpdateComponents();
        priceText.ShowPrice(config);
        // A product without this item shows 0.
        countText.SetText($"{config.PropsDictionary.GetValueOrDefault(ItemId.SkipAd)}");
    }

    [ZoUIButton("btn_buy")]
    private void OnBuyBtnClicked() => Buy();
}

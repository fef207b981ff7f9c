/*
 * Fills a product tile from the inherited config and passes its buy button on to the inherited
 * Buy. UpdateComponents switches each optional node on or off from the config, so a second call
 * leaves nothing of an earlier state behind. Subclasses extend it, as ShopSmallItem does for
 * coins, or override the picture and the buy handler.
 */
namespace LadleLane.Game;

/// <summary>The tile of a product: its picture, diamonds, stamina, badge and price.</summary>
public abstract class ShopItem : ShopBaseItem
{
    [ZoUIObject("icon")] private Image productImage = null!;
    [ZoUIObject("diamond_content")] private Node diamondNode = null!;
    [ZoUIObject("diamond_content/num")] private ZoUILangText diamondCountText = null!;
    [ZoUIObject("thew")] private Node thewContainer = null!;
    [ZoUIObject("thew/num")] private ZoUILangText thewCountText = null!;
    [ZoUIObject("badge")] private Node _badge = null!;
    [ZoUIObject("badge/Text")] private ZoUILangText badgeText = null!;
    [ZoUIObject("btn_buy/price")] private Node priceRoot = null!;
    [ZoUIObject("btn_buy/price/Text")] private ZoUILangText priceText = null!;
    [ZoUIObject("btn_buy/sale")] private Node discountContainer = null!;
    [ZoUIObject("btn_buy/sale/price/Text")] private ZoUILangText discountPriceText = null!;
    [ZoUIObject("btn_buy/sale/before/Text")] private ZoUILangText orignalPriceText = null!;
    [ZoUIObject("btn_buy/sale/diac/discount")] private ZoUILangText discountFlagText = null!;

    public override void UpdateComponents()
    {
        base.UpdateComponents();
        // An amount of 0 hides its node, though the label inside is still written.
        diamondNode.SetActive(config.diamond > 0);
        diamondCountText.SetText($"{config.diamond}");
        thewContainer.SetActive(config.GetThewTotalMinutes() > 0);
        thewCountText.OnSetText(config.GetThewTotalMinutes());
        _badge.SetActive(config.badge_id != 0);
        badgeText.SetTextId(config.badge_id);
        // The two price blocks exclude each other: a discounted product hides this one and shows
        // the sale block. Both are filled either way.
        priceRoot.SetActive(!config.IsDiscountProduct());
        priceText.ShowPrice(config);
        discountContainer.SetActive(config.IsDiscountProduct());
        discountPriceText.ShowPrice(config);
        orignalPriceText.SetText(config.GetOrignalPriceString());
        discountFlagText.ShowDiscount(config);
        UpdateProductIcon();
    }

    /// <summary>
    /// Forget starts the load without waiting for it, so the picture can appear after
    /// UpdateComponents has returned.
    /// </summary>
    protected virtual void UpdateProductIcon() => productImage.LoadSprite(config.PictureAddress()).Forget();

    [ZoUIButton("btn_buy")]
    protected virtual void OnBuyBtnClicked() => Buy();
}

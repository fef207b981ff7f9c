/*
 * Shows the price and discount of one starter pack and, once it is bought, disables and greys the
 * button and hides the badge. The popup repeats UpdateView after each showing, which would
 * otherwise leave a bought pack's button on.
 */
namespace LadleLane.Game;

/// <summary>One of the two starter packs, which turns grey once it is bought.</summary>
public class StarterPackSide : ZoUIComponent
{
    [ZoUIObject("")] private IAPItem _item = null!;
    [ZoUIObject("btn_price")] private ZoUIButton _buyButton = null!;
    [ZoUIObject("btn_price/price/Text")] private ZoUILangText _priceText = null!;
    [ZoUIObject("diac")] private Node _discountBadge = null!;
    [ZoUIObject("diac/discount")] private ZoUILangText _discountText = null!;

    public ShopDataConfig Product => _item.GetShopDataConfig()!;

    public void UpdateView()
    {
        // Comes first because Product is read through _item.
        AssignNodes();
        _priceText.ShowPrice(Product);
        _discountText.ShowDiscount(Product);
        if (Product.IsPurchased())
        {
            _buyButton.SetEnable(false);
            _buyButton.Node.SetNodeGray();
            _discountBadge.SetActive(false);
        }
    }
}

/*
 * Shows one pack's price or its bought mark, and starts the purchase under the popup's page name,
 * by which SeasonActivityDoublePackPopup recognises the result and redraws the items.
 */
namespace LadleLane.Game;

/// <summary>One pack of the season's offer: its price and discount, and a mark once it is bought.</summary>
public sealed class SeasonActivityPurchaseItem : ZoUIComponent
{
    [ZoUIObject("")] private IAPItem _iapItem = null!;
    [ZoUIObject("btn_price")] private Node _btnPurchase = null!;
    [ZoUIObject("btn_price/price/Text")] private Text _priceText = null!;
    [ZoUIObject("btn_purchased")] private Node _btnPurchased = null!;
    [ZoUIObject("diac/discount")] private ZoUILangText _discountText = null!;

    public ShopDataConfig? Config => _iapItem.GetShopDataConfig();

    public void UpdateView()
    {
        // The popup can call this before Started has run, so the nodes are assigned here first.
        AssignNodes();
        // Without a product the item keeps the look it already has.
        if (Config is not { } pack)
            return;
        _priceText.Value = pack.GetPriceString();
        bool bought = pack.IsPurchased();
        _btnPurchase.SetActive(!bought);
        _btnPurchased.SetActive(bought);
        _discountText.OnSetText(DiscountFloatItem.DiscountFigure(pack.discount));
    }

    protected override void Started() => UpdateView();

    [ZoUIButton("btn_price")]
    private void OnPriceBtnClicked() => ShopDataManager.Instance.PurchaseItem(Config, SeasonActivityDoublePackPopup.Page);
}

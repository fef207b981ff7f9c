/*
 * Binds one offer page to its product: SetData assigns the nodes, keeps the product and writes its
 * price and discount, and the buy button then purchases that product.
 */
namespace LadleLane.Game;

/// <summary>The page of one standing offer. Its goods are part of its template.</summary>
public class PermanentPackItem : ZoUIComponent
{
    [ZoUIObject("btn_close")] private Node _closeButton = null!;
    [ZoUIObject("content/btn_price/price/Text")] private ZoUILangText _priceText = null!;
    [ZoUIObject("content/diac/discount")] private ZoUILangText _discountText = null!;

    private ShopDataConfig? _product;

    public Action? CloseCallback { get; set; }

    public void SetData(ShopDataConfig product)
    {
        AssignNodes();
        _product = product;
        _priceText.ShowPrice(product);
        _discountText.ShowDiscount(product);
    }

    protected override void NodesAssigned() => _closeButton.SetActive(false);

    [ZoUIButton("content/btn_price")]
    private void OnBuyBtnClicked()
    {
        ZoDazizedSoundsManager.Play(SoundId.ShopPurchase);
        // This name must equal PermanentPack.Page, or the popup's OnPayResult would pass over the
        // result.
        ShopDataManager.Instance.PurchaseItem(_product, nameof(PermanentPack));
    }

    [ZoUIButton("btn_close")]
    private void OnCloseBtnClicked() => CloseCallback?.Invoke();
}

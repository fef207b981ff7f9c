/*
 * Offers two products side by side on the China channels and tells the caller whether something
 * was bought. ShowPopup attaches the answer to the popup's completion, or gives it at once when
 * the popup does not open. Successful purchases under this popup's own page name reach OnBought
 * through the base class, which sets Purchased and shows the goods.
 */
namespace LadleLane.Game;

/// <summary>Sells two sizes of skip tickets on the China channels. It stays open after a purchase and is never part of the queue.</summary>
[Template(Folder + ScheduleName.SkipAdsPack)]
public class SkipAdsPackPopup : OfferPopup
{
    [ZoUIObject("Bg/content/btn_price_1")] private IAPItem _leftItem = null!;
    [ZoUIObject("Bg/content/btn_price_2")] private IAPItem _rightItem = null!;
    [ZoUIObject("Bg/content/btn_price_1/price/Text")] private ZoUILangText _leftPriceText = null!;
    [ZoUIObject("Bg/content/btn_price_2/price/Text")] private ZoUILangText _rightPriceText = null!;

    public bool Purchased { get; private set; }

    protected override string Page => nameof(SkipAdsPackPopup);

    /// <param name="completeCallback">Told whether anything was bought, also when the popup could not open.</param>
    public static async void ShowPopup(Action<bool>? completeCallback)
    {
        // Purchased is read when the popup completes, not when the callback is attached, so
        // purchases made in between count.
        void Configure(SkipAdsPackPopup popup) => popup.CompleteCallback = () => completeCallback?.Invoke(popup.Purchased);

        // The channel is tested first, so on other channels the popup is not even requested.
        if (!ZoGameConfigManager.Instance.IsChannelCN()
            || await PopupConstructor.Open<SkipAdsPackPopup>(PopupDataConfig.Find(ScheduleName.SkipAdsPack), Configure) is null)
        {
            completeCallback?.Invoke(false);
        }
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // Closing this popup must not move the queue of popups on.
        _invokeDismissDelegate = false;
    }

    protected override void OnDataAssigned()
    {
        _leftPriceText.ShowPrice(_leftItem.GetShopDataConfig()!);
        _rightPriceText.ShowPrice(_rightItem.GetShopDataConfig()!);
    }

    protected override void OnBought(ShopDataConfig product)
    {
        Purchased = true;
        product.ShowBought(false, title: ShopText.Get(ShopText.ThankYou));
    }

    [ZoUIButton("Bg/content/btn_price_1")]
    private void OnLeftBuyBtnClicked() => Buy(_leftItem.GetShopDataConfig());

    [ZoUIButton("Bg/content/btn_price_2")]
    private void OnRightBuyBtnClicked() => Buy(_rightItem.GetShopDataConfig());
}

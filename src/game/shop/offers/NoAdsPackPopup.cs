/*
 * Offers two purchases side by side: the permanent item set up in the prefab, and a gift pack. The
 * pack is the one preset through ShowPopup or else comes from the active no-ads offers, and
 * without it the popup closes, since both halves are shown together. ZoInterstitialAdsManager
 * raises PopupManager.NeedShowNoAdsPack after an advertisement starts, and opening this popup
 * lowers it.
 */
namespace LadleLane.Game;

/// <summary>Sells the end of interstitials, by itself or with the gift pack of the day.</summary>
[Template(Folder + ScheduleName.NoAdsPack)]
public class NoAdsPackPopup : OfferPopup
{
    [ZoUIObject("Bg/content/gift_1")] private IAPItem _permanentItem = null!;
    [ZoUIObject("Bg/content/gift_1/btn_price/price/Text")] private ZoUILangText _leftPriceText = null!;
    [ZoUIObject("Bg/content/gift_2/btn_price/price/Text")] private ZoUILangText _rightPriceText = null!;
    [ZoUIObject("Bg/content/gift_2/btn_price/diac/discount")] private ZoUILangText _rightDiscountText = null!;
    [ZoUIObject("Bg/content/gift_2/icon")] private Image _rightPicture = null!;
    [ZoUIObject("Bg/content/gift_2/txt_number")] private ZoUILangText _diamondText = null!;
    [ZoUIObject("Bg/content/gift_2/content")] private Node _cellParent = null!;
    [ZoUIObject("RewardItem")] private NoAdsPackRewardItem _cellTemplate = null!;

    private ShopDataConfig? _variablePackCfg;

    /// <param name="displayData">For testers: the gift pack to show in place of the strategy's.</param>
    public static void ShowPopup(Action? completeCallback = null, ShopDataConfig? displayData = null) => PopupConstructor
        .Open<NoAdsPackPopup>(PopupDataConfig.Find(ScheduleName.NoAdsPack), popup => popup._variablePackCfg = displayData)
        .Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // Lowered on opening, whatever the player then does, so one raised flag is used up by one
        // popup.
        PopupManager.NeedShowNoAdsPack = false;
    }

    protected override void OnDataAssigned()
    {
        // A preset pack is kept. Otherwise the first active offer that is not the permanent item
        // is taken, since that one already fills the left side; with no such offer the lookup is
        // made with id 0.
        _variablePackCfg ??= ShopDataManager.Instance.GetProductByID(
            ActiveOffers.RemoveAds().Find(offer => offer.id != _permanentItem.configID)?.id ?? 0);
        if (_variablePackCfg is not { } pack)
        {
            Log.Info("礼包配置错误!");
            OnClose();
            return;
        }

        _leftPriceText.ShowPrice(_permanentItem.GetShopDataConfig()!);
        _rightPriceText.ShowPrice(pack);
        _rightDiscountText.ShowDiscount(pack);
        _rightPicture.LoadSprite(pack.PictureAddress()).Forget();
        _diamondText.SetText($"{pack.diamond}");
        // Only the props get cells; the pack's diamonds have their own text above.
        foreach (var (itemId, count) in pack.PropsDictionary)
        {
            var cell = Instantiate(_cellTemplate, _cellParent);
            cell.Node.SetActive(true);
            cell.UpdateItem(itemId, count).Forget();
        }
    }

    [ZoUIButton("Bg/content/gift_1/btn_price")]
    private void OnLeftBuyBtnClicked() => Buy(_permanentItem.GetShopDataConfig());

    [ZoUIButton("Bg/content/gift_2/btn_price")]
    private void OnRightBuyBtnClicked() => Buy(_variablePackCfg);
}

/*
 * Shows one product as a limited-time offer and sells it. ShowPopup may preset the product;
 * otherwise OnDataAssigned takes the active offer, looks up its product and limits the popup to
 * the time the offer has left. UpdateView then fills in the background, picture, prices and
 * headline, and adds a cell for each remaining content. Without a product the popup closes itself.
 */
using System.Globalization;

namespace LadleLane.Game;

/// <summary>Sells the limited-time offer that the strategy has picked for the player.</summary>
[Template(Folder + ScheduleName.LimitedTime)]
public class LimitedTimePopup : OfferPopup
{
    /// <summary>
    /// Both ends belong to the range, so 1200052 and 1200055 get the special background and 1200056
    /// the usual one.
    /// </summary>
    private const int FirstSpecialProduct = 1200052;
    private const int LastSpecialProduct = 1200055;
    private const int SpecialBackground = 0;
    private const int UsualBackground = 2;

    [ZoUIObject("Bg")] private Image _background = null!;
    [ZoUIObject("Bg")] private LimitedTimeBgImage _backgrounds = null!;
    [ZoUIObject("Bg/icon")] private Image _picture = null!;
    [ZoUIObject("Bg/name")] private ZoUILangText _nameText = null!;
    [ZoUIObject("Bg/diamondNode")] private Node _diamondNode = null!;
    [ZoUIObject("Bg/diamondNode/diamond/txt_number")] private ZoUILangText _diamondText = null!;
    [ZoUIObject("Bg/thewNode")] private Node _thewNode = null!;
    [ZoUIObject("Bg/thewNode/thew/txt_number")] private ZoUILangText _thewText = null!;
    [ZoUIObject("Bg/btn_price/price/Text")] private ZoUILangText _priceText = null!;
    [ZoUIObject("Bg/btn_price/diac/discount")] private ZoUILangText _discountText = null!;
    [ZoUIObject("Bg/content")] private Node _cellParent = null!;
    [ZoUIObject("PropsItem_Bottom")] private PropsItem _cellTemplate = null!;

    private ShopDataConfig? _currentShopDataConfig;

    /// <param name="displayData">For testers: the product to show in place of the strategy's.</param>
    public static void ShowPopup(Action? completeCallback = null, ShopDataConfig? displayData = null) => PopupConstructor
        .Open<LimitedTimePopup>(PopupDataConfig.Find(ScheduleName.LimitedTime), popup => popup._currentShopDataConfig = displayData)
        .Forget();

    protected override void OnDataAssigned()
    {
        // A preset product skips this block, and with it the closing time, so a tester's popup
        // does not depend on a running offer.
        if (_currentShopDataConfig is null && ActiveOffers.LimitedTime() is { } offer)
        {
            _currentShopDataConfig = ShopDataManager.Instance.GetProductByID(offer.id);
            CloseAfter(ActiveOffers.SecondsLeft(offer));
        }

        if (_currentShopDataConfig is null)
        {
            OnClose();
        }
        else
        {
            UpdateView(_currentShopDataConfig);
        }
    }

    /// <summary>
    /// From 60 minutes on the text is in hours: 90 gives 1.5 and 120 gives 2, while 45 stays in
    /// minutes. The cast to float keeps the half hour, and the invariant culture keeps the decimal
    /// point in every language.
    /// </summary>
    private static string StaminaText(int minutes) => minutes >= ZoTimeSystem.MinutesPerHour
        ? ((float)minutes / ZoTimeSystem.MinutesPerHour).ToString(CultureInfo.InvariantCulture) + ShopText.Get(ZoTimeSystem.HourUnitText)
        : minutes + ShopText.Get(ZoTimeSystem.MinuteUnitText);

    private void UpdateView(ShopDataConfig product)
    {
        var isSpecial = product.id is >= FirstSpecialProduct and <= LastSpecialProduct;
        // The indices are 0 and 2, so the prefab's list must hold at least three images in a fixed
        // order.
        _background.Sprite = _backgrounds.Images[isSpecial ? SpecialBackground : UsualBackground];
        _picture.LoadSprite(product.PictureAddress()).Forget();
        _nameText.SetTextId(product.name_id);
        _priceText.ShowPrice(product);
        _discountText.ShowDiscount(product);

        // The headline is the diamonds, or without any the stamina, which then needs no cell.
        var hasDiamonds = product.diamond > 0;
        // With 50 diamonds and 120 minutes, the diamonds are the headline and the stamina gets a
        // cell. With 0 diamonds the stamina is the headline and its cell is left out below. With
        // neither, both nodes are hidden.
        _diamondNode.SetActive(hasDiamonds);
        _diamondText.SetText($"{product.diamond}");
        _thewNode.SetActive(!hasDiamonds && product.GetThewTotalMinutes() > 0);
        _thewText.SetText(StaminaText(product.GetThewTotalMinutes()));
        if (product.coin > 0)
        {
            AddCell().UpdateCurrencyItem(CurrencyType.COIN, product.coin).Forget();
        }

        foreach (var (itemId, count) in product.PropsDictionary.Where(item => hasDiamonds || item.Key != ItemId.UnlimitedStamina))
        {
            AddCell().UpdateItem(itemId, count).Forget();
        }
    }

    private PropsItem AddCell()
    {
        var cell = Instantiate(_cellTemplate, _cellParent);
        // Switched on explicitly, so that a template kept hidden still yields a visible cell.
        cell.Node.SetActive(true);
        return cell;
    }

    [ZoUIButton("Bg/btn_price")]
    private void OnBuyBtnClicked() => Buy(_currentShopDataConfig);
}

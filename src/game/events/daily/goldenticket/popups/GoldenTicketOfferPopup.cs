/*
 * Holds what the offers of the pass share: showing price and countdown, starting the purchase and
 * handling its result. A successful result grants the purchase bonus, reports the sale, closes the
 * offer and opens the purchase popup. Derived popups have to supply the product and the source
 * page.
 */
namespace LadleLane.Game;

/// <summary>Sells the pass, and grants the purchase bonus when it is bought.</summary>
public abstract class GoldenTicketOfferPopup : PopupBase
{
    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/btn_buy/price/Text")] private ZoUILangText _priceText = null!;

    /// <summary>Where analytics says that the pass was bought.</summary>
    protected string SourcePage { get; set; } = "";

    protected static GoldenTicketManager Pass => GoldenTicketManager.Instance;

    public override void OnPayResult(string page, bool success, string productID, string message)
    {
        // PayPage went along with the purchase, so results that belong to another page are
        // ignored.
        if (!success || page != PayPage)
            return;

        // The stored flag keeps a repeated result from crediting the bonus twice.
        if (Pass.GetRewardCfgByLevel(Enum_GoldenTicketRewardConfig_RewardType.付费, 0) is { } bonus && !bonus.IsAwardObtained())
        {
            bonus.SetAwardObtained(true);
            RewardRule.Credit(bonus.Reward);
            Pass.ProcessGoldResourceGetEvent(bonus.RewardType_enum, bonus.Reward);
        }

        Pass.ProcessGoldPayOvtEvent(productID, SourcePage);
        GoldenTicketFloatItem.UpdateAllDots();
        OnClose();
        GoldenTicketPurchasePopup.Show();
    }

    protected void ShowOffer(ShopDataConfig product, PopupDataConfig row)
    {
        _priceText.ShowPrice(product);
        this.CloseWhenOver(row, _timeLabel);
    }

    [ZoUIButton("Bg/btn_buy")]
    private void OnBuyBtnClicked() => ShopDataManager.Instance.PurchaseItem(RefShopDataConfig, PayPage);
}

/*
 * Offers a stamina pack in the dialog and counts its purchases per day in the player's data.
 * UpdateView calls UpdatePack, which clears the count of an earlier day and hides the pack at the
 * limit. A tap hands the pack to the shop manager, and OnPayResult, subscribed in Init, books a
 * successful purchase, closes the dialog and shows the goods.
 */
namespace LadleLane.Game;

public partial class ThewDialog
{
    /// <summary>Packs a day.</summary>
    public const int ThewMaxPurchaseCount = 3;

    /// <summary>The day of the last purchase, in seconds since the year 1.</summary>
    public const string ThewPackPurchaseTimeStampKey = "ThewPackPurchaseTimeStampKey";
    /// <summary>
    /// Belongs to the day stored under the other key; the two are written together and deleted
    /// together.
    /// </summary>
    public const string ThewPackPurchaseCountKey = "ThewPackPurchaseCountKey";

    [ZoUIObject("")] private IAPItem _iapItem = null!;
    [ZoUIObject("Bg/popup_extend")] private Node _thewPackContainer = null!;
    [ZoUIObject("Bg/popup_extend/bg/btn_cost/price/Text")] private Text _priceOfPack = null!;
    [ZoUIObject("Bg/popup_extend/bg/time_text")] private Text _priceTotalTime = null!;

    private ShopDataConfig? Pack => _iapItem.GetShopDataConfig();

    /// <summary>
    /// The time of day is cut off, so the value stays the same from midnight to midnight and grows
    /// by 86400 with the next day.
    /// </summary>
    private static long Today => ZoTimeSystem.Instance.GetCurrentDateTime(true).Date.Ticks / TimeSpan.TicksPerSecond;

    public void OnPayResult(string page, bool success, string productID, string message)
    {
        // The shop's delegate also reports purchases made from other pages, which must not use up
        // this pack's daily count.
        if (page != nameof(ThewDialog) || !success || Pack is not { } pack)
        {
            return;
        }

        var store = Player.GetDataBase();
        store.WriteLong(ThewPackPurchaseTimeStampKey, Today);
        store.WriteInt(ThewPackPurchaseCountKey, store.ReadInt(ThewPackPurchaseCountKey) + 1);
        OnClose();
        CommonRewardDialog.ShowRewardAnimation(pack.diamond, pack.coin, pack.PropsDictionary, pack.AvatarsList, autoCollection: true);
    }

    private void UpdatePack()
    {
        var store = Player.GetDataBase();
        // Only a later day clears the count; a clock set back to an earlier day keeps it.
        if (Today > store.ReadLong(ThewPackPurchaseTimeStampKey))
        {
            store.Delete(ThewPackPurchaseTimeStampKey);
            store.Delete(ThewPackPurchaseCountKey);
        }

        var pack = Pack;
        // With a limit of 3 the pack shows at counts 0 to 2 and is hidden at 3, or when no pack is
        // configured.
        _thewPackContainer.SetActive(pack is not null && store.ReadInt(ThewPackPurchaseCountKey) < ThewMaxPurchaseCount);
        _priceOfPack.Value = pack?.GetPriceString() ?? "";
        _priceTotalTime.Value = RewardCell.GetStaminaString(pack?.GetThewTotalMinutes() ?? 0);
    }

    [ZoUIButton("Bg/popup_extend/bg/btn_cost")]
    private void OnBuyPackBtnClicked()
    {
        ShopDataManager.Instance.PurchaseItem(Pack, nameof(ThewDialog));
    }
}

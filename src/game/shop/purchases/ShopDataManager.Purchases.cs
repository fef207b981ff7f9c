/*
 * Starts purchases and restores, and turns the store's answers into messages, counters and a call
 * to the page that bought. PurchaseItem checks the network, the row and the payment limit, then
 * hands over to ZoIAPManager, whose Delegate leads back to OnNativePayResult. There a restore goes
 * to ShowRestore and a purchase to ConcludePurchase. A success is then counted from LastDelivery
 * and announced through EventDataChanged.
 */
namespace LadleLane.Game;

public partial class ShopDataManager
{
    private const string SevenDayPackIcon = "Assets/Dazized/UI_Float/Sprites/btn_seven_day_pack";
    private const int CentsPerUnit = 100;

    /// <summary>
    /// The store's answer carries no page, so the page is kept here until ConcludePurchase reads
    /// it. Another purchase started before the answer overwrites it.
    /// </summary>
    private string sPurchasePage = "";

    public delegate void OnPayResult(string page, bool success, string productID, string message);

    /// <summary>Tells the page that bought; the goods are credited by then. A cancelled purchase and a restore tell nobody.</summary>
    public OnPayResult? Delegate { get; set; }

    public void RestorePurchase(bool needLoading)
    {
        // The loading view must be up before Restore, which can answer within the call when the
        // store is bypassed; OnNativePayResult then removes it.
        if (needLoading)
        {
            OperationLoading.Show(CommonText.PleaseWait);
        }

        ZoIAPManager.Instance.Restore();
    }

    /// <summary>
    /// An unknown id gives a null row, which the overload reports as a failure.
    /// </summary>
    public void PurchaseItem(int configID, string page) => PurchaseItem(GetProductByID(configID), page);

    /// <param name="page">Comes back with the result, so that a listener can tell its own purchases from others.</param>
    public void PurchaseItem(ShopDataConfig? config, string page)
    {
        // Offline, the player gets a message but Delegate is not called.
        if (!App.IsOnline)
        {
            CharacterMessageTips.ShowMessage(ShopText.PurchaseFailed, ShopText.StoreUnreachable, CommonText.Ok);
            return;
        }

        sPurchasePage = page;
        if (config is null)
        {
            // With no row there is no id to pass, so listeners get a text in its place.
            Delegate?.Invoke(page, false, "error productInfo", "支付数据不能为空!");
            return;
        }

        Log.Info("purchase: " + config.product_id_internal);
        var price = config.GetPrice();
        // A price that is NaN or infinite is passed as 0, because casting it to int gives no
        // defined value.
        if (!AuthenticationManager.Instance.CanPayPirce(float.IsFinite(price) ? (int)price * CentsPerUnit : 0))
        {
            Delegate?.Invoke(page, false, config.product_id_internal, "超过用户支付上限!");
            return;
        }

        OperationLoading.Show(CommonText.PleaseWait);
        var storeId = config.GetChannelProductID();
        Log.Info("purchase chanel: " + storeId);
        ZoIAPManager.Instance.Purchase(storeId);
    }

    public void OnNativePayResult(bool success, string productId, bool isCDKey, bool isRestore)
    {
        OperationLoading.Remove();
        var store = ZoIAPManager.Instance;
        // Ids without a row drop out, so "a,b" with b unknown leaves one row. The failure text
        // names no product and leaves none, which ends a failed payment in the next branch.
        var rows = productId.Split(',').Select(GetProductByProductID).OfType<ShopDataConfig>().ToList();
        if (rows is not [var config, ..])
        {
            // The first restore fails silently: IsFirstRestoreAction is cleared only after this
            // callback returns.
            if (isRestore && !success && !store.IsFirstRestoreAction)
            {
                FloatTips.ShowText(ShopText.NothingToRestore);
            }

            Log.Info("找不到对应的商品！ productId = " + productId);
            return;
        }

        Log.Info($"OnNativePayResult: status:{success} productId:{config.product_id_internal}");
        if (isRestore)
        {
            ShowRestore(rows, store.LastDelivery);
        }
        else
        {
            ConcludePurchase(config, success);
        }

        if (success)
        {
            CountPayment(store.LastDelivery);
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        }
    }

    /// <summary>
    /// Rounding matters because a float product can land just below the whole cent: 498.99997
    /// becomes 499, where a bare cast would give 498.
    /// </summary>
    private static int Cents(float price) => (int)MathF.Round(price * CentsPerUnit);

    private static void ShowRestore(List<ShopDataConfig> rows, Delivery delivery)
    {
        // HasGoods ignores avatars, so a delivery of avatars alone takes the else branch. The bar
        // must be released there, as ProcessProductObtain leaves it held in that case.
        if (delivery.HasGoods)
        {
            RestoreRewardDialog.ShowReward(
                delivery.Diamonds, delivery.Coins, 0, delivery.Items, delivery.Avatars, true, () => OnRestoreShown(delivery),
                ShopText.Get(ShopText.Restored));
        }
        else
        {
            CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        }

        if (rows.Exists(row => row.product_id_internal == ProductId.SevenDayPack))
        {
            FloatTips.ShowTips(ShopText.Get(ShopText.Restored), SevenDayPackIcon);
        }

        var allConsumable = rows.TrueForAll(row => row.is_consume_product || row.IsPurchased());
        // No text appears if the first row is consumable, nor in the first restore when each row
        // is consumable or owned.
        if (!(allConsumable && ZoIAPManager.Instance.IsFirstRestoreAction) && !rows[0].is_consume_product)
        {
            FloatTips.ShowText(allConsumable ? ShopText.NothingToRestore : ShopText.Restored);
        }
    }

    private static void OnRestoreShown(Delivery delivery)
    {
        // Products holds only newly granted rows, so a restore that finds the piggy bank pack
        // already owned does not finish the bank.
        if (delivery.Products.Exists(row => row == PiggyBankManager.Instance.piggybankConfig))
        {
            PiggyBankManager.Instance.SetPiggyBankFinished();
            PopupManager.Instance.OnGiftPackPopupDismissed();
        }
    }

    /// <summary>Products that were owned already come back with every restore, and are no new payment.</summary>
    private static void CountPayment(Delivery delivery)
    {
        if (delivery.Products is not [var paid, ..])
        {
            return;
        }

        AuthenticationManager.Instance.PhurchaseSucesss(Cents(paid.GetPrice()));
        var statistics = StatisticsManager.Instance;
        statistics.IncreaseEventCount(StatisticsCounter.Purchases);
        // The count is read after the increase, so the first payment gives 1 and the second 2;
        // later ones send no event here.
        switch (statistics.GetEventCount(StatisticsCounter.Purchases))
        {
            case 1:
                statistics.SendEvent(Enum_CD19_Statistics_event_description.付费过的用户);
                break;
            case 2:
                statistics.SendEvent(Enum_CD19_Statistics_event_description.付费过两次的用户);
                break;
        }
    }

    private void ConcludePurchase(ShopDataConfig config, bool success)
    {
        var date = ActiveOffers.Now;
        // Outside debug builds the date comes from the network clock, so the gift SDK is told only
        // while that clock is valid. A debug build uses the device's clock and is exempt.
        if (ZoTimeSystem.Instance.IsNetworkTimeValid || ZoGameConfigManager.Instance.IsDebugMode)
        {
            ZoGiftManagerSDK.Instance.PaySuccess(worldId: 1, dazizedId: 2, levelId: 10, Cents(config.price_us), config.id, date);
        }

        GUserData.Instance.UpdateLastPurchaseTime(date);
        Delegate?.Invoke(sPurchasePage, success, config.product_id_internal, "success!");
        if (!success)
        {
            CharacterMessageTips.ShowMessage(ShopText.PurchaseFailed, ShopText.TryAgain, CommonText.Ok);
        }
        else if (!config.is_consume_product)
        {
            FloatTips.ShowText(ShopText.ThankYou);
        }
    }
}

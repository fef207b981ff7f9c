/*
 * Takes the JSON texts of the billing library and routes them into the game. Price replies go to
 * ShopDataManager, and a paid order goes to ProcessProductObtain, which delivers it and calls
 * Delegate. Failures reach the same Delegate through ReportFailure, with FailureText in place of a
 * product id. The order details are sent to analytics separately, and IsFirstRestoreAction is
 * cleared once a restore has been handled.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace LadleLane.Game;

// The messages of the native billing library.
public partial class ZoIAPManager
{
    /// <summary>
    /// It travels in the product id's place, so it must never match a product: OnNativePayResult
    /// recognises a failure by finding no row.
    /// </summary>
    public const string FailureText = "purchase failed with Unknow error!";

    private const string CancelledCode = "100";
    private const double MicrosPerUnit = 1_000_000;

    private static OVTPro_SGameEvent Analytics => OVTPro_SGameEvent.Instance;

    public void OnQueryResult(string data)
    {
        // A reply without an array under "msg" updates nothing.
        foreach (var product in NativeReply.Member(data, "msg") as JsonArray ?? [])
        {
            // Prices come in millionths: 4990000 becomes 4.99. Each entry must carry one, because
            // parsing the empty text of an absent member throws.
            var micros = double.Parse(TextOf(product, "price_amount_micros"), CultureInfo.InvariantCulture);
            ShopDataManager.Instance.UpdateProductRemotePriceAndCurrencyCode(
                TextOf(product, "productId"), (float)(micros / MicrosPerUnit), TextOf(product, "price_currency_code"));
        }
    }

    public void OnPayActionSucceed(string data) => PayActionDelegate?.Invoke();

    public void OnPurchaseSucceed(string data)
    {
        Log.Info("ZoIAPManager OnPurchaseSucceed :" + data);
        var reply = JsonNode.Parse(data);
        var productId = TextOf(reply, "msg");
        // An absent or empty member, or "no", means a purchase; any other text means a restore.
        var isRestore = TextOf(reply, "freeRestore") is not ("" or "no");
        if (productId.Length == 0)
        {
            Log.Info("严重错误! 返回的json数据有误!");
            Log.Error($"OnPurchaseSucceed 严重错误! 返回的json数据有误! data is:{data} ");
            ReportFailure(isRestore);
            return;
        }

        ProcessProductObtain(productId, false, isRestore);
        // Cleared only after the delivery, so that the handlers called within it still see the
        // first restore as such.
        IsFirstRestoreAction &= !isRestore;
    }

    public void OnPurchaseSuccessInfo(string data)
    {
        var order = NativeReply.Member(data, "data");
        var sandbox = int.Parse(TextOf(order, "sandbox"), CultureInfo.InvariantCulture);
        Log.Info("OnPurchaseSuccessInfo  sandbox" + sandbox);
        Analytics.SendEvent_Purchase(
            DescribeOrder(order, "success").AddParam("purchase_order_id", TextOf(order, "orderId")).AddParam("purchase_type", sandbox));

        var row = ShopDataConfig.Find(TextOf(order, "sku"));
        // CountPayment raises this counter during delivery, so the first purchase is recognised
        // only if its delivery was handled before this message.
        if (StatisticsManager.Instance.GetEventCount(StatisticsCounter.Purchases) == 1)
        {
            ReportFirstPurchase(row, sandbox);
        }

        // An unknown sku still adds 1 to the count, but no amount.
        var totals = new OVTParam().AddParam("total_pur_cnt", 1);
        Analytics.SendUserEvent(
            OVTPro_SGameEvent.OVT_USER_EVENT.USER_ADD, row is null ? totals : totals.AddParam("total_pur_dollar", row.price_us));
        ZoRemoteStorage.CommitToServer(true);
    }

    public void OnPurchaseVerifyFailed(string data)
    {
        // Reported before parsing, so the loading view goes away even if the text is not valid
        // JSON.
        ReportFailure(false);
        if (data.Length > 0 && JsonNode.Parse(data) is var reply && TextOf(reply, "type") == "json")
        {
            Analytics.SendEvent_Purchase(DescribeOrder(reply!["data"], "verify_failed"));
        }
    }

    public void OnPurchaseFailed(string data)
    {
        // Three forms arrive here: empty text counts as a failed restore, type "json" as a failed
        // purchase, and anything else says in "isRestore" which it was.
        if (data.Length == 0)
        {
            ReportFailure(true);
            return;
        }

        var reply = JsonNode.Parse(data);
        if (TextOf(reply, "type") == "json")
        {
            // The refused order must be forgotten, or a later restore of a no-ads pack would pass
            // for an order cut short and credit its goods.
            Store.Delete(OpenOrderKey);
            ReportFailure(false);
            var code = TextOf(reply!["data"], "errorCode");
            // Code "100" is sent as "quit"; a code of "7" would be sent as "failed7".
            Analytics.SendEvent_Purchase(DescribeOrder(reply["data"], code == CancelledCode ? "quit" : "failed" + code));
            return;
        }

        var isRestore = TextOf(reply, "isRestore") == "true";
        if (isRestore)
        {
            Log.Info("OnPurchaseFailed isRestore");
        }

        ReportFailure(isRestore);
        IsFirstRestoreAction &= !isRestore;
    }

    /// <summary>
    /// A missing message or member gives an empty text, and a number gives its digits, so callers
    /// compare or parse text without null checks.
    /// </summary>
    private static string TextOf(JsonNode? message, string member) => message?[member]?.ToString() ?? "";

    private static OVTParam DescribeOrder(JsonNode? order, string outcome)
    {
        var sku = TextOf(order, "sku");
        var param = new OVTParam().PurchaseID(sku).AddParam("purchase_handle", outcome);
        // An unknown sku is still reported, only without its prices.
        if (ShopDataConfig.Find(sku) is { } row)
        {
            param.AddParam("purchase_price", row.GetPrice()).AddParam("dollar", row.price_us);
        }

        return param.AddParam("purchase_currency", ShopDataManager.Instance.GetCurrencyCode());
    }

    private static void ReportFirstPurchase(ShopDataConfig? row, int sandbox)
    {
        var (world, kitchen, level) = MapDataManager.Instance.LatestPosition;
        var param = new OVTParam()
            .AddParam("first_purcharse_date", GameCalendar.Timestamp)
            .AddParam("first_purcharse_world", world)
            .AddParam("first_purcharse_dazized", kitchen)
            .AddParam("first_purcharse_level", level);
        if (row is not null)
        {
            param.AddParam("first_purcharse_name", row.description).AddParam("first_purcharse_idollar", row.price_us);
        }

        Analytics.SendUserEvent(OVTPro_SGameEvent.OVT_USER_EVENT.USER_SETONCE, param.AddParam("first_purchase_type", sandbox));
    }

    private void ReportFailure(bool isRestore) => Delegate?.Invoke(false, FailureText, false, isRestore);
}

using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>A new player whose native side records every call and answers none, so that a test plays the store's part.</summary>
internal sealed class ShopStage : PlayerStage, INativeGateway
{
    public ShopStage()
    {
        Host.Gateway = this;
        BalanceLedger.Listen();
        GUserData.Instance.SetConfigValueIntP1(PlayerValue.Diamonds, 0);
        ShopDataManager.Instance.Delegate += (page, success, product, _) => PayResults.Add($"{page} {success} {product}");
    }

    public List<string> Calls { get; } = [];
    public List<string> PayResults { get; } = [];

    public static int Purchases => StatisticsManager.Instance.GetEventCount(StatisticsCounter.Purchases);

    /// <summary>Gives a product the test's own goods in place of the shipped ones.</summary>
    public static void Stock(string sku, int diamonds, string? props = null)
    {
        var row = ShopDataConfig.Find(sku)!;
        (row.diamond, row.props) = (diamonds, props ?? row.props);
    }

    public static void Deliver(string products, bool restore = false) =>
        ZoIAPManager.Instance.OnPurchaseSucceed(Json.Write(new { msg = products, freeRestore = restore ? "yes" : "no" }));

    public object? Call(string className, string method, params object?[] args)
    {
        Calls.Add(string.Join(' ', args.Prepend(method)));
        return method == "hasVideoAds" ? true : null;
    }

    public void SendAdEvent(string adType, string adEvent)
    {
        ZoAdsManager.Instance.OnNativeAdsEvent(Json.Write(new { adType, adEvent }));
        Run(0.15);
    }
}

/*
 * Takes message texts from the native side and passes them on. Started registers this component by
 * name, and after that each Handle method serves one kind of message. Billing texts go to
 * ZoIAPManager unread, while advertisement and failed gift-code messages are first unpacked with
 * NativeReply. HandleResumeFromMarket does its own work and pays a reward, guarded by a saved
 * flag. Nothing is caught here, so a malformed message throws to the caller.
 */
namespace LadleLane.Game;

/// <summary>Receives the native advertisement, billing and gift-code messages and hands each to its manager.</summary>
public class SDKMessageHandler : Component
{
    /// <summary>
    /// Also the key in the player's database under which the paid reward is remembered, so changing
    /// the text would let the reward be paid again.
    /// </summary>
    public const string KEY_BIND_WEIBO = "KEY_BIND_WEIBO";
    public const string KEY_BIND_FB = "KEY_BIND_FB";

    /// <summary>Paid once for each social page that the player has visited.</summary>
    public const int PageVisitDiamonds = 20;

    public void HandleAdsResult(string message)
    {
        Log.Info("HandleAdsResult " + message);
        // Only the "data" member is passed on, as JSON text; a message without it throws.
        ZoAdsManager.Instance.OnNativeAdsEvent(NativeReply.Member(message, "data").ToJsonString());
    }

    public void HandleIABPaySuccessAction(string message)
    {
        Log.Info("HandleIABPaySuccessAction " + message);
        ZoIAPManager.Instance.OnPayActionSucceed(message);
    }

    public void HandleIABPositive(string message)
    {
        Log.Info("HandleIABPositive " + message);
        ZoIAPManager.Instance.OnPurchaseSucceed(message);
    }

    public void HandleIABNegative(string message)
    {
        Log.Info("HandleIABNegative " + message);
        ZoIAPManager.Instance.OnPurchaseFailed(message);
    }

    public void HandleIABPositiveInfo(string message)
    {
        ZoIAPManager.Instance.OnPurchaseSuccessInfo(message);
    }

    public void HandleIABVerifyFailed(string message)
    {
        ZoIAPManager.Instance.OnPurchaseVerifyFailed(message);
    }

    public void HandleIABQueryResult(string message)
    {
        ZoIAPManager.Instance.OnQueryResult(message);
    }

    public void HandleCDKEYSuccess(string message)
    {
        ZoCDKeyManager.Instance.OnUseCDKEYSucceed(message);
    }

    public void HandleCDKeyFailed(string message)
    {
        var code = NativeReply.Member(message, "data", "cdkey").ToString();
        // The plain indexer gives null for a missing errorCode, so that alone does not throw here,
        // whereas a missing "data" or "cdkey" does.
        var errorCode = NumberList.ParseOrZero(NativeReply.Member(message, "data")["errorCode"]?.ToString());
        ZoCDKeyManager.Instance.OnUseCDKeyFailed(code, errorCode);
    }

    public void HandleResumeFromMarket(string message)
    {
        // A page other than these two gives no key, and so no reward.
        var key = NativeReply.Message(message) switch
        {
            "weibo" => KEY_BIND_WEIBO,
            "facebook" => KEY_BIND_FB,
            _ => null,
        };
        var store = GUserData.Instance.GetDataBase();
        if (key != null && !store.ReadBool(key))
        {
            CommonRewardDialog.ShowDiamondReward(PageVisitDiamonds);
            // Written after the reward is shown: if showing it throws, the page stays unpaid and
            // can pay at a later visit.
            store.WriteBool(key, true);
        }
    }

    protected override void Started() => new NativeObject(NativeClass.Application).Call("registerReceiver", Name);
}

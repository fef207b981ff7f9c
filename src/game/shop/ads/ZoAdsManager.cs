/*
 * Carries calls and events between the game and the native advertisement layer. Outward, the
 * lower-case methods forward calls under their own names. Inward, OnNativeAdsEvent takes a JSON
 * message, turns its texts into enum values and raises AdsDelegate, which ZoInterstitialAdsManager
 * and ZoRewardAdsManager join in their Init. No advertisement state is kept here, so readiness is
 * asked of the native layer anew with every has call.
 */
namespace LadleLane.Game;

/// <summary>The game's only door to the native advertisement layer. It decides nothing; it turns messages into typed events.</summary>
public class ZoAdsManager : ZoSingleton<ZoAdsManager>
{
    public const string JAVA_CLASS = NativeClass.Ads;

    private const int EventDelayMilliseconds = 100;
    private const int FullVolume = 100;

    private readonly NativeObject _native = new(JAVA_CLASS);

    public delegate void OnAdsEvent(ZoAdsType type, ZoAdsEventType eventType, string adPlatform, double adRevenue);

    /// <summary>
    /// Handlers must be joined with +=, as both managers do; a plain assignment would cut off those
    /// already there. While it is null, events are dropped.
    /// </summary>
    public OnAdsEvent? AdsDelegate { get; set; }

    public static ZoAdsType ZoAdsTypeFromString(string? text)
    {
        Log.Info("ZoAdsTypeFromString " + text);
        // Both "video" and "reward" mean a video. Null or an unknown text becomes BANNER, which
        // the interstitial and reward managers ignore, so such a message neither completes nor
        // pays anything there.
        return text switch
        {
            "interstitial" => ZoAdsType.INTERSTITIAL,
            "video" or "reward" => ZoAdsType.VIDEO,
            "native" => ZoAdsType.NATIVE,
            "drawfeed" => ZoAdsType.DRAWFEED,
            _ => ZoAdsType.BANNER,
        };
    }

    public static ZoAdsEventType ZoAdsEventTypeFromString(string? text)
    {
        Log.Info("ZoAdsEventTypeFromString " + text);
        // Null or an unknown text becomes AD_UNKNOW. With the type VIDEO it still makes the reward
        // manager compare readiness, but it pays nothing.
        return text switch
        {
            "AdsLoaded" => ZoAdsEventType.AD_LOAD,
            "AdsClicked" => ZoAdsEventType.AD_CLICK,
            "AdsFailed" => ZoAdsEventType.AD_FAILED,
            "AdsExpanded" => ZoAdsEventType.AD_SHOW,
            "AdsCollapsed" => ZoAdsEventType.AD_CLOSE,
            "AdsRewarded" => ZoAdsEventType.AD_REWARD,
            _ => ZoAdsEventType.AD_UNKNOW,
        };
    }

    public async void OnNativeAdsEvent(string data)
    {
        await ZoTask.Delay(EventDelayMilliseconds);
        var message = Json.Read<AdsEventData>(data)!;
        var type = ZoAdsTypeFromString(message.adType);
        var eventType = ZoAdsEventTypeFromString(message.adEvent);
        // Applies to every type of advertisement, and comes before the handlers, so that whatever
        // they start on a close already has full volume.
        if (eventType == ZoAdsEventType.AD_CLOSE)
        {
            ZoDazizedSoundsManager.Instance.SoundVolume = FullVolume;
        }

        AdsDelegate?.Invoke(type, eventType, message.adPlatform ?? "", message.adRevenue);
    }

    /// <summary>
    /// Since nameof supplies the native name, renaming this method or one of those below also
    /// changes which native method is called.
    /// </summary>
    public void onPrivacyAccepted(bool loadInterstitialAds, bool loadRewardedAds) =>
        _native.Call(nameof(onPrivacyAccepted), loadInterstitialAds, loadRewardedAds);

    public void setLevel(int level) => _native.Call(nameof(setLevel), level);

    public void showBanner() => _native.Call(nameof(showBanner));

    public void hideBanner() => _native.Call(nameof(hideBanner));

    public void showInterstitial(string page) => _native.Call(nameof(showInterstitial), page);

    /// <summary>The native layer takes no callbacks, so neither is ever called.</summary>
    public void showInterstitial(string page, Action? success, Action? fail) => _native.Call(nameof(showInterstitial), page, 0);

    public void showInterstitial(bool isGap, int startpos, string page) => _native.Call(nameof(showInterstitial), isGap, startpos, page);

    public void showInterstitial(bool isGap, int startpos, string page, int type) =>
        _native.Call(nameof(showInterstitial), isGap, startpos, page, type);

    public void hideInterstitial() => _native.Call(nameof(hideInterstitial));

    public bool hasInterstitial(string page) => _native.Call<bool>(nameof(hasInterstitial), page);

    public void showVideoAds() => _native.Call(nameof(showVideoAds));

    public bool hasVideoAds() => _native.Call<bool>(nameof(hasVideoAds));

    public void showPlayIconAds(int width, int height, int x, int y) => _native.Call(nameof(showPlayIconAds), width, height, x, y);

    public bool hasPlayIconAds() => _native.Call<bool>(nameof(hasPlayIconAds));

    public void hidePlayIconAds() => _native.Call(nameof(hidePlayIconAds));

    public void showNativeAds(int width, int height, int x, int y) => _native.Call(nameof(showNativeAds), width, height, x, y);

    public bool hasNativeAds() => _native.Call<bool>(nameof(hasNativeAds));

    public void hideNativeAds() => _native.Call(nameof(hideNativeAds));

    private sealed record AdsEventData(string? adType, string? adEvent, string? adPlatform, double adRevenue);
}

/*
 * Answers the game's advertising calls without a network. The constructor ties each call's name to
 * a fixed answer, a handler or a mere record. A handler announces that the advertisement opened or
 * failed, then shows a ServiceScreen whose closing callback announces the rest. Announcements go
 * out through Context.Tell as HandleAdsResult.
 */
namespace LadleLane.Services;

/// <summary>Advertisements as short covers of our own, with the events that a real network would send.</summary>
internal sealed class AdService : Service
{
    private const string Video = "video";
    private const string Interstitial = "interstitial";

    /// <summary>
    /// Kept so that hideInterstitial can decline the cover. It is null until an interstitial has
    /// been shown, so an earlier hide does nothing.
    /// </summary>
    private ServiceScreen? _interstitial;

    public AdService(ServiceContext context) : base(context)
    {
        Query("hasVideoAds", _ => true);
        Query("hasInterstitial", _ => true);
        Query("hasPlayIconAds", _ => false);
        Query("hasNativeAds", _ => false);
        Request("onPrivacyAccepted", _ => Announce(Video, "AdsLoaded"));
        Request("showVideoAds", ShowVideo);
        Request("showInterstitial", ShowInterstitial);
        Request("hideInterstitial", _ => _interstitial?.Decline());
        Recorded("setLevel", "showBanner", "hideBanner", "showPlayIconAds", "hidePlayIconAds", "showNativeAds", "hideNativeAds");
    }

    private void ShowVideo(NativeCall call)
    {
        // The game ignores a video's failure, so even that ends with the closing event it waits for.
        Announce(Video, call.MustFail ? "AdsFailed" : "AdsExpanded");
        ServiceScreen.Show("video", call, watched =>
        {
            // A video closed early skips the reward but still collapses.
            if (watched)
            {
                Announce(Video, "AdsRewarded");
            }

            Announce(Video, "AdsCollapsed");
        });
    }

    private void ShowInterstitial(NativeCall call)
    {
        // A failed interstitial sends AdsFailed alone: no cover opens, so no AdsCollapsed follows.
        Announce(Interstitial, call.MustFail ? "AdsFailed" : "AdsExpanded");
        if (!call.MustFail)
        {
            _interstitial = ServiceScreen.Show("interstitial", call, _ => Announce(Interstitial, "AdsCollapsed"));
        }
    }

    private void Announce(string adType, string adEvent) =>
        Context.Tell("HandleAdsResult", new { data = new { adType, adEvent, adPlatform = "local", adRevenue = 0 } });
}

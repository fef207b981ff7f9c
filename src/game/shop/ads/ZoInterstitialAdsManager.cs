/*
 * Gates interstitials, starts them and runs the caller's completion when they end. A request
 * passes MayShow and then goes to the native layer or to ZoDebugInterstitial; both answer through
 * OnAdsEvent. The overload with a completion keeps it in _completeAction and, for a native
 * advertisement, starts the fallback timer; the gap overloads do neither. Init must have run, or
 * no native event arrives here.
 */
namespace LadleLane.Game;

/// <summary>Shows the full-screen advertisement on leaving a result, and once a day has the no-ads pack offered after it.</summary>
public class ZoInterstitialAdsManager : SingleTon<ZoInterstitialAdsManager>
{
    public const string KEY_LAST_SHOW_REMOVEADSPACK_TIMESTAMP = "KEY_LAST_SHOW_REMOVEADSPACK_TIMESTAMP";

    private const string DebugPlatform = "testAd";
    private const float FallbackSeconds = 1;

    /// <summary>
    /// Interstitials stay off until the player has at least one star on this level: world 1,
    /// kitchen 2, level 5.
    /// </summary>
    private static readonly MapPosition _gate = new(1, 2, 5);

    private Action? _completeAction;

    /// <summary>True from a request until the advertisement shows, closes or fails.</summary>
    public bool PreparingShowInterstitial { get; private set; }

    private static GUserData Player => GUserData.Instance;

    public override void Init() => ZoAdsManager.Instance.AdsDelegate += OnAdsEvent;

    public bool IsInterstitialAvailable(string page) => GUserMapData.Instance.GetLevelStarNum(_gate.World, _gate.Kitchen, _gate.Level) > 0;

    public bool hasInterstitial(string page) => !Player.IsInterstitialRemoved() && ZoAdsManager.Instance.hasInterstitial(page);

    public void hideInterstitial() => ZoAdsManager.Instance.hideInterstitial();

    /// <summary>Runs the completion exactly once: when the advertisement is over, or as soon as it is clear that none shows.</summary>
    public void showInterstitial(string page, Action? completeAction = null)
    {
        if (!MayShow(page))
        {
            completeAction?.Invoke();
            return;
        }

        _completeAction = completeAction;
        if (Player.IsDebugIntersititialEnabled())
        {
            ShowDebugInterstitial();
            return;
        }

        // The flag goes up before the native call, so that it cannot overwrite an answer to that
        // call.
        DelayCallback();
        ZoAdsManager.Instance.showInterstitial(page);
    }

    public void showInterstitial(bool isGap, int startpos, string page, int type) =>
        ShowWithGap(page, Player.IsDebugIntersititialEnabled(), () => ZoAdsManager.Instance.showInterstitial(isGap, startpos, page, type));

    /// <summary>
    /// Imitates only when the tester's switch is on and the no-ads pack is available; with the
    /// switch on but no pack, the native advertisement is asked for. The overload with a type looks
    /// at the switch alone.
    /// </summary>
    public void showInterstitial(bool isGap, int startpos, string page) => ShowWithGap(
        page,
        Player.IsDebugIntersititialEnabled() && PopupDataConfig.Find(ScheduleName.NoAdsPack)?.IsAvailable() == true,
        () => ZoAdsManager.Instance.showInterstitial(isGap, startpos, page));

    public void ShowDebugInterstitial() => ZoDebugInterstitial.Show(
        () => OnAdsEvent(ZoAdsType.INTERSTITIAL, ZoAdsEventType.AD_SHOW, DebugPlatform, 0),
        () => OnAdsEvent(ZoAdsType.INTERSTITIAL, ZoAdsEventType.AD_CLOSE, DebugPlatform, 0));

    /// <summary>
    /// Keeps a silent native layer from holding the player up. An advertisement reported as shown
    /// after 0.4 seconds clears the flag, so the timer does nothing and the completion waits for
    /// the close. With no report after 1 second the completion runs here, and a later close finds
    /// none left.
    /// </summary>
    public void DelayCallback()
    {
        PreparingShowInterstitial = true;
        ZoCoroutineInstance.Instance.Delay(FallbackSeconds, () =>
        {
            if (PreparingShowInterstitial)
            {
                Complete();
            }
        });
    }

    public void OnAdsEvent(ZoAdsType type, ZoAdsEventType eventType, string adPlatform, double adRevenue)
    {
        switch (type, eventType)
        {
            case (ZoAdsType.INTERSTITIAL, ZoAdsEventType.AD_SHOW):
                PreparingShowInterstitial = false;
                OfferNoAdsPack();
                OVTPro_SGameEvent.Instance.SendEvent_InterstitialAd(adPlatform);
                break;
            case (ZoAdsType.INTERSTITIAL, ZoAdsEventType.AD_CLOSE or ZoAdsEventType.AD_FAILED):
                PreparingShowInterstitial = false;
                Complete();
                break;
        }
    }

    private static void OfferNoAdsPack()
    {
        var store = Player.GetDataBase();
        var sinceLastOffer = GameCalendar.Timestamp - store.ReadLong(KEY_LAST_SHOW_REMOVEADSPACK_TIMESTAMP);
        // Strictly more than a day must have passed. The time is written as the flag goes up, not
        // when the popup opens, so further advertisements within that day do not raise it again.
        if (!Player.IsInterstitialRemoved() && sinceLastOffer > ZoTimeSystem.SecondsPerDay)
        {
            PopupManager.NeedShowNoAdsPack = true;
            store.WriteLong(KEY_LAST_SHOW_REMOVEADSPACK_TIMESTAMP, GameCalendar.Timestamp);
        }
    }

    private bool MayShow(string page)
    {
        if (!Player.IsInterstitialRemoved())
        {
            return IsInterstitialAvailable(page);
        }

        Log.Info("InterstitialRemoved!!!!!!!");
        return false;
    }

    private void ShowWithGap(string page, bool imitate, Action showNative)
    {
        if (MayShow(page))
        {
            (imitate ? ShowDebugInterstitial : showNative)();
        }
    }

    private void Complete()
    {
        // The field is emptied before the call because the action may itself request an
        // interstitial; emptying it afterwards would lose the new completion. A second call finds
        // null and does nothing.
        var action = _completeAction;
        _completeAction = null;
        action?.Invoke();
    }
}

/*
 * Checks rewarded videos, their listeners, the skip tip and interstitials against a ShopStage,
 * which says that a video is available and otherwise leaves native calls unanswered. A test
 * therefore plays the advertising side: it asks for an ad, sends the native events by hand through
 * SendAdEvent, and reads what the listeners heard or how often the completion ran. SendAdEvent
 * also lets 0.15 seconds pass, so "at once" in these tests means within that time.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class AdvertisementTests
{
    private static ZoRewardAdsManager Videos => ZoRewardAdsManager.Instance;

    [Fact]
    public void AVideoPaysThenClosesAndStartsItsCoolDown()
    {
        using var stage = new ShopStage();
        var listener = Listen();
        Assert.False(Videos.ShowRewardAds(114));
        Assert.True(Videos.ShowRewardAds(AdPosition.Wheel));
        stage.SendAdEvent("reward", "AdsRewarded");
        // A banner's collapse must not be taken for the video's; "closed 110" is expected a single
        // time.
        stage.SendAdEvent("banner", "AdsCollapsed");
        stage.SendAdEvent("video", "AdsCollapsed");

        Assert.Equal(["ready", "paid 110", "closed 110"], listener.Heard);
        Assert.False(Videos.ShowRewardAds(AdPosition.Wheel));
        // Neither the refused position 114 nor the request during the cool-down may reach the
        // native side, so one call is left.
        Assert.Single(stage.Calls, "showVideoAds");
    }

    [Fact]
    public void ASkipChancePaysWithoutAVideo()
    {
        using var stage = new ShopStage();
        var listener = Listen();
        Videos.AddSkipRewardAdsChanceCount(2);
        Videos.AddSkipRewardAdsChanceCount(-1);
        Videos.ShowRewardAds(AdPosition.Wheel);

        Assert.Equal(["paid 110", "closed 110"], listener.Heard);
        // Read after both additions and the showing. If the -1 and the showing each took a chance
        // away, 0 would be left instead of 1.
        Assert.Equal(1, Videos.GetSkipRewardAdsChanceCount());
        Assert.DoesNotContain("showVideoAds", stage.Calls);
        Assert.True(Videos.GetRewardPositionLeftCoolingTime(AdPosition.Wheel) > 0);
    }

    [Fact]
    public void AListenerThatLeftWhileSetAsideDoesNotComeBack()
    {
        using var stage = new ShopStage();
        var (stays, leaves, shop) = (Listen(), Listen(), new Listener());
        // TakeOver puts one listener in place of the others and returns the action that brings
        // them back. A removal in between must also reach those set aside, or restoring would
        // revive a listener that has gone.
        var restore = Videos.TakeOver(shop);
        Assert.Equal([shop], Videos.AllDelegates());

        Videos.RemoveDelegate(leaves);
        restore();
        Assert.Equal([stays], Videos.AllDelegates());
    }

    [Fact]
    public void TheSkipTipRestsForADayAndKeepsToChina()
    {
        using var stage = new ShopStage();
        Assert.False(SkipAdsTipsPopup.NeedShowTips());
        ZoGameConfigManager.Instance.SetChannelString("Zo_Android_CN");
        Assert.True(SkipAdsTipsPopup.NeedShowTips());

        SkipAdsTipsPopup.UpdateLastShowTime();
        // Exactly one day after the showing is still too early; the tip returns on the second
        // step, two days after it.
        stage.Now = stage.Now.AddDays(1);
        Assert.False(SkipAdsTipsPopup.NeedShowTips());
        stage.Now = stage.Now.AddDays(1);
        Assert.True(SkipAdsTipsPopup.NeedShowTips());
    }

    /// <summary>
    /// An expanded ad waits for its collapse. A failed one completes at once. One that loads but
    /// does not open is completed by a fallback within about two seconds. In the last two cases the
    /// late collapse must not complete again, as the caller would continue twice.
    /// </summary>
    [Theory]
    [InlineData("AdsExpanded", 0, 0)]
    [InlineData("AdsFailed", 1, 1)]
    [InlineData("AdsLoaded", 0, 1)]
    public void AnInterstitialCompletesExactlyOnce(string firstEvent, int atOnce, int afterTheFallback)
    {
        using var stage = new ShopStage();
        GUserMapData.Instance.SetLevelStarNum(1, 2, 5, 1);
        var completions = 0;
        ZoInterstitialAdsManager.Instance.showInterstitial("main", () => completions++);
        stage.SendAdEvent("interstitial", firstEvent);
        Assert.Equal(atOnce, completions);
        stage.Run(2);
        Assert.Equal(afterTheFallback, completions);
        stage.SendAdEvent("interstitial", "AdsCollapsed");
        Assert.Equal(1, completions);
    }

    [Fact]
    public void TheTestInterstitialKeepsTheCompletionForItsClose()
    {
        using var stage = new ShopStage();
        GUserMapData.Instance.SetLevelStarNum(1, 2, 5, 1);
        GUserData.Instance.SetEnableDebugIntersititial(true);
        var completions = 0;
        ZoInterstitialAdsManager.Instance.showInterstitial("main", () => completions++);
        // The same wait lets the fallback complete an unopened ad in the test above; here the test
        // ad is on screen and holds the completion until its button is pressed.
        stage.Run(2);
        Assert.Equal(0, completions);

        Scene.FindComponent<ZoDebugInterstitial>()!.GetComponentInChildren<ZoUIButton>()!.OnTouchedCallBack();
        Assert.Equal(1, completions);
    }

    [Fact]
    public void TheNoAdsPackIsOfferedOnceADay()
    {
        using var stage = new ShopStage();
        // The hours add up: offers are checked at 0, 23 and 25 hours. The flag is cleared in each
        // round, so what is read comes from that round's event.
        foreach (var (hoursLater, offered) in new[] { (0, true), (23, false), (2, true) })
        {
            PopupManager.NeedShowNoAdsPack = false;
            stage.Now = stage.Now.AddHours(hoursLater);
            ZoInterstitialAdsManager.Instance.OnAdsEvent(ZoAdsType.INTERSTITIAL, ZoAdsEventType.AD_SHOW, "local", 0);
            Assert.Equal(offered, PopupManager.NeedShowNoAdsPack);
        }
    }

    private static Listener Listen()
    {
        var listener = new Listener();
        Videos.AddDelegate(listener);
        return listener;
    }

    /// <summary>
    /// Both interfaces write into one list, so a test can check the order of calls across them.
    /// </summary>
    private sealed class Listener : ZoRewardAdsDelegate, ZoRewardAdsStatusChangedDelegate
    {
        public List<string> Heard { get; } = [];

        public void OnAdsRewarded(int position) => Heard.Add($"paid {position}");

        public void OnRewardAdsClosed(int position) => Heard.Add($"closed {position}");

        public void OnRewardAdsStatusChanged() => Heard.Add("ready");
    }
}

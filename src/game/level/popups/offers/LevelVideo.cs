using Statistic = LadleLane.Game.Enum_CD19_Statistics_event_description;

namespace LadleLane.Game;

/// <summary>The rewarded video behind a button of one level popup: offers it, plays it and reports both once.</summary>
/// <remarks>
/// The level holds its pause requests from the request until the reward, or, with <paramref name="holdsPastReward"/>, until
/// the popup lets it go itself: a continue that follows the reward a moment later must find the level still held.
/// </remarks>
public sealed class LevelVideo(int placement, Statistic shown, Statistic rewarded, bool holdsPastReward = false) : ZoRewardAdsDelegate
{
    private const int ButtonTimeOutMilliseconds = 5000, LevelTimeOutMilliseconds = 30000;

    private Action? _onReward;
    private bool m_WatchingAd, m_TriggerAdEvent, m_TriggerAdEvent1;

    /// <summary>The video asked for last has paid.</summary>
    private bool _rewarded;

    /// <summary>The name of the button in the analytics.</summary>
    public string Page => AdPosition.PageOf(placement);

    public static LevelVideo DoubleCoins() =>
        new(AdPosition.DoubleCoins, Statistic.结算双倍视频曝光总次数, Statistic.结算双倍视频的点击总次数);

    public static LevelVideo SecondChance() => new(
        AdPosition.Continue, Statistic.关卡中途失误继续玩视频按钮展示数, Statistic.关卡中途失误继续玩视频按钮点击数, holdsPastReward: true);

    public static LevelVideo LevelEnd() => new(
        AdPosition.MoreTimeOrGuests, Statistic.失败后加顾客或加时道具视频按钮曝光总次数, Statistic.失败后加顾客或加时道具视频按钮点击总次数,
        holdsPastReward: true);

    public static LevelVideo Replay() => new(
        AdPosition.Replay, Statistic.游艇活动_活动餐厅看视频重玩按钮曝光总次数, Statistic.游艇活动_活动餐厅看视频重玩按钮点击总次数);

    /// <summary>Whether the button is to be shown; if so, its showing is reported.</summary>
    public bool Offer()
    {
        if (!ZoRewardAdsManager.Instance.IsRewardPositionAvailable(placement))
            return false;
        m_WatchingAd = false;
        if (!m_TriggerAdEvent)
            ReportButton();
        m_TriggerAdEvent = true;
        return true;
    }

    /// <summary>Asks for the video, unless one was just asked for. The level holds its pause requests meanwhile.</summary>
    public void Play(Action reward)
    {
        if (m_WatchingAd)
            return;
        m_WatchingAd = Zo_FightManager.WatchingAd = true;
        _rewarded = false;
        _onReward = reward;
        ZoRewardAdsManager.Instance.ClearDelegatesByClassType(typeof(LevelVideo));
        ZoRewardAdsManager.Instance.AddDelegate(this);
        OnAdOutTimeDelay().Forget();
        if (!ZoRewardAdsManager.Instance.ShowRewardAds(placement))
            OnRewardAdsClosed(placement);
    }

    /// <summary>Stops listening. A popup that is gone no longer hears its video close, so the level is let go here.</summary>
    public void Withdraw()
    {
        ZoRewardAdsManager.Instance.RemoveDelegate(this);
        if (_onReward != null)
            Zo_FightManager.WatchingAd = false;
    }

    public void OnAdsRewarded(int position)
    {
        m_WatchingAd = false;
        if (position != placement)
            return;
        _rewarded = true;
        // Held again too, should the video have closed before it paid.
        Zo_FightManager.WatchingAd = holdsPastReward;
        if (!m_TriggerAdEvent1)
            StatisticsManager.Send(rewarded);
        m_TriggerAdEvent1 = true;
        _onReward?.Invoke();
    }

    public void OnRewardAdsClosed(int position)
    {
        m_WatchingAd = false;
        if (!(_rewarded && holdsPastReward))
            Zo_FightManager.WatchingAd = false;
    }

    private void ReportButton()
    {
        StatisticsManager.Send(shown);
        OVT_SendEvent_VideoAd();
    }

    private void OVT_SendEvent_VideoAd()
    {
        var param = new OVTParam();
        param.ParseParamFight();
        OVTPro_SGameEvent.Instance.SendEvent_VideoAd(param.AddParam("event_page", Page).AddParam("ads_status", "show_button"));
    }

    /// <summary>For a video that never answers.</summary>
    private async Task OnAdOutTimeDelay()
    {
        await ZoTask.Delay(ButtonTimeOutMilliseconds);
        m_WatchingAd = false;
        await ZoTask.Delay(LevelTimeOutMilliseconds);
        Zo_FightManager.WatchingAd = false;
    }
}

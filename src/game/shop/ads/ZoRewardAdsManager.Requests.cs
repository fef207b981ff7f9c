/*
 * Serves requests for rewarded videos and pays for them. ShowRewardAds records the position, then
 * spends a skip chance or starts a video, possibly after the skip tip. Native events come back
 * through OnAdsEvent, while skips and test requests call OnNativeAdsRewarded directly; both ways
 * end in DeliverReward, which tells the listeners and updates the counts. Notices and reports take
 * their placement from _processingPosition, so it must be set before anything is served.
 */
using Statistic = LadleLane.Game.Enum_CD19_Statistics_event_description;

namespace LadleLane.Game;

public partial class ZoRewardAdsManager
{
    public const string KEY_USER_REWARD_COUNT = "KEY_USER_REWARD_COUNT";

    private const int TestRewardMilliseconds = 2000;

    /// <summary>
    /// The keys are matched exactly against the stored total, so the third reward sends a milestone
    /// and the fourth sends none.
    /// </summary>
    private static readonly Dictionary<int, Statistic> _milestonesByRewardCount = new()
    {
        [1] = Statistic.累计观看1次激励性视频用户,
        [2] = Statistic.累计观看2次激励性视频用户,
        [3] = Statistic.累计观看3次激励性视频用户,
        [5] = Statistic.累计观看5次激励性视频用户,
        [7] = Statistic.累计观看7次激励性视频的用户,
        [10] = Statistic.累计观看10次激励性视频用户,
        [20] = Statistic.累计观看20次激励性视频用户,
    };

    /// <summary>Serves one request: by a skip chance if the player owns one, else by a video. False: nothing will be paid.</summary>
    public bool ShowRewardAds(int position, bool test = false)
    {
        // The test path needs a debug build as well as a switch, and passes over the placement's
        // own limits. True is returned before the reward is paid.
        if ((test || TestRewardAdsMode) && Build.IsDebugMode)
        {
            _processingPosition = position;
            OnDelayRewardTestCallback();
            return true;
        }

        if (GetConfig(position)?.IsAvailable() != true)
        {
            return false;
        }

        // Set only after the placement is accepted, so a refused request leaves the position of a
        // running video alone. It must precede the check below, whose close notice carries it.
        _processingPosition = position;
        var canSkip = GetSkipRewardAdsChanceCount() > 0;
        // On iOS, IsRewardPositionAvailable lets a placement through without a ready video, so
        // readiness is checked here. A skip chance needs no video and passes.
        if (!canSkip && Build.IsIOS() && !IsChannelRewardAvailable())
        {
            ExplainMissingVideo();
            return false;
        }

        OfferSkipsBefore(canSkip ? SpendSkipChance : PlayVideo);
        return true;
    }

    public void OnAdsEvent(ZoAdsType type, ZoAdsEventType eventType, string adPlatform, double adRevenue)
    {
        if (type != ZoAdsType.VIDEO)
        {
            return;
        }

        // Every video event, even a failed or unknown one, is a chance to compare readiness.
        // Listeners hear of it only on a change: from ready to not ready they are told once, and
        // the next event with the same answer is silent.
        if (ZoAdsManager.Instance.hasVideoAds() != RewardAvailable)
        {
            RewardAvailable = !RewardAvailable;
            RewardAdsStatusChanged();
        }

        switch (eventType)
        {
            case ZoAdsEventType.AD_CLOSE:
                OnNativeRewardAdsClosed();
                break;
            // The close has its own AD_CLOSE event, so passing true here would let listeners hear
            // it twice.
            case ZoAdsEventType.AD_REWARD:
                OnNativeAdsRewarded(false);
                Report("complete_ad", adPlatform);
                break;
            case ZoAdsEventType.AD_SHOW:
                Report("show_ad", adPlatform);
                break;
            case ZoAdsEventType.AD_CLICK:
                Report("click_ad", adPlatform);
                break;
        }
    }

    public void OnNativeAdsRewarded(bool needInvokeClose)
    {
        ATTGuidePopup.Show(ATTGuidePopup.AfterVideo, DeliverReward);
        if (needInvokeClose)
        {
            OnNativeRewardAdsClosed();
        }
    }

    public void OnNativeRewardAdsClosed()
    {
        Log.Info("OnRewardAdsClosed _delegatesCount---------->" + _delegates.Count);
        // AllDelegates returns a copy, so a listener may remove itself while being told.
        foreach (var listener in AllDelegates())
        {
            Log.Info("OnRewardAdsClosed---------->" + listener);
            listener.OnRewardAdsClosed(_processingPosition);
        }
    }

    public void ProcessRequestShowAdEvent() => Report("request_show_ad");

    public async void OnDelayRewardTestCallback()
    {
        OperationLoading.Show("慌啥子慌~等到起!!!!");
        await ZoTask.Delay(TestRewardMilliseconds);
        OperationLoading.Remove();
        Log.Info($"[激励视频]测试回调：{_processingPosition}");
        OnNativeAdsRewarded(true);
    }

    /// <summary>A player who buys the skip pack on the way is not served; the button now offers a skip.</summary>
    private static void OfferSkipsBefore(Action serve)
    {
        if (!SkipAdsTipsPopup.NeedShowTips())
        {
            serve();
            return;
        }

        SkipAdsTipsPopup.Show(skip =>
        {
            if (skip)
            {
                SkipAdsPackPopup.ShowPopup(ServeUnless);
            }
            else
            {
                serve();
            }
        });

        void ServeUnless(bool purchased)
        {
            if (!purchased)
            {
                serve();
            }
        }
    }

    /// <summary>
    /// No native event follows a skip, so the close notice has to be asked for here.
    /// </summary>
    private void SpendSkipChance()
    {
        ReduceSkipRewardAdsChanceCount(1);
        OnNativeAdsRewarded(true);
    }

    private void PlayVideo()
    {
        ZoAdsManager.Instance.showVideoAds();
        ProcessRequestShowAdEvent();
    }

    private void ExplainMissingVideo()
    {
        // The text appears only when no guide is due. The close notice is handed to the guide in
        // both cases.
        if (!ATTGuidePopup.NeedShowATTGuide())
        {
            FloatTips.ShowText(CommonText.NoVideo);
        }

        ATTGuidePopup.Show(ATTGuidePopup.WithoutVideo, OnNativeRewardAdsClosed);
    }

    private void DeliverReward()
    {
        // Kept in a local because a listener may start another request and change the field; the
        // display count below must still go to the placement that was paid.
        var position = _processingPosition;
        ZoDebug.Log($"OnAdsRewarded {_delegates.Count}: {string.Join(", ", _delegates)}");
        AllDelegates().ForEach(listener => listener.OnAdsRewarded(position));
        GetConfig(position)?.UpdateDisplayCountAndTimestamp();
        StatisticsManager.Send(Statistic.广告观看次数);

        var store = GUserData.Instance.GetDataBase();
        // Skips and test rewards count too, since they also end here.
        var count = store.ReadInt(KEY_USER_REWARD_COUNT) + 1;
        store.WriteInt(KEY_USER_REWARD_COUNT, count);
        DailyTaskDataManager.Instance.IncreaseNumberOfTaskCompletions(Enum_DailyTaskConfig_TaskType.观看激励广告数量, 1);
        OVTPro_SGameEvent.Instance.SendUserEvent(OVTPro_SGameEvent.OVT_USER_EVENT.USER_ADD, new OVTParam().AddParam("total_ad_cnt", 1));
        if (_milestonesByRewardCount.TryGetValue(count, out var milestone))
        {
            StatisticsManager.Send(milestone);
        }
    }

    /// <summary>
    /// The platform is left out when it is not known, as at the moment of asking for a video.
    /// </summary>
    private void Report(string status, string? adPlatform = null)
    {
        var param = new OVTParam().AddParam("event_page", CurrentOvtEventPage());
        if (adPlatform is not null)
        {
            param.AddParam("ads_platform", adPlatform);
        }

        OVTPro_SGameEvent.Instance.SendEvent_VideoAd(param.AddParam("ads_status", status));
    }
}

/*
 * Carries a swap from the tap on a row's button to the new task. OnTaskRefreshEvent keeps the slot
 * and opens the popup. Diamonds swap the task at once, while a video is only started there and the
 * swap follows in OnAdsRewarded.
 */
namespace LadleLane.Game;

// Swapping a task for diamonds or a video.
public sealed partial class DailyTaskDialog
{
    private static readonly VideoOfferReport _swapVideo = new(
        AdPosition.PageOf(AdPosition.TaskRefresh),
        Enum_CD19_Statistics_event_description.每日任务刷新视频曝光数,
        Enum_CD19_Statistics_event_description.每日任务刷新视频点击数);

    /// <summary>
    /// The reward callback brings an ad position but no slot, so the slot waits here while the
    /// video runs; -1 until the first tap.
    /// </summary>
    private int _refreshingItemIndex = -1;
    private bool _needSendAdsShowEvent = true;

    private static bool IsVideoReady => ZoRewardAdsManager.Instance.IsRewardPositionAvailable(AdPosition.TaskRefresh);

    public void OnAdsRewarded(int position)
    {
        if (position != AdPosition.TaskRefresh)
            return;

        _swapVideo.Watched();
        Tasks.RefreshTaskAtIndex(_refreshingItemIndex, true);
    }

    /// <summary>
    /// Without a ready video there is no offer at all, not even for diamonds.
    /// </summary>
    private static bool CanSwap(int slot) => IsVideoReady && Tasks.CanReplace(slot);

    /// <summary>
    /// Reports once per dialog, at the first update that leaves a swap button showing.
    /// </summary>
    private void ReportSwapOffer()
    {
        if (!_needSendAdsShowEvent || !_itemViews.Exists(view => view.OffersSwap))
            return;

        _needSendAdsShowEvent = false;
        _swapVideo.Shown();
    }

    private void OnTaskRefreshEvent(int index)
    {
        _refreshingItemIndex = index;
        ChangeTaskPopup.Show((refresh, useDiamond) =>
        {
            // Asked again, because the task may have changed while the popup was open.
            if (!refresh || !Tasks.CanReplace(index))
                return;

            if (useDiamond)
            {
                BalanceLedger.Raise(GameEvent.AddDiamonds, -ChangeTaskPopup.Price);
                Tasks.RefreshTaskAtIndex(index, true);
            }
            else if (IsVideoReady)
            {
                ZoRewardAdsManager.Instance.ShowRewardAds(AdPosition.TaskRefresh);
            }
            else
            {
                FloatTips.ShowText(CommonText.NoVideo);
            }
        });
    }
}

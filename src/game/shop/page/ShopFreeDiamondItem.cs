namespace LadleLane.Game;

/// <summary>The tile that offers diamonds for a video. It is the shop that pays them.</summary>
public class ShopFreeDiamondItem : ShopBaseItem
{
    protected override void Started()
    {
        StatisticsManager.Send(Enum_CD19_Statistics_event_description.免费钻石视频曝光总次数);
        VideoOfferReport.Diamonds.Shown();
    }

    [ZoUIButton("btn_ad")]
    private void OnAdBtnClicked() => ZoRewardAdsManager.Instance.ShowRewardAds(AdPosition.FreeDiamonds);
}

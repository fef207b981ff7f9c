namespace LadleLane.Game;

/// <summary>The tile that offers diamonds for a video. It is the shop that pays them.</summary>
public class ShopFreeDiamondItem : ShopBaseItem
{
    protected override void Started()
    {
        VideoOfferReport.Diamonds.Shown();
    }

    [ZoUIButton("btn_ad")]
    private void OnAdBtnClicked() => ZoRewardAdsManager.Instance.ShowRewardAds(AdPosition.FreeDiamonds);
}

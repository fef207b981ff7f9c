namespace LadleLane.Game;

/// <summary>The button that offers diamonds for a video.</summary>
public sealed class FreeDiamondFloatItem : FloatItem
{
    static FreeDiamondFloatItem() => Loop.Resetting += () => NeedSendAdsShowEvent = true;

    /// <summary>Buttons are rebuilt often, but each offer is reported as seen only once.</summary>
    public static bool NeedSendAdsShowEvent { get; set; } = true;

    /// <summary>Pays for a video that was started from the button, with no popup open to do so.</summary>
    public static void GrantReward()
    {
        NeedSendAdsShowEvent = true;
        var video = ConfigTable.Rows<RewardAdsDataConfig>().First(row => row.PositionType == FreeDiamondsPopup.Placement);
        var diamonds = Chance.Range(video.p1a, video.p1b);
        CommonRewardDialog.ShowDiamondReward(diamonds);
        VideoOfferReport.Diamonds.Paid(Enum_OvtProConfig_ResType.钻石数量, diamonds);
    }

    public override void OnButtonClicked()
    {
        if (GUserData.Instance.GetDataBase().ReadBool(FreeDiamondsPopup.KEY_AUTO_PLAY))
        {
            ZoRewardAdsManager.Instance.ShowRewardAds(AdPosition.FreeDiamonds);
        }
        else
        {
            base.OnButtonClicked();
        }
    }

    protected override void Started()
    {
        if (NeedSendAdsShowEvent)
        {
            NeedSendAdsShowEvent = false;
            VideoOfferReport.Diamonds.Shown();
        }
    }
}

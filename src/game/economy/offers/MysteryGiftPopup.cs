/*
 * Runs the popup that trades a video for a gift set in the config table. It listens for video
 * rewards from Init to OnDestory, and OnAdsRewarded closes it and hands over to the reward dialog,
 * which credits the gift.
 */
namespace LadleLane.Game;

/// <summary>Offers a wrapped gift of diamonds and coins for a video.</summary>
[Template(Address)]
public class MysteryGiftPopup : PopupBase, ZoRewardAdsDelegate
{
    public const string Address = "Assets/Dazized/UI_Pub/Prefab/PeripheryPopup/MysteryGift.prefab";

    public const int Placement = (int)Enum_RewardAdsDataConfig_PositionType.神秘礼盒;

    public static void Show(Action? completeCallback = null) =>
        ZoUIDialogManager.ShowDialog<MysteryGiftPopup>(Address, popup => popup.CompleteCallback = completeCallback).Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        VideoOfferReport.Gift.Shown();
        ZoRewardAdsManager.Instance.AddDelegate(this);
        // Reset on showing, not on payment, so a declined gift also has to wait for three more
        // wins in MysteryGiftRules.
        UserGameCountManager.Instance.SuccessCountAfter1_2_1_1 = 0;
    }

    public override void OnDestory()
    {
        ZoRewardAdsManager.Instance.RemoveDelegate(this);
        base.OnDestory();
    }

    public void OnAdsRewarded(int position)
    {
        if (position != Placement)
        {
            return;
        }

        // First throws when no row has this placement, so the table must hold one.
        var gift = ConfigTable.Rows<RewardAdsDataConfig>().First(row => row.PositionType == Placement);
        // Must be set before OnClose. The dismissal is passed to the reward dialog instead, which
        // calls it after the gift is collected.
        _invokeDismissDelegate = false;
        OnClose();
        CommonRewardDialog.ShowReward(gift.p1a, gift.p2a, completeAction: PopupManager.Instance.OnGiftPackPopupDismissed);
        VideoOfferReport.Gift.Paid(Enum_OvtProConfig_ResType.钻石数量, gift.p1a);
    }

    [ZoUIButton("Bg/btn_play")]
    private void OnAdsBtnClicked()
    {
        ZoRewardAdsManager.Instance.ShowRewardAds(Placement, false);
    }
}

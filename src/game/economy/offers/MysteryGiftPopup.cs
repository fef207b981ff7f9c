namespace LadleLane.Game;

// LATER(PopupBase): derive from PopupBase; drop OnShow and OnBtn_Close, which the base has
/// <summary>Offers a wrapped gift of diamonds and coins for a video.</summary>
[Template(Address)]
public class MysteryGiftPopup : ZoqUIDialog, ZoRewardAdsDelegate
{
    public const string Address = "Assets/Dazized/UI_Pub/Prefab/PeripheryPopup/MysteryGift.prefab";

    private const int Placement = (int)Enum_RewardAdsDataConfig_PositionType.神秘礼盒;

    public Action? CompleteCallback { get; set; }

    public static void Show(Action? completeCallback = null) =>
        ZoUIDialogManager.ShowDialog<MysteryGiftPopup>(Address, popup => popup.CompleteCallback = completeCallback).Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        VideoOfferReport.Gift.Shown();
        // LATER(ZoRewardAdsManager): ZoRewardAdsManager.Instance.AddDelegate(this);
        UserGameCountManager.Instance.SuccessCountAfter1_2_1_1 = 0;
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        CompleteCallback?.Invoke();
    }

    public override void OnDestory()
    {
        // LATER(ZoRewardAdsManager): ZoRewardAdsManager.Instance.RemoveDelegate(this);
        base.OnDestory();
    }

    public void OnAdsRewarded(int position)
    {
        if (position != Placement)
        {
            return;
        }

        var gift = ConfigTable.Rows<RewardAdsDataConfig>().First(row => row.PositionType == Placement);
        // LATER(PopupBase): _invokeDismissDelegate = false;
        OnClose();
        // LATER(PopupManager): pass completeAction: PopupManager.Instance.OnGiftPackPopupDismissed
        CommonRewardDialog.ShowReward(gift.p1a, gift.p2a);
        VideoOfferReport.Gift.Paid(Enum_OvtProConfig_ResType.钻石数量, gift.p1a);
    }

    [ZoUIButton("Bg/btn_play")]
    private void OnAdsBtnClicked()
    {
        // LATER(ZoRewardAdsManager): ZoRewardAdsManager.Instance.ShowRewardAds(Placement, false);
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnBtn_Close() => OnClose();
}

using System.Globalization;

namespace LadleLane.Game;

/// <summary>Offers a few diamonds for a video. While it is open it alone hears of videos, so that none is paid for twice.</summary>
[Template(Address)]
public class FreeDiamondsPopup : PopupBase, ZoRewardAdsDelegate
{
    public const string Address = "Assets/Dazized/UI_Pub/Prefab/PeripheryPopup/FreeDiamonds.prefab";

    /// <summary>Whether the side panel's button plays the video without asking.</summary>
    public const string KEY_AUTO_PLAY = "KEY_AUTO_PLAY";
    public const string KEY_SKIP_ADS_PACK_SHOW_FROM_DIAMOND_TIME = "KEY_SKIP_ADS_PACK_SHOW_FROM_DIAMOND_TIME";

    public const int Placement = (int)Enum_RewardAdsDataConfig_PositionType.免费钻石;

    private const int WellPaidVideosPerDay = 4;
    private const string DayFormat = "yyyyMMdd";

    [ZoUIObject("Bg/Toggle")] private Toggle _autoPlayToggle = null!;

    private bool showAutoPlayToggle = true;
    private bool NeedShowSkipAdsPack;

    /// <summary>Brings back the other listeners of videos, set aside from the first showing until the popup goes.</summary>
    private Action? _restoreListeners;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public static void Show(Action? completeCallback = null) => ZoUIDialogManager.ShowDialog<FreeDiamondsPopup>(Address, popup =>
    {
        popup.CompleteCallback = completeCallback;
        popup.showAutoPlayToggle = false;
    }).Forget();

    /// <summary>What the video just watched pays: 2 or 3 diamonds for the first few of a day, then 1.</summary>
    public static int DrawDiamonds()
    {
        var watched = ConfigTable.Rows<RewardAdsDataConfig>()
            .FirstOrDefault(row => row.PositionType == Placement)?.GetCurrentDayDisplayCount();
        return watched >= WellPaidVideosPerDay ? 1 : Chance.Range(2, 4);
    }

    public override void OnStart()
    {
        _autoPlayToggle.Node.SetActive(showAutoPlayToggle);
        _autoPlayToggle.SetWithoutNotify(Store.ReadBool(KEY_AUTO_PLAY));
        _autoPlayToggle.Changed += isOn => Store.WriteBool(KEY_AUTO_PLAY, isOn);
    }

    public override void OnShow()
    {
        base.OnShow();
        _restoreListeners ??= ZoRewardAdsManager.Instance.TakeOver(this);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        if (NeedShowSkipAdsPack)
        {
            OfferSkipAdsPack();
        }
    }

    public override void OnDestory()
    {
        _restoreListeners?.Invoke();
        base.OnDestory();
    }

    public void OnAdsRewarded(int position)
    {
        if (position != Placement)
        {
            return;
        }

        var diamonds = DrawDiamonds();
        CommonRewardDialog.ShowDiamondReward(diamonds, false, () => CurrencyBar.Instance?.Show(PreCurrencyType));
        OnClose();
        VideoOfferReport.Diamonds.Paid(Enum_OvtProConfig_ResType.钻石数量, diamonds);
    }

    /// <summary>To a player without skips, at most every other day.</summary>
    private static void OfferSkipAdsPack()
    {
        var today = ZoTimeSystem.Instance.GetCurrentDayStartDateTimeSince1970();
        var stored = Store.ReadString(KEY_SKIP_ADS_PACK_SHOW_FROM_DIAMOND_TIME);
        DateTime.TryParseExact(stored, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var lastOffered);
        if (GUserData.Instance.GetItemCount(ItemId.SkipAd) <= 0 && (today - lastOffered).Days > 1)
        {
            SkipAdsPackPopup.ShowPopup(null);
            Store.WriteString(KEY_SKIP_ADS_PACK_SHOW_FROM_DIAMOND_TIME, today.ToString(DayFormat, CultureInfo.InvariantCulture));
        }
    }

    [ZoUIButton("Bg/btn_play")]
    private void OnPlayBtnClicked()
    {
        ZoRewardAdsManager.Instance.ShowRewardAds(Placement, false);
    }

    public override void OnBtn_Close()
    {
        NeedShowSkipAdsPack = ZoGameConfigManager.Instance.IsChannelCN();
        OnClose();
    }
}

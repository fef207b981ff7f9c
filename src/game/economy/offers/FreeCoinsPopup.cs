/*
 * Runs the popup that pays coins for a watched video. Show opens it only for players who are far
 * enough, Init registers it as a listener for video rewards and OnDestory takes it off again. The
 * play button merely starts the video; payment waits for OnAdsRewarded.
 */
namespace LadleLane.Game;

/// <summary>Offers coins for a video; the further the player has come, the more.</summary>
[Template(Address)]
public class FreeCoinsPopup : ZoqUIDialog, ZoRewardAdsDelegate
{
    public const string LAST_KEY_SHOW_TIMESTAMP = "LAST_KEY_SHOW_TIMESTAMP";

    public const string Address = "Assets/Dazized/UI_Pub/Prefab/PeripheryPopup/FreeCoins.prefab";
    private const int Placement = (int)Enum_RewardAdsDataConfig_PositionType.免费金币;
    private const int FirstOfferedAfterLevel = 5;

    [ZoUIObject("Bg/amount")] private ZoUILangText _amountText = null!;

    public Action? CompleteCallback { get; set; }

    /// <summary>
    /// A latest value of 0 or 1 pays 200, 2 pays 300, and 3 or more pays 400.
    /// </summary>
    private static int Coins => MapDataManager.Instance.GetLatestDazized() switch
    {
        <= 1 => 200,
        2 => 300,
        _ => 400,
    };

    public static void Show(Action? completeCallback = null)
    {
        // Without a star on level 5 the offer is skipped, but the callback still runs so that the
        // caller can go on.
        if (MapDataManager.Instance.GetLevelStarNum(1, 1, FirstOfferedAfterLevel) <= 0)
        {
            completeCallback?.Invoke();
            return;
        }

        ZoUIDialogManager.ShowDialog<FreeCoinsPopup>(Address, popup => popup.CompleteCallback = completeCallback).Forget();
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        VideoOfferReport.Coins.Shown();
        ZoRewardAdsManager.Instance.AddDelegate(this);
        _amountText.SetText($"+{Coins}");
        // Stamped when the popup is set up, whether or not a video is then watched.
        GUserData.Instance.GetDataBase().WriteLong(LAST_KEY_SHOW_TIMESTAMP, ZoTimeSystem.Instance.GetTimeStamp());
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
        ZoRewardAdsManager.Instance.RemoveDelegate(this);
        base.OnDestory();
    }

    public void OnAdsRewarded(int position)
    {
        // Rewards for other placements arrive here too and must not pay coins. ShowCoinReward does
        // the crediting itself, so adding coins here would pay twice.
        if (position == Placement)
        {
            OnClose();
            CommonRewardDialog.ShowCoinReward(Coins);
            VideoOfferReport.Coins.Paid(Enum_OvtProConfig_ResType.金币数量, Coins);
        }
    }

    [ZoUIButton("Bg/btn_play")]
    private void OnBtn_Play()
    {
        ZoRewardAdsManager.Instance.ShowRewardAds(Placement, false);
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnBtn_Close() => OnClose();
}

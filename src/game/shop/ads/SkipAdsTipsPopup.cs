/*
 * Offers the player a choice between watching a video and skipping it, and reports the answer to a
 * callback. The caller asks NeedShowTips first, since Show opens the popup without checking.
 * OnStart then records the day, which later checks compare with the current one.
 */
using System.Globalization;

namespace LadleLane.Game;

/// <summary>Asks, before a video, whether the player would rather buy skips. China only, every other day at most.</summary>
[Template(Address)]
public class SkipAdsTipsPopup : ZoqUIDialog
{
    public const string KEY_SKIP_ADS_TIPS_LAST_SHOW_TIME = "KEY_SKIP_ADS_TIPS_LAST_SHOW_TIME";

    private const string Address = "Assets/Dazized/UI_Pub/Prefab/popup_skip_ads.prefab";
    private const string DayFormat = "yyyyMMdd";

    private Action<bool>? _completeCallback;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();
    private static DateTime Today => ZoTimeSystem.Instance.GetCurrentDayStartDateTimeSince1970();

    /// <param name="complete">Told whether the player chose to skip.</param>
    public static void Show(Action<bool> complete) =>
        ZoUIDialogManager.ShowDialog<SkipAdsTipsPopup>(Address, popup => popup._completeCallback = complete).Forget();

    public static bool NeedShowTips()
    {
        var (build, ads) = (ZoGameConfigManager.Instance, ZoRewardAdsManager.Instance);
        if (!build.IsChannelCN())
        {
            return false;
        }

        // The debug switch bypasses both the count and the date, but not the channel test above.
        // Otherwise the player must have no skips left and whole days must differ by at least 2:
        // shown on the 5th, it stays away on the 6th and may return on the 7th.
        return (ads.AlwaysShowSkipAdsTips && build.IsDebugMode)
            || (ads.GetSkipRewardAdsChanceCount() <= 0 && (Today - GetLastShowTime()).Days > 1);
    }

    public static DateTime GetLastShowTime()
    {
        var stored = Store.ReadString(KEY_SKIP_ADS_TIPS_LAST_SHOW_TIME);
        // Missing or unreadable text gives the year 1, which lies so far back that the popup
        // counts as due.
        return DateTime.TryParseExact(stored, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : default;
    }

    public static void UpdateLastShowTime() =>
        Store.WriteString(KEY_SKIP_ADS_TIPS_LAST_SHOW_TIME, Today.ToString(DayFormat, CultureInfo.InvariantCulture));

    public override void OnStart() => UpdateLastShowTime();

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }

    /// <summary>The screen below waits for an answer, so the back key counts as the video button.</summary>
    public override bool OnEscapePressed()
    {
        OnAdBtnClicked();
        return true;
    }

    [ZoUIButton("Bg/btn_ad")]
    private void OnAdBtnClicked() => OnClose(() => _completeCallback?.Invoke(false));

    [ZoUIButton("Bg/btn_skip")]
    private void OnSkipBtnClicked()
    {
        // Set before OnClose, so that this close already runs without the animation.
        OptionsCloseAni = ZoUIDialogOptionsCloseAni.无动画;
        OnClose(() => _completeCallback?.Invoke(true));
    }
}

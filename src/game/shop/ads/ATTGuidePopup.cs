/*
 * Shows the tracking guide and passes control back to the caller through a callback. Show tests
 * whether the guide is due, opens it and fills in page and callback; OnShowed starts the pause,
 * and OnClosed runs the callback. Continue leaves the page name in the player's store, where a
 * later CheckLocalAttFlag finds it, reports a granted permission and clears it.
 */
namespace LadleLane.Game;

/// <summary>Explains, around videos on the iOS channels, why allowing tracking helps. It comes every two days at most.</summary>
[Template(Address)]
public class ATTGuidePopup : ZoqUIDialog
{
    public const string KEY_LAST_SHOW_ATTGUIDE_TIMESTAMP = "KEY_LAST_SHOW_ATTGUIDE_TIMESTAMP";
    public const string KEY_LAST_OPEN_SETTING_PAGE_SOURCE = "KEY_LAST_OPEN_SETTING_PAGE_SOURCE";
    public const string AfterVideo = "ios_att_guide1";
    public const string WithoutVideo = "ios_att_guide2";

    private const string Address = "Assets/Dazized/UI_Pub/Prefab/popup_att_guide.prefab";
    private const long PauseSeconds = 2 * ZoTimeSystem.SecondsPerDay;

    [ZoUIObject("Bg/content")] private ZoUILangText _contentText = null!;
    [ZoUIObject("role_1")] private Node _guide1Role = null!;
    [ZoUIObject("role_2")] private Node _guide2Role = null!;

    private string _guidePage = "";
    private Action? _completeCallback;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>Runs the callback when the guide closes, or at once when it is not due or cannot open.</summary>
    public static async void Show(string page, Action? completeCallback)
    {
        void Configure(ATTGuidePopup popup)
        {
            popup._guidePage = page;
            popup._completeCallback = completeCallback;
            popup.UpdateView();
        }

        // The test comes first, so nothing opens when the guide is not due. A null dialog also
        // ends here; otherwise OnClosed runs the callback, and the caller's flow continues on
        // either path.
        if (!NeedShowATTGuide() || await ZoUIDialogManager.ShowDialog<ATTGuidePopup>(Address, Configure) is null)
        {
            completeCallback?.Invoke();
        }
    }

    /// <summary>
    /// All three conditions must hold. The last show is compared in seconds, and a gap of exactly
    /// PauseSeconds already counts as due.
    /// </summary>
    public static bool NeedShowATTGuide() =>
        ZoGameConfigManager.Instance.IsIOS()
        && !ZoBaseSDKManager.Instance.IsIDFAAuthorized()
        && GameCalendar.Timestamp - Store.ReadLong(KEY_LAST_SHOW_ATTGUIDE_TIMESTAMP) >= PauseSeconds;

    public static void UpdateATTGuideTimeStamp() => Store.WriteLong(KEY_LAST_SHOW_ATTGUIDE_TIMESTAMP, GameCalendar.Timestamp);

    /// <summary>Reports whether the player, having pressed Continue, went on to allow tracking.</summary>
    public static void CheckLocalAttFlag()
    {
        // The pattern rejects both null and empty text, so an entry cleared below counts as no
        // pending press.
        if (Store.ReadString(KEY_LAST_OPEN_SETTING_PAGE_SOURCE) is not { Length: > 0 } page)
        {
            return;
        }

        if (ZoBaseSDKManager.Instance.IsIDFAAuthorized())
        {
            OVTPro_SGameEvent.Instance.SendEvent_ATT(page, "get_idfa");
        }

        // Cleared whether or not tracking was allowed, so one press of Continue is checked once
        // and cannot be reported again.
        Store.WriteString(KEY_LAST_OPEN_SETTING_PAGE_SOURCE, "");
    }

    public void UpdateView()
    {
        // Any page name other than AfterVideo gets the text and the figure for the case without a
        // video.
        var afterVideo = _guidePage == AfterVideo;
        _contentText.SetTextId(afterVideo ? ShopText.TrackingAfterVideo : ShopText.TrackingWithoutVideo);
        _guide1Role.SetActive(afterVideo);
        _guide2Role.SetActive(!afterVideo);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        OVTPro_SGameEvent.Instance.SendEvent_ATT(_guidePage, "show");
        // The pause starts when the guide has been shown, so an attempt that failed to open does
        // not use it up.
        UpdateATTGuideTimeStamp();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        _completeCallback?.Invoke();
    }

    [ZoUIButton("Bg/btn_continue")]
    private void OnContinueBtnClicked()
    {
        OVTPro_SGameEvent.Instance.SendEvent_ATT(_guidePage, "click");
        ZoBaseSDKManager.Instance.m_OnRequestATTCallback = null;
        // Kept in the store and not in a field, because the static check reads it without this
        // popup.
        Store.WriteString(KEY_LAST_OPEN_SETTING_PAGE_SOURCE, _guidePage);
        OnClose();
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseBtnClicked() => OnClose();
}

/*
 * Shows a settings page and a social page in one dialog, with two tab buttons choosing between
 * them. Init does the one-time setup and decides whether the tabs exist at all; OnShow then calls
 * Redraw, which paints everything that can change from the managers and the stored user data.
 * Redraw runs again after a tab change, a sign-in or a sign-out, so it must stay repeatable. The
 * chosen tab is kept in _displayType, and the button actions are in the other part of the class.
 */
namespace LadleLane.Game;

/// <summary>The player's control panel: music, sound, the discard gesture, purchases, gift codes, the legal pages and the social links.</summary>
[Template(Address)]
public partial class UIPopup_Setting : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_setting.prefab";
    private const string DoubleTapPicture = "Assets/Dazized/UI_Pub/Sprites/setting/2_icon.png";
    private const string TripleTapPicture = "Assets/Dazized/UI_Pub/Sprites/setting/3_icon.png";
    private const string GmMenu = "CanvasGMMenu";

    public enum Enum_Display_Page_Type
    {
        设置 = 101,
        社交 = 102,
    }

    [ZoUIObject("Bg/title/Text")] private ZoUILangText m_TitleText = null!;
    /// <summary>
    /// Its active state, set in Init, also serves as the flag that DrawPages reads to learn whether
    /// there are two pages.
    /// </summary>
    [ZoUIObject("Bg/btn")] private Node _pageChangeBtnContainer = null!;
    [ZoUIObject("Bg/btn/setting")] private ZoUISelectButton _btnSetting = null!;
    [ZoUIObject("Bg/btn/social")] private ZoUISelectButton _btnSocial = null!;
    [ZoUIObject("Bg/setting")] private Node _settingPage = null!;
    [ZoUIObject("Bg/social")] private Node _socialPage = null!;
    [ZoUIObject("Bg/social/fb/award")] private Node _award_fb = null!;
    [ZoUIObject("Bg/social/wb/award")] private Node _award_wb = null!;
    [ZoUIObject("Bg/setting/btn_music/on")] private Node m_Button_Music_on = null!;
    [ZoUIObject("Bg/setting/btn_music/off")] private Node m_Button_Music_off = null!;
    [ZoUIObject("Bg/setting/btn_sound/on")] private Node m_Button_Sound_on = null!;
    [ZoUIObject("Bg/setting/btn_sound/off")] private Node m_Button_Sound_off = null!;
    [ZoUIObject("Bg/setting/btn_gesture")] private Image m_Gesture = null!;
    [ZoUIObject("Bg/setting/btn_select_icon")] private Node m_Button_SelectIcon = null!;
    [ZoUIObject("Bg/setting/content/btn_language")] private Node m_Button_Language = null!;
    [ZoUIObject("Bg/setting/content/btn_code/Text")] private ZoUILangText m_CodeText = null!;
    [ZoUIObject("Bg/setting/content/btn_help")] private Node m_Button_Help = null!;
    [ZoUIObject("Bg/setting/content/btn_signin")] private Node m_BtnSignin = null!;
    [ZoUIObject("Bg/setting/content/btn_signin/Text")] private ZoUILangText m_ZoUILangText = null!;
    [ZoUIObject("Bg/setting/others/userid")] private UITextAccountId m_TextAccountId = null!;
    [ZoUIObject("Bg/btn_test")] private Node m_btn_test = null!;
    [ZoUIObject("Bg/btn_test/Text")] private Text m_Text_DebugView = null!;

    /// <summary>
    /// The tab to draw. Only OnSelectChanged changes it; OnShow does not reset it.
    /// </summary>
    private Enum_Display_Page_Type _displayType = Enum_Display_Page_Type.设置;

    /// <summary>True until the social page is first shown in this process; the social red dots read it.</summary>
    public static bool NeedShowSocialDot { get; set; } = true;

    /// <summary>
    /// Inited is tested first, so the login state is not asked of an account manager that is not
    /// ready.
    /// </summary>
    private static bool IsSignedIn => ZoAccount.Instance.Inited && ZoAccount.Instance.IsSocialAccountLogin;

    public static Task Show() => ZoUIDialogManager.ShowDialog<UIPopup_Setting>(Address);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_Button_SelectIcon.SetActive(false);
        m_CodeText.SetTextId(SettingText.GiftCode);
        m_Button_Help.SetActive(false);
        // Hidden, yet Redraw goes on setting its text, so the label is right if the button is ever
        // switched on.
        m_BtnSignin.SetActive(false);
        m_Button_Language.SetActive(false);
        UpdateDebugViewSwitch();
        // Both tabs share one handler, which tells them apart by the button it receives.
        _btnSetting.SetSelectedChangedHandle(OnSelectChanged);
        _btnSocial.SetSelectedChangedHandle(OnSelectChanged);
        // The tabs disappear only on the Chinese Android build when the SDK says the social page
        // is off. On other builds the left side is already true and getSocialPageState is not
        // called.
        _pageChangeBtnContainer.SetActive(!ZoGameConfigManager.Instance.IsAndroidCN() || ZoBaseSDKManager.Instance.getSocialPageState());
    }

    public override void OnShow()
    {
        base.OnShow();
        Redraw();
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
        if (ZoGameConfigManager.Instance.CanShowDebugView())
        {
            // This only switches the menu on, and a dialog without that node is left as it is.
            Find(GmMenu)?.SetActive(true);
        }
    }

    /// <summary>
    /// Reads each value afresh and keeps no copy, so callers change the state first and then call
    /// this.
    /// </summary>
    private void Redraw()
    {
        var sounds = ZoDazizedSoundsManager.Instance;
        ShowOneOf(sounds.MusicEnable, m_Button_Music_on, m_Button_Music_off);
        ShowOneOf(sounds.SoundEnable, m_Button_Sound_on, m_Button_Sound_off);
        m_ZoUILangText.SetTextId(IsSignedIn ? SettingText.SignOut : SettingText.SignIn);
        // A player without an id gets an empty string instead of null.
        m_TextAccountId.SetUserId(ZoAccount.Instance.UserId ?? "");
        // The picture loads in the background, and the rest of the drawing does not wait for it.
        m_Gesture.LoadSprite(UIPopup_DiscardModeSetting.IsTripleTap ? TripleTapPicture : DoubleTapPicture).Forget();
        // This must come before SocialRedDot.UpdateAll below: drawing the social page clears
        // NeedShowSocialDot, and the dots would otherwise be refreshed from the old value.
        DrawPages();
        // An award mark stays visible until its key reads true in the user data.
        _award_fb.SetActive(!GUserData.Instance.GetDataBase().ReadBool(SDKMessageHandler.KEY_BIND_FB));
        _award_wb.SetActive(!GUserData.Instance.GetDataBase().ReadBool(SDKMessageHandler.KEY_BIND_WEIBO));
        SocialRedDot.UpdateAll();
    }

    private void DrawPages()
    {
        // Without tabs the settings page is forced, whatever _displayType says. The title is left
        // alone and NeedShowSocialDot keeps its value.
        if (!_pageChangeBtnContainer.ActiveSelf)
        {
            ShowOneOf(true, _settingPage, _socialPage);
            return;
        }

        var social = _displayType == Enum_Display_Page_Type.社交;
        _btnSocial.Select = social;
        _btnSetting.Select = !social;
        ShowOneOf(social, _socialPage, _settingPage);
        m_TitleText.SetTextId(social ? SettingText.SocialTitle : SettingText.Title);
        if (social)
        {
            NeedShowSocialDot = false;
        }
    }

    /// <summary>
    /// Tapping the tab that is already selected reports select as false. The button is then
    /// selected again and nothing is redrawn, so the two tabs cannot both end up off.
    /// </summary>
    private void OnSelectChanged(ZoUISelectButton button, bool select)
    {
        if (!select)
        {
            button.Select = true;
            return;
        }

        // Any button other than the social one counts as the settings tab.
        _displayType = button == _btnSocial ? Enum_Display_Page_Type.社交 : Enum_Display_Page_Type.设置;
        Redraw();
    }

    /// <summary>
    /// The flag belongs to the first node: with music off, ShowOneOf(false, on, off) hides the on
    /// icon and shows the off icon.
    /// </summary>
    private static void ShowOneOf(bool first, Node one, Node other)
    {
        one.SetActive(first);
        other.SetActive(!first);
    }
}

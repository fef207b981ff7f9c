namespace LadleLane.Game;

// What the buttons of the settings dialog do.
public partial class UIPopup_Setting
{
    private const string HelpPage = "setting";
    private const string HideDebugView = "隐藏debug界面";
    private const string ShowDebugView = "展示debug界面";

    [ZoUIButton("Bg/btn_close")]
    private void OnBtnClose() => OnClose();

    [ZoUIButton("Bg/setting/btn_music", scale: false)]
    private void OnMusicSwitch()
    {
        var sounds = ZoDazizedSoundsManager.Instance;
        sounds.MusicEnable = !sounds.MusicEnable;
        ShowOneOf(sounds.MusicEnable, m_Button_Music_on, m_Button_Music_off);
    }

    [ZoUIButton("Bg/setting/btn_sound", scale: false)]
    private void OnSoundSwitch()
    {
        var sounds = ZoDazizedSoundsManager.Instance;
        sounds.SoundEnable = !sounds.SoundEnable;
        ShowOneOf(sounds.SoundEnable, m_Button_Sound_on, m_Button_Sound_off);
    }

    [ZoUIButton("Bg/setting/btn_gesture", scale: false)]
    private void OnTouchSetting() => UIPopup_DiscardModeSetting.Show().Forget();

    [ZoUIButton("Bg/setting/content/btn_purchase")]
    private void OnRestoreClicked()
    {
        if (App.IsOnline)
        {
            ShopDataManager.Instance.RestorePurchase(true);
            return;
        }

        CharacterMessageTips.ShowMessage(ShopText.PurchaseFailed, ShopText.StoreUnreachable, ShopText.Ok);
    }

    [ZoUIButton("Bg/setting/content/btn_code")]
    private void OnCodeClicked() => ZoCDKeyDialog.Show();

    [ZoUIButton("Bg/setting/content/btn_about")]
    private void OnAboutUs() => UIPopup_About.Show().Forget();

    [ZoUIButton("Bg/setting/content/btn_language")]
    private void OnLanguageSetting() => ZoDialog_popup_language.Show().Forget();

    [ZoUIButton("Bg/setting/btn_select_icon")]
    private void OnSelectIcon() => UIPopup_ChooseIcon.Show().Forget();

    [ZoUIButton("Bg/setting/content/btn_help")]
    private void OnContactClicked()
    {
        ZoAIHelper.Instance.UpdateUserInfo(HelpPage);
        ZoAIHelper.Instance.ShowFaqSections(ZoAIHelper.GeneralEntrance);
    }

    // LATER(UIPopup_Connect): "Bg/setting/content/btn_signin" OnBtnConnect: signed in, ask (9200020, 9200063 for native account type 90001 else 9200062, 9100081, 9100082), then OperationLoading 9200025, ZoAccount.LogoutFacebook, the logout event on success, and after 1.5 s (at once on iOS) Redraw() and OperationLoading.Remove(); else UIPopup_Connect.Show with SetConnectSuccessCallback(Redraw) and SetSyncSuccessCallback(log "用户数据同步成功..." and SMainStart.ReloadMainScene)

    [ZoUIButton("Bg/social/fb")]
    private void OnSocialBtnFb() => ZoBaseSDKManager.Instance.IntentToFacebookMainPage();

    [ZoUIButton("Bg/social/wb")]
    private void OnSocialBtnWb() => ZoBaseSDKManager.Instance.followWeibo();

    [ZoUIButton("Bg/social/qq")]
    private void OnSocialBtnQQ() => ZoBaseSDKManager.Instance.joinQQGroup();

    [ZoUIButton("Bg/btn_test")]
    private void OnBtnTest()
    {
        GUserData.Instance.SetCanShowDebugView(!GUserData.Instance.CanShowDebugView());
        UpdateDebugViewSwitch();
        Zo_GM_Node.UpdateAll();
    }

    private void UpdateDebugViewSwitch()
    {
        m_btn_test.SetActive(ZoGameConfigManager.Instance.IsDebugMode);
        m_Text_DebugView.Value = GUserData.Instance.CanShowDebugView() ? HideDebugView : ShowDebugView;
    }
}

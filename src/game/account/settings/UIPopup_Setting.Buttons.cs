/*
 * Handles the taps on the settings dialog. The switches flip a value in its manager and repaint
 * their icons, while most other buttons open a dialog or an SDK page. Signing in and out takes
 * longer: OnBtnConnect either opens UIPopup_Connect or asks first, then SignOut and AfterSignOut
 * run in turn and end with Redraw, which lives in the other part of the class.
 */
namespace LadleLane.Game;

// What the buttons of the settings dialog do.
public partial class UIPopup_Setting
{
    private const string HelpPage = "setting";
    private const string HideDebugView = "隐藏debug界面";
    private const string ShowDebugView = "展示debug界面";
    private const int SignOutPause = 1500;

    [ZoUIButton("Bg/btn_close")]
    private void OnBtnClose() => OnClose();

    [ZoUIButton("Bg/setting/btn_music", scale: false)]
    private void OnMusicSwitch()
    {
        var sounds = ZoDazizedSoundsManager.Instance;
        // The icon is drawn from the property read back after the change, so it shows what the
        // manager holds.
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
        // Restoring is started only when online; offline, the player gets a message and the shop
        // is not called.
        if (App.IsOnline)
        {
            ShopDataManager.Instance.RestorePurchase(true);
            return;
        }

        CharacterMessageTips.ShowMessage(ShopText.PurchaseFailed, ShopText.StoreUnreachable, CommonText.Ok);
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
        // The user details and the page name are handed over before the help sections open.
        ZoAIHelper.Instance.UpdateUserInfo(HelpPage);
        ZoAIHelper.Instance.ShowFaqSections(ZoAIHelper.GeneralEntrance);
    }

    /// <summary>Hidden by the dialog: players sign in on the start screen. Signed in, it signs out after asking.</summary>
    [ZoUIButton("Bg/setting/content/btn_signin")]
    private void OnBtnConnect()
    {
        // IsSignedIn is also false while ZoAccount is not yet initialised, so that state leads to
        // the sign-in dialog too.
        if (!IsSignedIn)
        {
            UIPopup_Connect.Show(dialog =>
            {
                // A successful bind only needs this dialog redrawn. A finished save sync reloads
                // the main scene, since the save in use may have changed underneath it.
                dialog.SetConnectSuccessCallback(Redraw);
                dialog.SetSyncSuccessCallback(() =>
                {
                    ZoDebug.LogWarning("用户数据同步成功...");
                    SMainStart.ReloadMainScene();
                });
            }).Forget();
            return;
        }

        // Apple has its own question; every other account type gets the Facebook one.
        var message = ZoBaseSDKManager.Instance.GetAccountType() == ZoBaseSDKManager.AccountType.Apple
            ? SettingText.SignOutAppleQuestion
            : SettingText.SignOutFacebookQuestion;
        MessageTips.ShowMessage(SettingText.SignOut, message, CommonText.Yes, CommonText.No, confirmed =>
        {
            if (confirmed)
                SignOut();
        }, needClose: true);
    }

    private void SignOut()
    {
        OperationLoading.Show(CommonText.PleaseWait);
        // Both account types sign out through this call. The logout event is sent only on success,
        // but AfterSignOut follows either way, so a failure also removes the overlay.
        ZoAccount.Instance.LogoutFacebook(success =>
        {
            if (success)
                OVTPro_SGameEvent.Instance.SendUserLogoutEvent();
            AfterSignOut().Forget();
        });
    }

    private async Task AfterSignOut()
    {
        // On iOS the redraw follows at once; elsewhere it waits for the pause first, with the
        // overlay still up.
        if (!ZoGameConfigManager.Instance.IsIOS())
            await ZoTask.Delay(SignOutPause);
        // The dialog may have been closed during the wait, and its nodes must not be touched then.
        // The overlay does not belong to the dialog, so it is removed in both cases.
        if (!IsDestory)
            Redraw();
        OperationLoading.Remove();
    }

    [ZoUIButton("Bg/social/fb")]
    private void OnSocialBtnFb() => ZoBaseSDKManager.Instance.IntentToFacebookMainPage();

    [ZoUIButton("Bg/social/wb")]
    private void OnSocialBtnWb() => ZoBaseSDKManager.Instance.followWeibo();

    [ZoUIButton("Bg/social/qq")]
    private void OnSocialBtnQQ() => ZoBaseSDKManager.Instance.joinQQGroup();

    [ZoUIButton("Bg/btn_test")]
    private void OnBtnTest()
    {
        // The flag is flipped first, because the label and the GM nodes are refreshed from it
        // afterwards.
        GUserData.Instance.SetCanShowDebugView(!GUserData.Instance.CanShowDebugView());
        UpdateDebugViewSwitch();
        Zo_GM_Node.UpdateAll();
    }

    private void UpdateDebugViewSwitch()
    {
        m_btn_test.SetActive(ZoGameConfigManager.Instance.IsDebugMode);
        // The label names what the next tap will do, not the present state: while the debug view
        // is shown, it offers to hide it.
        m_Text_DebugView.Value = GUserData.Instance.CanShowDebugView() ? HideDebugView : ShowDebugView;
    }
}

/*
 * Holds back a continuation until the player has accepted the terms, and remembers the acceptance
 * in Prefs. Show runs the continuation at once if acceptance is stored; otherwise it opens the
 * dialog, and OnConfirmBtnClicked stores the answer and passes the continuation on to OnClose. The
 * exit button quits without storing anything, so the question comes again at the next Show.
 */
namespace LadleLane.Game;

/// <summary>Asks once for the player's consent to the terms. The only answers are to accept or to leave.</summary>
[Template(Address)]
public sealed class UIPopup_Privacy : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/popup_privacy.prefab";
    private const string AcceptedKey = "KEY_USER_ACCEPT_PRIVACY";
    private const string Links = "Bg/content/ScrollView/Viewport/Content/links/";

    private Action? _onCompleteAction;

    public static void Show(Action? completeAction)
    {
        if (Prefs.GetInt(AcceptedKey) == 0)
        {
            // The dialog keeps the action because Show returns long before the player answers.
            ZoUIDialogManager.ShowDialog<UIPopup_Privacy>(Address, dialog => dialog._onCompleteAction = completeAction).Forget();
            return;
        }

        // The ads manager is told on each later Show too, not just when the button is pressed.
        ZoAdsManager.Instance.onPrivacyAccepted(true, true);
        completeAction?.Invoke();
    }

    public override void OnConfig()
    {
        base.OnConfig();
        // Set after the base call, so that values set there cannot replace these.
        OptionsShow = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;
        OptionsShowAni = ZoUIDialogOptionsShowAni.无动画;
    }

    // The back key is not consent.
    public override bool OnEscapePressed() => true;

    [ZoUIButton("Bg/btn_confirm")]
    private void OnConfirmBtnClicked()
    {
        Prefs.SetInt(AcceptedKey, 1);
        // Saved at once, so that the answer is not lost if the game ends abruptly afterwards.
        Prefs.Save();
        ZoAdsManager.Instance.onPrivacyAccepted(true, true);
        OnClose(_onCompleteAction);
    }

    [ZoUIButton("Bg/btn_exit")]
    private void OnExitBtnClicked() => App.Quit();

    [ZoUIButton(Links + "protocol", scale: false)]
    private void OnProtocolClicked() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.PROTOCOL);

    [ZoUIButton(Links + "privacy", scale: false)]
    private void OnPrivacyClicked() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.PRIVACY);

    [ZoUIButton(Links + "kids_potocol", scale: false)]
    private void OnKidsProtocolClicked() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.KIDS_PROTOCOL);

    [ZoUIButton(Links + "kids_privacy", scale: false)]
    private void OnKidsPrivacyClicked() => ZoBaseSDKManager.Instance.showWebsite(ZoURL.KIDS_PRIVACY);
}

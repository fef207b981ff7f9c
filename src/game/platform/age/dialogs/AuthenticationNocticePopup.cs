/*
 * Shows one notice, with its text chosen from the notice id and the player's age band. ShowNotice
 * stores the id while the dialog opens, and OnStart uses it to fill the text and pick the buttons.
 * The same id later decides whether confirming quits or closes.
 */
namespace LadleLane.Game;

/// <summary>Shows an <see cref="AgeNotice"/> above everything else. Confirming one that forbids play quits the game.</summary>
[Template(Address)]
public class AuthenticationNocticePopup : AuthenticationDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/Authentication/popup_tips.prefab";
    private const int TopOrder = 1000;

    [ZoUIObject("Bg/btn/btn_confirm")] private Node _btnConfirm = null!;
    [ZoUIObject("Bg/btn/authentication")] private Node authenticationNode = null!;
    [ZoUIObject("Bg/content_text")] private Text _contentText = null!;

    private AgeNotice _txtContentId;

    public static async void ShowNotice(AgeNotice id)
    {
        var notice = await ZoUIDialogManager.ShowDialog<AuthenticationNocticePopup>(Address, opened => opened._txtContentId = id);
        // ShowDialog may yield no dialog, hence the null check; the order can be set only once the
        // dialog exists.
        notice?.DialogOrder = TopOrder;
    }

    public override void OnStart()
    {
        base.OnStart();
        var isVerified = AuthenticationManager.Instance.IsValidate();
        // Exactly one of the two button groups is visible: an unverified player also gets the way
        // to the real-name form.
        authenticationNode.SetActive(!isVerified);
        _btnConfirm.SetActive(isVerified);
        _contentText.Value = _txtContentId.TextFor(ZoAgeSDK.Instance.GetUserState());
    }

    [ZoUIButton("Bg/btn/btn_confirm")]
    [ZoUIButton("Bg/btn/authentication/btn_confirm_auth")]
    private void OnConfirmClicked()
    {
        if (_txtContentId is AgeNotice.MinorHours or AgeNotice.GuestTimeUp or AgeNotice.GuestCannotBuy or AgeNotice.VerificationRequired)
        {
            AuthenticationManager.Instance.QuitGame();
        }
        else
        {
            OnClose();
        }
    }

    /// <summary>
    /// Verifying replaces this notice with the form and does not quit, even for a notice whose
    /// confirm button would.
    /// </summary>
    [ZoUIButton("Bg/btn/authentication/btn_authentication")]
    private void OnVerifyClicked() => OnClose(AuthenticationPopup.ShowAuthentication);
}

/*
 * Collects a name and an identity number and passes them to ZoAgeSDK, with OnValidateResult as the
 * callback. The flag _isSubmitting is set before the request and cleared by the callback, so one
 * request runs at a time and a refused player can try again. The result is presented by
 * AuthenticationManager.
 */
namespace LadleLane.Game;

/// <summary>The real-name form. It stays open until the service has accepted an identity.</summary>
[Template(Address)]
public class AuthenticationPopup : AuthenticationDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/Authentication/popup_RealName.prefab";

    [ZoUIObject("Bg/input/name/name_text_input")] private InputField inputName = null!;
    [ZoUIObject("Bg/input/ID/ID_text_input")] private InputField inputId = null!;
    [ZoUIObject("Bg/GM")] private Node gmNode = null!;

    private bool _isSubmitting;

    public static void ShowAuthentication() => ZoUIDialogManager.ShowDialog<AuthenticationPopup>(Address).Forget();

    public override void OnStart()
    {
        base.OnStart();
        gmNode.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
    }

    [ZoUIButton("Bg/btn_confirm")]
    private void OnConfirmClicked()
    {
        if (inputName.Value.Length == 0)
        {
            MessagePopup.ShowMessage("请输入姓名!");
        }
        else if (inputId.Value.Length != ZoIDCard.NEW_CARD_NUMBER_LENGTH)
        {
            // Only the length is tested here, so 18 characters of any kind go on to SubmitUserID.
            MessagePopup.ShowMessage("请输入正确的身份证号!");
        }
        else
        {
            Submit(inputName.Value, inputId.Value);
        }
    }

    /// <summary>
    /// Shares Submit with the typed input, so the running-request check applies here too, but not
    /// the two input checks.
    /// </summary>
    [ZoUIButton("Bg/GM/skip")]
    private void OnSkipClicked() => Submit(ServiceSettings.Current.testIdentityName, ServiceSettings.Current.testIdentityNumber);

    private void Submit(string name, string id)
    {
        if (!_isSubmitting)
        {
            _isSubmitting = true;
            ZoAgeSDK.Instance.SubmitUserID(name, id, OnValidateResult);
        }
    }

    private void OnValidateResult(EventMessage message, int code)
    {
        _isSubmitting = false;
        // The form closes itself only on success and while it is fully shown. If it is already
        // closing or destroyed when the answer comes, the result is presented without a second
        // close.
        if (message == EventMessage.认证成功 && DialogState == ZoUIDialogState.OnShowed && !IsDestory)
        {
            OnClose(() => AuthenticationManager.Instance.ShowValidateResultPopoup(message, code));
        }
        else
        {
            AuthenticationManager.Instance.ShowValidateResultPopoup(message, code);
        }
    }
}

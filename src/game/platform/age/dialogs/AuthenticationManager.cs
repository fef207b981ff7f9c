/*
 * Sits between the age module and its dialogs. Init hands OnCertificationEvent to ZoAgeSDK, which
 * reports through it; a message becomes a notice or a message box unless an age dialog is already
 * open. Dialogs register themselves through DialogOpened and DialogEnded, and the set of open ones
 * is what blocks further messages. The real-name form bypasses that block by calling
 * ShowValidateResultPopoup directly with its result.
 */
namespace LadleLane.Game;

/// <summary>Starts the age verification module and turns its messages into dialogs.</summary>
public class AuthenticationManager : Component
{
    private static AuthenticationManager? _instance;

    /// <summary>
    /// Holds the dialogs themselves instead of a count, so registering or removing one twice cannot
    /// upset the balance.
    /// </summary>
    private readonly HashSet<AuthenticationDialog> _openDialogs = [];

    /// <summary>
    /// Creates the node on first use, and again if the earlier component is no longer alive; a new
    /// one starts with no open dialogs.
    /// </summary>
    public static AuthenticationManager Instance => _instance.IsAlive()
        ? _instance
        : _instance = new Node("AuthenticationManager") { KeepAlive = true }.AddComponent<AuthenticationManager>();

    /// <summary>The module's messages are ignored while one of its dialogs is open, and heard again however the last one closes.</summary>
    public bool EventMessageIsDirty => _openDialogs.Count > 0;

    public void Init() => ZoAgeSDK.Instance.Init(OnCertificationEvent, new ZoAgeSDKParam { AppId = ServiceSettings.Current.ageAppId });

    public bool IsValidate() => ZoAgeSDK.Instance.IsValidate;

    /// <summary>
    /// Only exactly 0 seconds stops play; a negative value counts as allowed.
    /// </summary>
    public bool CanUserPlay() => ZoAgeSDK.Instance.GetPlayLastSeconds() != 0;

    /// <summary>The store enforces the payment caps itself, so the game refuses no price.</summary>
    public bool CanPayPirce(int price) => true;

    /// <summary>Counts a payment, in hundredths of the currency unit, towards the month's total.</summary>
    public void PhurchaseSucesss(int price) => ZoAgeSDK.Instance.Pay(price);

    public void QuitGame() => App.Quit();

    public void ShowCertification()
    {
        if (!IsValidate())
        {
            AuthenticationPopup.ShowAuthentication();
        }
    }

    public void OnCertificationEvent(EventMessage message)
    {
        // A message that arrives now is dropped, not queued, so it has to be sent again to be
        // seen.
        if (EventMessageIsDirty)
        {
            return;
        }

        switch (message)
        {
            // The guard means a player who is already verified sees nothing for this message.
            case EventMessage.显示认证窗口 when !IsValidate():
                AuthenticationNocticePopup.ShowNotice(AgeNotice.VerificationRequired);
                break;
            case EventMessage.未成年人非游戏时间:
                AuthenticationNocticePopup.ShowNotice(AgeNotice.MinorHours);
                break;
            case EventMessage.网络错误:
                MessagePopup.ShowMessage("实名认证网络连接失败，请检查您的网络是否通畅。", null, true);
                break;
        }
    }

    /// <summary>Presents the outcome of the real-name form.</summary>
    public void ShowValidateResultPopoup(EventMessage message, int code)
    {
        // The first matching case wins. The network error must stand before the general failure
        // case, which would match it as well; a success whose user state is still 未认证 matches no
        // case and shows nothing.
        switch (message, ZoAgeSDK.Instance.GetUserState())
        {
            case (EventMessage.认证成功, AgeState.成年):
                MessagePopup.ShowMessage("认证成功!");
                break;
            case (EventMessage.认证成功, not AgeState.未认证):
                AuthenticationNocticePopup.ShowNotice(AgeNotice.MinorHours);
                break;
            case (EventMessage.网络错误, _):
                MessagePopup.ShowMessage($"网络出现问题，请检查你的网络是否通畅！错误代码为:{code}", null, true);
                Report("认证失败_网络错误");
                break;
            case (not EventMessage.认证成功, _):
                MessagePopup.ShowMessage("认证失败，请检查信息是否正确");
                // Other outcomes show the same box but pass null, which Report ignores.
                Report(message == EventMessage.认证失败 ? "认证失败" : null);
                break;
        }
    }

    internal void DialogOpened(AuthenticationDialog dialog) => _openDialogs.Add(dialog);

    internal void DialogEnded(AuthenticationDialog dialog) => _openDialogs.Remove(dialog);

    private static void Report(string? error)
    {
        if (error != null && ZoGameConfigManager.Instance.IsIOSCN())
        {
            var param = new OVTParam().AddParam("fcm_sdk_version", "1.0").AddParam("error", error);
            OVTPro_SGameEvent.Instance.SendEventWithEventIdAndParam("real_name_authentication", param);
        }
    }
}

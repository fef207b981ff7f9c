/*
 * Puts the device's save and the server's side by side and carries out the player's choice between
 * them. Show hands over both saves and the completion callback before OnShow fills the cards. A
 * card's button opens the confirmation, whose consent leads to Choose, which runs the matching
 * ZoRemoteStorage operation and waits for its result. Success ends in OnRestartGame, which closes
 * the dialogs and calls back; failure leads round to Choose again.
 */
namespace LadleLane.Game;

/// <summary>
/// Lets the player keep the device's save or take the server's. It has no way out but a choice that succeeds: a failure
/// is reported and the same choice tried again.
/// </summary>
[Template(Address)]
public class UIPopup_AccountSync : SaveChoiceDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_accountSync.prefab";
    private const int FacebookDescription = 9200015;
    private const int AppleDescription = 9200032;
    private const int SuccessTitle = 9100065;
    private const int SuccessMessage = 9200026;
    private const int FailureTitle = 9100066;
    private const int FailureMessage = 9100067;
    private const int Retry = 9100223;

    [ZoUIObject("Bg/describe")] private ZoUILangText m_TextDescribe = null!;
    [ZoUIObject("Bg/content/card1/title_text")] private ZoUILangText m_TextLocalTitle = null!;
    [ZoUIObject("Bg/content/card1/level_text")] private ZoUILangText m_TextLocalLevel = null!;
    [ZoUIObject("Bg/content/card1/diamonds/Text")] private ZoUILangText m_TextLocalDiamond = null!;
    [ZoUIObject("Bg/content/card1/coins/Text")] private ZoUILangText m_TextLocalCoin = null!;
    [ZoUIObject("Bg/content/card1/diamonds")] private Node m_LocalDiamondTransform = null!;
    [ZoUIObject("Bg/content/card1/coins")] private Node m_LocalCoinTransform = null!;
    [ZoUIObject("Bg/content/card2/title_text")] private ZoUILangText m_TextRemoteTitle = null!;
    [ZoUIObject("Bg/content/card2/level_text")] private ZoUILangText m_TextRemoteLevel = null!;
    [ZoUIObject("Bg/content/card2/diamonds/Text")] private ZoUILangText m_TextRemoteDiamond = null!;
    [ZoUIObject("Bg/content/card2/coins/Text")] private ZoUILangText m_TextRemoteCoin = null!;
    [ZoUIObject("Bg/content/card2/diamonds")] private Node m_RemoteDiamondTransform = null!;
    [ZoUIObject("Bg/content/card2/coins")] private Node m_RemoteCoinTransform = null!;

    private ZoRemoteStorage.AccountData m_AccountData_Local = new();
    private ZoRemoteStorage.AccountData m_AccountData_Remote = new();
    private Action? m_SyncCompletedCallback;

    public static async Task Show(ZoRemoteStorage.AccountData local, ZoRemoteStorage.AccountData remote, Action? completeCallback) =>
        await ZoUIDialogManager.ShowDialog<UIPopup_AccountSync>(Address, dialog =>
        {
            dialog.SetSyncCompletedCallback(completeCallback);
            dialog.SetAccountData(local, remote);
        });

    public void SetAccountData(ZoRemoteStorage.AccountData local, ZoRemoteStorage.AccountData remote) =>
        (m_AccountData_Local, m_AccountData_Remote) = (local, remote);

    public void SetSyncCompletedCallback(Action? completed) => m_SyncCompletedCallback = completed;

    public override void OnShow()
    {
        base.OnShow();
        // Zero stands for no description of its own, so other account types keep the text already
        // in the template.
        var description = ZoBaseSDKManager.Instance.GetAccountType() switch
        {
            ZoBaseSDKManager.AccountType.Facebook => FacebookDescription,
            ZoBaseSDKManager.AccountType.Apple => AppleDescription,
            _ => 0,
        };
        if (description != 0)
            m_TextDescribe.SetTextId(description);
        // Card 1 takes the local save and card 2 the remote one, matching the buttons below that
        // act on them.
        SaveCardView.Fill(m_AccountData_Local, m_TextLocalTitle, m_TextLocalLevel, m_TextLocalDiamond, m_TextLocalCoin,
            m_LocalDiamondTransform, m_LocalCoinTransform);
        SaveCardView.Fill(m_AccountData_Remote, m_TextRemoteTitle, m_TextRemoteLevel, m_TextRemoteDiamond, m_TextRemoteCoin,
            m_RemoteDiamondTransform, m_RemoteCoinTransform);
    }

    /// <summary>The choice must be made.</summary>
    public override bool OnEscapePressed() => true;

    [ZoUIButton("Bg/content/card1/btn")]
    private void OnUseLocalStorage() => UIPopup_AccountSyncConfirm.Show(
        UIPopup_AccountSyncConfirm.UIPopup_AccountSyncConfirm_Type.Local, m_AccountData_Local, OnConfirmUseLocalStorage).Forget();

    /// <summary>
    /// Remote_Facebook serves for Apple accounts too: the confirmation only tests whether the type
    /// is Local, and AccountLogo finds the actual account type by itself.
    /// </summary>
    [ZoUIButton("Bg/content/card2/btn")]
    private void OnUseRemoteStorage() => UIPopup_AccountSyncConfirm.Show(
        UIPopup_AccountSyncConfirm.UIPopup_AccountSyncConfirm_Type.Remote_Facebook, m_AccountData_Remote, OnConfirmUseRemoteStorage).Forget();

    /// <summary>
    /// The operation is passed on uncalled, so that Choose can run the same one again after a
    /// failure.
    /// </summary>
    private void OnConfirmUseLocalStorage() => Choose(ZoRemoteStorage.Instance.OnUseLocal);

    private void OnConfirmUseRemoteStorage() => Choose(ZoRemoteStorage.Instance.OnUseRemote);

    /// <summary>
    /// Runs one storage operation and reports how it ended. The operation must call back with true
    /// or false, as nothing else here removes the loading display. A failure repeats the operation
    /// without going through the confirmation again, and both message boxes ignore the answer they
    /// are given, so it does not alter the next step.
    /// </summary>
    private void Choose(Action<Action<bool>> choice)
    {
        OperationLoading.Show(CommonText.PleaseWait);
        choice(success =>
        {
            // Each attempt shows the loading display once, so it is removed on both outcomes and
            // before a message opens.
            OperationLoading.Remove();
            if (success)
                MessageTips.ShowMessage(SuccessTitle, SuccessMessage, CommonText.Ok, 0, _ => OnRestartGame());
            else
                MessageTips.ShowMessage(FailureTitle, FailureMessage, Retry, 0, _ => Choose(choice), needClose: true);
        });
    }

    /// <summary>
    /// The success path has not closed this dialog yet, so everything is closed here before the
    /// caller is told. With no callback, closing is all that happens.
    /// </summary>
    private void OnRestartGame()
    {
        ZoUIDialogManager.OnCloseAllDialog();
        m_SyncCompletedCallback?.Invoke();
    }
}

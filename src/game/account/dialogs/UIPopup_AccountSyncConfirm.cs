/*
 * Shows the chosen save on a single card and asks for a last consent. Show passes the callback,
 * type and save to the dialog before OnShow draws them. The use button closes the dialog and lets
 * the callback run; the return button only closes it, which leaves the choice to be made again in
 * the dialog below.
 */
namespace LadleLane.Game;

/// <summary>Asks once more before a save is kept and the other one is lost.</summary>
[Template(Address)]
public class UIPopup_AccountSyncConfirm : SaveChoiceDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_confirmaccountSync.prefab";

    [ZoUIObject("Bg/content/card2/title_text")] private ZoUILangText m_TextTitle = null!;
    [ZoUIObject("Bg/content/card2/level_text")] private ZoUILangText m_TextLevel = null!;
    [ZoUIObject("Bg/content/card2/diamonds/Text")] private ZoUILangText m_TextDiamond = null!;
    [ZoUIObject("Bg/content/card2/coins/Text")] private ZoUILangText m_TextCoin = null!;
    [ZoUIObject("Bg/content/card2/accountLogo")] private Node m_AccountLogo = null!;
    [ZoUIObject("Bg/content/card2/diamonds")] private Node m_DiamondTransform = null!;
    [ZoUIObject("Bg/content/card2/coins")] private Node m_CoinTransform = null!;

    /// <summary>
    /// Unset, this is Local, the zero value, and the account logo stays hidden.
    /// </summary>
    private UIPopup_AccountSyncConfirm_Type m_UIPopup_AccountSyncConfirm_Type;
    /// <summary>
    /// Starts as an empty save, so that OnShow has an object to read even before SetAccountData.
    /// </summary>
    private ZoRemoteStorage.AccountData m_AccountData = new();
    private Action? m_OnConfirmCallback;

    /// <summary>Whose save the card shows.</summary>
    public enum UIPopup_AccountSyncConfirm_Type
    {
        Local = 0,
        Remote_Facebook = 1,
        Remote_Apple = 2,
    }

    public static async Task Show(UIPopup_AccountSyncConfirm_Type ctype, ZoRemoteStorage.AccountData accdata, Action? confirmCallback) =>
        await ZoUIDialogManager.ShowDialog<UIPopup_AccountSyncConfirm>(Address, dialog =>
        {
            dialog.SetOnConfirmCallback(confirmCallback);
            dialog.SetType(ctype);
            dialog.SetAccountData(accdata);
        });

    public void SetType(UIPopup_AccountSyncConfirm_Type type) => m_UIPopup_AccountSyncConfirm_Type = type;

    public void SetAccountData(ZoRemoteStorage.AccountData data) => m_AccountData = data;

    public void SetOnConfirmCallback(Action? callback) => m_OnConfirmCallback = callback;

    public override void OnShow()
    {
        base.OnShow();
        // Only the distinction between local and remote matters here, so both remote types show
        // the logo node.
        m_AccountLogo.SetActive(m_UIPopup_AccountSyncConfirm_Type != UIPopup_AccountSyncConfirm_Type.Local);
        SaveCardView.Fill(m_AccountData, m_TextTitle, m_TextLevel, m_TextDiamond, m_TextCoin, m_DiamondTransform, m_CoinTransform);
    }

    [ZoUIButton("Bg/content/card2/btn_return")]
    private void OnBack() => OnClose();

    /// <summary>
    /// The callback is handed to OnClose rather than called first, so it belongs to the closing of
    /// this dialog and not to the tap itself.
    /// </summary>
    [ZoUIButton("Bg/content/card2/btn_use")]
    private void OnConfirm() => OnClose(() => m_OnConfirmCallback?.Invoke());
}

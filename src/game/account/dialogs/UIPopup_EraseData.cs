namespace LadleLane.Game;

/// <summary>
/// Erases the account's server data, every local store and the preferences, once the player has typed the word that the
/// dialog asks for; then the game quits.
/// </summary>
[Template(Address)]
public class UIPopup_EraseData : ZoqUIDialog
{
    /// <summary>A confirmation that the player means it, not a password.</summary>
    public const string ConfirmationWord = "eb266";

    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_EraseData.prefab";
    private const int WrongWord = 9200068;
    private const int ErasingText = 9100092;
    private const int EraseFailed = 9200070;
    private const int DoneTitle = 9200067;
    private const int DoneMessage = 9200069;

    [ZoUIObject("Bg/btn/input/text_input")] private InputField _inputField = null!;

    public Action? CompleteCallback { get; set; }

    public static async Task Show(Action? completeCallback) =>
        await ZoUIDialogManager.ShowDialog<UIPopup_EraseData>(Address, dialog => dialog.CompleteCallback = completeCallback);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        HideCurrencies();
    }

    public override void OnShow()
    {
        base.OnShow();
        HideCurrencies();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        CompleteCallback?.Invoke();
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnBtn_Close() => OnClose();

    [ZoUIButton("Bg/btn/btn_confirm")]
    private void OnConfirmClicked()
    {
        if (!string.Equals(_inputField.Value, ConfirmationWord, StringComparison.Ordinal))
        {
            FloatTips.ShowText(WrongWord);
            return;
        }

        OperationLoading.Show(ErasingText);
        ZoBaseSDKManager.Instance.deleteAllData(success =>
        {
            OperationLoading.Remove();
            if (!success)
            {
                FloatTips.ShowText(EraseFailed);
                return;
            }

            OVTPro_SGameEvent.Instance.SendUserDeleteDataEvent();
            EraseDevice().Forget();
        });
    }

    /// <summary>The game cannot go on over emptied stores, so every way of dismissing the last message quits.</summary>
    private static async Task EraseDevice()
    {
        await ZoRemoteStorage.ClearAllData();
        Prefs.DeleteAll();
        Prefs.Save();
        if (ZoGameConfigManager.Instance.IsIOSCN())
            ZoAgeSDK.Instance.ClearData();
        FinalMessageTips.ShowMessage(DoneTitle, DoneMessage, CommonText.Ok, App.Quit);
    }

    private static void HideCurrencies() => CurrencyBar.Instance?.Show(CurrencyType.NONE, false, Alignment.MiddleCenter);
}

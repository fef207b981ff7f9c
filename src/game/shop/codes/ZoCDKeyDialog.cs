/*
 * Reads a gift code, refuses one of the wrong length and hands the rest to ZoCDKeyManager, which
 * checks the connection and earlier use before it asks the server.
 */
namespace LadleLane.Game;

/// <summary>Takes a gift code from the player.</summary>
[Template(Address)]
public class ZoCDKeyDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/setting/popup_code";
    private const int LongestCode = 32;

    private const int InputWidth = 450;

    [ZoUIObject("Bg/input")] private InputField _inputText = null!;

    public static void Show() => ZoUIDialogManager.ShowDialog<ZoCDKeyDialog>(Address).Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        HideCurrencyBar();
        _inputText.Node.SetWidth(InputWidth);
    }

    /// <summary>A dialog above may have shown the bar; this one keeps it empty.</summary>
    public override void OnVisiable()
    {
        base.OnVisiable();
        HideCurrencyBar();
    }

    private static void HideCurrencyBar() => CurrencyBar.Instance?.Show(CurrencyType.NONE, false, Alignment.MiddleCenter);

    [ZoUIButton("Bg/btn_confirm")]
    private void OnConfirmClicked()
    {
        var code = _inputText.Value;
        // Lengths 1 to 32 pass, and 33 is refused. The text is taken as typed, so spaces count.
        // After a refusal the dialog stays open for another try.
        if (code.Length is 0 or > LongestCode)
        {
            FloatTips.ShowText(code.Length == 0 ? ShopText.CodeInvalid : ShopText.CodeTooLong);
            return;
        }

        ZoCDKeyManager.Instance.VerifyCDKey(code);
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseClicked() => OnClose();
}

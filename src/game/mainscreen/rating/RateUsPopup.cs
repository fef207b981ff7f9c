/*
 * Show passes the kitchen id into the dialog, which marks that kitchen as asked once it is on
 * screen; each button then closes it, confirm after calling gotoMarket and refuse after opening
 * the FAQ sections.
 */
namespace LadleLane.Game;

/// <summary>Asks for a store rating, or leads a player who would rather not to the help pages.</summary>
[Template(Address)]
public sealed class RateUsPopup : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/evaluate/popup_5star";

    private int m_DazizedId;

    public Action? CompleteCallback { get; set; }

    public static void Show(int dazizedId) => ZoUIDialogManager.ShowDialog<RateUsPopup>(Address, popup => popup.m_DazizedId = dazizedId).Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        CurrencyBar.Instance?.Hide();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        // Stored on display rather than on an answer, so NeedShowRating turns this kitchen down
        // from now on even if the player just closes the popup.
        RateUsManager.Instance.SetRateDialogDisplayed(m_DazizedId);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        CompleteCallback?.Invoke();
    }

    [ZoUIButton("Bg/btn_confirm")]
    private void OnConfirmBtnClicked()
    {
        ZoBaseSDKManager.Instance.gotoMarket();
        OnClose();
    }

    [ZoUIButton("Bg/btn_refuse")]
    private void OnRefuseBtnClicked()
    {
        ZoAIHelper.Instance.ShowFaqSections(ZoAIHelper.GeneralEntrance);
        OnClose();
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseBtnClicked() => OnClose();
}

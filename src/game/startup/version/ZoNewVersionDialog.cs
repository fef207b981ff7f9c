/*
 * Presents an update as an offer or as a demand, depending on m_NeedUpdate. Show hands the flag
 * and the callback to the dialog and picks the matching buttons. Refusing, by button or back key,
 * ends in OnSkip, which closes an offer but quits the game on a demand. The caller's callback
 * waits for OnClosed, and OnUpgrade does not itself close the dialog.
 */
namespace LadleLane.Game;

/// <summary>Offers a newer version, or demands it: then the only other way out is to quit.</summary>
[Template(Address)]
public sealed class ZoNewVersionDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/popup_NewVersion.prefab";

    [ZoUIObject("Bg/btn_notyet")] private Node m_Notyet = null!;
    [ZoUIObject("Bg/btn_update")] private Node m_Upgrade = null!;
    [ZoUIObject("Bg/btn_update1")] private Node m_Upgrade1 = null!;

    private bool m_NeedUpdate;
    private Action? m_OnclosedCallback;

    public static void Show(bool updateIM, Action? onClosecallback) => ZoUIDialogManager.ShowDialog<ZoNewVersionDialog>(Address, dialog =>
    {
        dialog.m_NeedUpdate = updateIM;
        dialog.m_OnclosedCallback = onClosecallback;
        // An offer shows btn_notyet and btn_update; a demand shows only btn_update1 of the three.
        dialog.m_Notyet.SetActive(!updateIM);
        dialog.m_Upgrade.SetActive(!updateIM);
        dialog.m_Upgrade1.SetActive(updateIM);
    }).Forget();

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShow = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }

    public override bool OnEscapePressed()
    {
        // The back key counts as a refusal, so on a demand it quits.
        OnSkip();
        return true;
    }

    public override void OnClosed()
    {
        base.OnClosed();
        m_OnclosedCallback?.Invoke();
    }

    [ZoUIButton("Bg/btn_update")]
    [ZoUIButton("Bg/btn_update1")]
    private void OnUpgrade()
    {
        ZoBaseSDKManager.Instance.gotoUpdate();
        // Recorded on the press, whether or not the update is then installed. Without chosen rules
        // an empty string is written.
        ZoUpdateCheck.Instance.SetUpdatedVersion(ZoUpdateCheck.Instance.CurrentVersionConfig?.latestVersion ?? "");
    }

    [ZoUIButton("Bg/btn_notyet")]
    [ZoUIButton("Bg/btn_close")]
    private void OnSkip()
    {
        if (m_NeedUpdate)
            App.Quit();
        else
            OnClose();
    }
}

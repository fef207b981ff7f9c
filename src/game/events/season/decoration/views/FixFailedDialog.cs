/*
 * Tells the player a repair's star price and offers the way to a season level. Show's setup lambda
 * stores the job and the callback, and OnShow reads the job, so the dialog has to be opened
 * through Show.
 */
namespace LadleLane.Game;

/// <summary>Says that a repair needs more stars than the player has, and leads to a level that earns one.</summary>
[Template(Address)]
public sealed class FixFailedDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/Act_Season/map/Prefab/decorate_failed_tips.prefab";

    [ZoUIObject("Bg/in_bg/content/count")] private Text _starCountText = null!;

    private Action? dismissAction;
    private DecorationConfig _cfg = null!;

    public static void Show(DecorationConfig cfg, Action? completeAction) =>
        ZoUIDialogManager.ShowDialog<FixFailedDialog>(Address, dialog => (dialog._cfg, dialog.dismissAction) = (cfg, completeAction)).Forget();

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.默认动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
        _starCountText.Value = $"{_cfg.costStar}";
    }

    public override void OnClosed()
    {
        // A destroyed dialog returns before the base call, and dismissAction is not run.
        if (IsDestory)
            return;
        base.OnClosed();
        dismissAction?.Invoke();
    }

    /// <summary>
    /// The level popup is handed to OnClose as its callback, not opened directly here.
    /// </summary>
    [ZoUIButton("Bg/btn_go")]
    private void OnGoBtnClicked() => OnClose(() => Zo_Popup_Level_Season.Show().Forget());

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseBtnClicked() => OnClose();
}

/*
 * Opens the same prefab as MessageTips under a type of its own, so that IsShowing and Open work on
 * this type, and differs from it in the show option that OnConfig sets.
 */
namespace LadleLane.Game;

/// <summary>The message box that leaves the dialog below visible.</summary>
[Template(Address)]
public class OverlayMessageTips : MessageBox
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/message_tips.prefab";

    public static bool MessageTipsShowing => IsShowing<OverlayMessageTips>();

    public static void ShowMessage(
        int title, int msg, int confimBtnText, int cancelBtnText = 0, Action<bool>? dismissCallback = null, bool needClose = false) =>
        Open<OverlayMessageTips>(Address, title, msg, confimBtnText, cancelBtnText, dismissCallback, needClose, logged: true);

    public static void ShowMessage(
        string title, string msg, string confimBtnText, string? cancelBtnText = "", Action<bool>? dismissCallback = null,
        bool needClose = false) =>
        Open<OverlayMessageTips>(Address, title, msg, confimBtnText, cancelBtnText, dismissCallback, needClose);

    public override void OnConfig()
    {
        base.OnConfig();
        // Set after the base call, so that this option stands whatever the base has configured.
        OptionsShow = ZoUIDialogOptionsShow.默认显示;
    }
}

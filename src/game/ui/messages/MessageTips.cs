/*
 * Opens the message box template as a dialog of this type and tells whether one is showing. Both
 * overloads hand their arguments to the base's Open; the one with int texts also passes logged:
 * true, while the one with strings leaves that argument at its default.
 */
namespace LadleLane.Game;

/// <summary>The plain message box; it hides the dialog below until it closes.</summary>
[Template(Address)]
public class MessageTips : MessageBox
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/message_tips.prefab";

    public static bool MessageTipsShowing => IsShowing<MessageTips>();

    public static void ShowMessage(
        int title, int msg, int confimBtnText, int cancelBtnText = 0, Action<bool>? dismissCallback = null, bool needClose = false) =>
        Open<MessageTips>(Address, title, msg, confimBtnText, cancelBtnText, dismissCallback, needClose, logged: true);

    public static void ShowMessage(
        string title, string msg, string confimBtnText, string? cancelBtnText = "", Action<bool>? dismissCallback = null,
        bool needClose = false) =>
        Open<MessageTips>(Address, title, msg, confimBtnText, cancelBtnText, dismissCallback, needClose);
}

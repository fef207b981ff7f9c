/*
 * Opens the chef's box through MessageBox.Open, which drops a request, callback included, while a
 * box of this class is open or opening.
 */
namespace LadleLane.Game;

/// <summary>The message box in which the chef speaks.</summary>
[Template(Address)]
public class CharacterMessageTips : MessageBox
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/popup_CharacterMessageTips.prefab";

    public static bool CharacterMessageTipsShowing => IsShowing<CharacterMessageTips>();

    /// <summary>
    /// The ids go through TextOf, so the default cancelBtnText of 0 becomes an empty caption and
    /// leaves a single confirm button.
    /// </summary>
    public static void ShowMessage(
        int title, int msg, int confimBtnText, int cancelBtnText = 0, Action<bool>? dismissCallback = null, bool needClose = false) =>
        Open<CharacterMessageTips>(Address, title, msg, confimBtnText, cancelBtnText, dismissCallback, needClose, logged: false);

    public static void ShowMessage(
        string title, string msg, string confimBtnText, string? cancelBtnText = "", Action<bool>? dismissCallback = null,
        bool needClose = false) =>
        Open<CharacterMessageTips>(Address, title, msg, confimBtnText, cancelBtnText, dismissCallback, needClose);
}

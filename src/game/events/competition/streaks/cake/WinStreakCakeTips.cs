/*
 * Opens the rules popup of the cake event and tells whether it still has to be shown, leaving both
 * to the WinStreakTips base.
 */
namespace LadleLane.Game;

/// <summary>The rules of the stack-the-cake event.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class WinStreakCakeTips : WinStreakTips
{
    /// <summary>
    /// Shared by the question and the showing, which must agree on it.
    /// </summary>
    public const string KEY_SHOW_WinStreakCakeTips = "KEY_SHOW_WinStreakCakeTips";

    private const string Address = "Assets/Dazized/Act_WinStreakCake/map/Prefab/popup_cake_tips.prefab";

    public static bool NeedShowTips() => NeedShowTips(KEY_SHOW_WinStreakCakeTips);

    public static void ShowTips(Action? dismissAction, bool isAutoAction) =>
        ShowTips<WinStreakCakeTips>(Address, KEY_SHOW_WinStreakCakeTips, dismissAction, isAutoAction);
}

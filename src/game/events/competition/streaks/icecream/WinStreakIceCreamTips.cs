/*
 * Opens the rules popup of the ice-cream challenge and tells whether it still has to be shown,
 * leaving both to the WinStreakTips base.
 */
namespace LadleLane.Game;

/// <summary>The rules of the ice-cream challenge.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class WinStreakIceCreamTips : WinStreakTips
{
    /// <summary>
    /// Shared by the question and the showing, which must agree on it.
    /// </summary>
    public const string KEY_SHOW_WinStreakIceCreamTips = "KEY_SHOW_WinStreakIceCreamTips";

    private const string Address = "Assets/Dazized/Act_WinStreakIceCream/map/Prefab/popup_icecream_tips.prefab";

    public static bool NeedShowTips() => NeedShowTips(KEY_SHOW_WinStreakIceCreamTips);

    public static void ShowTips(Action? dismissAction, bool isAutoAction) =>
        ShowTips<WinStreakIceCreamTips>(Address, KEY_SHOW_WinStreakIceCreamTips, dismissAction, isAutoAction);
}

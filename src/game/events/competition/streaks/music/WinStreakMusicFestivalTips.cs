/*
 * Opens the rules popup of the music festival and tells whether it still has to be shown, leaving
 * both to the WinStreakTips base.
 */
namespace LadleLane.Game;

/// <summary>The rules of the music festival.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class WinStreakMusicFestivalTips : WinStreakTips
{
    /// <summary>
    /// Shared by the question and the showing, which must agree on it.
    /// </summary>
    public const string KEY_SHOW_WinStreakMusicFestivalTips = "KEY_SHOW_WinStreakMusicFestivalTips";

    private const string Address = "Assets/Dazized/Act_WinStreakMusicFestival/map/Prefab/popup_musicFestival_tips.prefab";

    public static bool NeedShowTips() => NeedShowTips(KEY_SHOW_WinStreakMusicFestivalTips);

    public static void ShowTips(Action? dismissAction, bool isAutoAction) =>
        ShowTips<WinStreakMusicFestivalTips>(Address, KEY_SHOW_WinStreakMusicFestivalTips, dismissAction, isAutoAction);
}

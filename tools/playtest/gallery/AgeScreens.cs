/*
 * Opens each age dialog with one direct call to its popup, needing no game state beyond the title
 * screen; Marked finds the methods by their marks, so no code calls them by name.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The age-verification dialogs, over the title screen.</summary>
[Gallery("age", SetUp = "title")]
internal static class AgeScreens
{
    [Screen("rating")]
    private static void Rating(GameRun run) => AgeTipsPopup.ShowAgeTips();

    [Screen("notice")]
    private static void Notice(GameRun run) => AuthenticationNocticePopup.ShowNotice(AgeNotice.VerificationRequired);

    [Screen("form")]
    private static void Form(GameRun run) => AuthenticationPopup.ShowAuthentication();

    [Screen("message")]
    private static void Message(GameRun run) => MessagePopup.ShowMessage("认证成功!");
}

using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The settings dialog with its pages and the small dialogs it opens, among them those whose buttons it hides.</summary>
[Gallery("settings", SetUp = "save 1-2-24 diamonds 36; start; settle")]
internal static class SettingsScreens
{
    [Screen("main", KeepOpen = true)]
    private static void Settings(GameRun run)
    {
        run.Tap("buttons/btn_more");
        run.Tap("buttons/setting/btn_setting");
    }

    [Screen("social")]
    private static void Social(GameRun run) => run.Tap("Bg/btn/social");

    [Screen("about")]
    private static void About(GameRun run) => UIPopup_About.Show().Forget();

    [Screen("discard-mode")]
    private static void DiscardMode(GameRun run) => UIPopup_DiscardModeSetting.Show().Forget();

    [Screen("language")]
    private static void Language(GameRun run) => ZoDialog_popup_language.Show().Forget();
}

/// <summary>The profile dialog on both tabs and with its toast for a saved choice, the launcher-icon chooser and the announcement of new avatars.</summary>
[Gallery("avatar", SetUp = "save 1-2-24 coins 600 diamonds 36; start; settle")]
internal static class AvatarScreens
{
    [Screen("avatars", KeepOpen = true)]
    private static void Avatars(GameRun run) => run.Tap("btn_avatar");

    /// <summary>Saving an unlocked avatar says so by a toast over the dialog, which must leave its title and tabs readable.</summary>
    [Screen("saved", After = 0.5, KeepOpen = true)]
    private static void Saved(GameRun run)
    {
        run.Tap("Content/item8001");
        run.Tap("Bg/btn_save");
    }

    [Screen("frames")]
    private static void Frames(GameRun run) => run.Tap("group/btn_frame");

    [Screen("choose-icon")]
    private static void ChooseIcon(GameRun run) => UIPopup_ChooseIcon.Show().Forget();

    [Screen("unlock-one", After = 1)]
    private static void UnlockOne(GameRun run) => AvatarUnlockDialog.Show([8014], null).Forget();

    [Screen("unlock-two", After = 1)]
    private static void UnlockTwo(GameRun run) => AvatarUnlockDialog.Show([8021, 9008], null).Forget();
}

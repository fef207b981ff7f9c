using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The screens between the launch and the first level.</summary>
[Gallery("startup", SetUp = "")]
internal static class StartupScreens
{
    [Screen("splash", After = 1, KeepOpen = true)]
    private static void Splash(GameRun run) => run.WaitFor("company");

    [Screen("privacy", After = 0.5, KeepOpen = true)]
    private static void Privacy(GameRun run) => run.WaitFor("popup_privacy");

    [Screen("title")]
    private static void Title(GameRun run) => StartupSteps.Title(run);

    [Screen("new-version")]
    private static void NewVersion(GameRun run) => ZoNewVersionDialog.Show(false, null);

    [Screen("loading", After = 4)]
    private static void Loading(GameRun run) => SceneLoading.LoadAssetAsync<Node>(null, (_, _, _) => { });

    [Screen("film-morning", After = 2.4, KeepOpen = true)]
    private static void Film(GameRun run) => run.Await(StartVideo.LoadAndPlay(null))!.ShowSkip(() => { });

    [Screen("film-kitchen", After = 3.9, KeepOpen = true)]
    [Screen("film-guests", After = 2.7, KeepOpen = true)]
    private static void FilmGoesOn(GameRun run) => run.WaitFor("RawImage");
}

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

    /// <remarks>
    /// Each picture of the film is taken at a moment of the film's own, which then holds while the layout check resizes the
    /// window, so that its caption is judged whole and at rest at every shape: played on, the film would have moved past it.
    /// </remarks>
    [Screen("film-morning", After = FilmSettles, KeepOpen = true)]
    private static void Film(GameRun run) => HoldFilm(run, 2.4, "line1");

    [Screen("film-kitchen", After = FilmSettles, KeepOpen = true)]
    private static void FilmKitchen(GameRun run) => HoldFilm(run, 6.1, "line2");

    [Screen("film-guests", After = FilmSettles, KeepOpen = true)]
    private static void FilmGuests(GameRun run) => HoldFilm(run, 9, null);

    /// <summary>Long enough for the pictures of a scene jumped to, drawn for the first time, to be ready.</summary>
    private const double FilmSettles = 1;

    /// <summary>
    /// Puts the intro film, started with its skip button if it is not playing yet, at so many seconds and holds it there;
    /// its caption, if named, must then show at full strength.
    /// </summary>
    private static void HoldFilm(GameRun run, double seconds, string? caption)
    {
        if (Playing() == null)
            run.Await(StartVideo.LoadAndPlay(null))?.ShowSkip(() => { });
        run.WaitFor("RawImage");
        var film = Playing() ?? throw new PlayFailure("the intro film is not playing");
        var playing = film.CurrentState;
        film.Play(playing.Name, (float)(seconds / playing.Length));
        film.Speed = 0;
        run.Step();
        var shown = caption == null ? null : film.Node.Find(caption);
        if (caption != null && (shown is not { ActiveInHierarchy: true } || shown.GetComponent<CanvasGroup>()?.Alpha < 1))
            throw new PlayFailure($"the intro's caption {caption} does not show at full strength {seconds} s into the film");

        static Animator? Playing() => Scene.Roots.FirstOrDefault(root => root.Name == "FilmSet")?.GetComponentInChildren<Animator>();
    }
}

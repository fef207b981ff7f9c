namespace LadleLane.Playtest;

/// <summary>Steps for the circumstances of a run: its options, its clock and its process.</summary>
internal static class ProcessSteps
{
    [Step("with", IsSetUp = true)]
    private static void With(GameRun run, string[] options) =>
        run.Options = run.IsBooted ? throw new PlayFailure("options go before the game starts, or right after a restart") : run.Options.With(options);

    [Step("sleep")]
    private static void Sleep(GameRun run, double seconds) => run.Sleep(seconds);

    [Step("clock")]
    private static void Clock(GameRun run, double hours)
    {
        run.StepBy(hours * 3600);
        run.Step(2);
    }

    [Step("minimise")]
    private static void Minimise(GameRun run, double seconds = 5)
    {
        App.NotifyFocused(false);
        App.NotifyPaused(true);
        run.StepBy(seconds);
        App.NotifyPaused(false);
        App.NotifyFocused(true);
        run.Step();
    }

    /// <summary>Closes the game in good order; it starts again so many hours later.</summary>
    [Step("restart")]
    private static void Restart(GameRun run, double hours = 0)
    {
        App.NotifyQuitting();
        run.Clock.Shift(TimeSpan.FromHours(hours));
        Kill(run);
    }

    /// <summary>
    /// Ends this process between two frames without a word to the game. Every store writes through to its file, so the
    /// files hold what a kill signal would leave; `./playtest kills` kills at any moment, within a frame too.
    /// </summary>
    [Step("kill")]
    private static void Kill(GameRun run)
    {
        run.CheckExpectedErrors();
        throw new RestartRequest();
    }
}

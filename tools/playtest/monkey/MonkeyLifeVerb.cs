using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>One life of the game under the monkey, up to its last move or the next restart; <see cref="MonkeyVerb"/> starts it.</summary>
internal sealed class MonkeyLifeVerb() : LifeVerb("monkey-life", "Plays the monkey up to its end or its next restart")
{
    /// <summary>Real seconds that one move may take, however busy the machine.</summary>
    private const int FrozenSeconds = 180;

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        string file = ProgressFile(arguments);
        var progress = MonkeyProgress.Load(file);
        var life = progress.Options with
        {
            Clock = progress.Clock ?? progress.Options.Clock, Seed = progress.Options.Seed + 7919 * progress.Lives,
        };
        using var run = new GameRun(life);
        if (progress is { Level: { } level, Lives: 0 })
        {
            try
            {
                Script.Play(run, $"save {level}");
            }
            catch (RestartRequest)
            {
                (progress with { Clock = run.Clock.UtcNow, Lives = 1 }).Save(file);
                return ScriptRunner.RestartCode;
            }
        }

        var monkey = new Monkey(run, new Random(progress.Options.Seed * 7919 + progress.Lives), progress.Screens, progress.Done);
        // A move that keeps the game busy this long is a frozen game to a player; the game's thread cannot say so itself.
        int seen = -1;
        using var watchdog = new Timer(_ =>
        {
            if (seen == monkey.Moves)
            {
                Console.WriteLine($"monkey, seed {progress.Options.Seed}, life {progress.Lives + 1}, step {progress.Done + monkey.Moves}: "
                    + $"the game froze for {FrozenSeconds} s\n  the last moves:\n    {string.Join("\n    ", monkey.LastMoves)}");
                Console.WriteLine($"  again: ./playtest monkey --seed {progress.Options.Seed} --from {progress.From} --steps {progress.Done + monkey.Moves}");
                Console.Out.Flush();
                Environment.Exit(1);
            }

            seen = monkey.Moves;
        }, null, TimeSpan.FromSeconds(FrozenSeconds), TimeSpan.FromSeconds(FrozenSeconds));
        try
        {
            run.Boot();
            ExcuseMissingKitchens(run);
            if (progress is { IsWon: true, Level: { } won } && progress.Lives == 1)
            {
                StartupSteps.Title(run);
                MapSteps.Won(run, won, 1);
            }

            var end = monkey.Play(progress.Steps - progress.Done);
            Save(end == Monkey.Ending.Done ? progress.Lives : progress.Lives + 1);
            return end == Monkey.Ending.Done ? 0 : ScriptRunner.RestartCode;
        }
        catch (PlayFailure failure)
        {
            string picture = Path.Combine("artifacts", "failures", $"monkey-{progress.Options.Seed}-{progress.From}.png");
            if (run.IsBooted)
                run.Shot(picture);
            Console.WriteLine($"monkey, seed {progress.Options.Seed}, life {progress.Lives + 1}, step {progress.Done + monkey.Moves}: {failure.Message}");
            Console.WriteLine($"  on {monkey.ScreenName}; the last moves:\n    {string.Join("\n    ", monkey.LastMoves)}");
            Console.WriteLine($"  see {picture}");
            Console.WriteLine($"  again: ./playtest monkey --seed {progress.Options.Seed} --from {progress.From} --steps {progress.Done + monkey.Moves}");
            Save(progress.Lives, errors: 1);
            return 1;
        }

        void Save(int lives, int errors = 0) => (progress with
        {
            Done = progress.Done + monkey.Moves, Clock = run.Clock.UtcNow, Lives = lives,
            Errors = progress.Errors + errors, Screens = [.. monkey.Screens.Order()],
        }).Save(file);
    }

    /// <summary>
    /// The map shows kitchens whose levels are not written yet; their missing tables are reported as errors, which the
    /// monkey meets on any save that reaches them and which are no fault of the game's code.
    /// </summary>
    private static void ExcuseMissingKitchens(GameRun run)
    {
        for (int world = 1; world <= 9; world++)
        {
            for (int kitchen = 1; kitchen <= 9; kitchen++)
            {
                string folder = $"dazizedfight_{world}_{kitchen}/";
                if (!Assets.Content.Files.Any(path => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase)))
                    run.Excuse($"wid={world}, dazizedId={kitchen},");
            }
        }
    }
}

using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>One life of the game under the monkey, up to its last move or the next restart; <see cref="MonkeyVerb"/> starts it.</summary>
internal sealed class MonkeyLifeVerb() : Verb("monkey-life", "Plays the monkey up to its end or its next restart")
{
    private readonly Argument<string> progressFile = new("progress");

    protected override void Declare(Command command)
    {
        command.Hidden = true;
        command.Add(progressFile);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        string file = arguments.GetRequiredValue(progressFile);
        var progress = MonkeyProgress.Load(file);
        var life = progress.Options with
        {
            Clock = progress.Clock ?? progress.Options.Clock, Seed = progress.Options.Seed + 7919 * progress.Lives,
        };
        using var run = new GameRun(life);
        if (progress.Level is { } level)
        {
            try
            {
                Script.Play(run, $"save {level}");
            }
            catch (RestartRequest)
            {
                (progress with { Level = null, Clock = run.Clock.UtcNow }).Save(file);
                return ScriptRunner.RestartCode;
            }
        }

        var monkey = new Monkey(run, new Random(HashCode.Combine(progress.Options.Seed, progress.Lives)), progress.Screens);
        try
        {
            run.Boot();
            var end = monkey.Play(progress.Steps - progress.Done);
            Save(end == Monkey.Ending.Done ? progress.Lives : progress.Lives + 1);
            return end == Monkey.Ending.Done ? 0 : ScriptRunner.RestartCode;
        }
        catch (PlayFailure failure)
        {
            string picture = Path.Combine("artifacts", "failures", $"monkey-{progress.Options.Seed}.png");
            if (run.IsBooted)
                run.Shot(picture);
            Console.WriteLine($"monkey, seed {progress.Options.Seed}, life {progress.Lives + 1}, step {progress.Done + monkey.Moves}: {failure.Message}");
            Console.WriteLine($"  on {monkey.ScreenName}; the last moves:\n    {string.Join("\n    ", monkey.LastMoves)}");
            Console.WriteLine($"  see {picture}");
            Save(progress.Lives, errors: 1);
            return 1;
        }

        void Save(int lives, int errors = 0) => (progress with
        {
            Done = progress.Done + monkey.Moves, Clock = run.Clock.UtcNow, Lives = lives,
            Errors = progress.Errors + errors, Screens = [.. monkey.Screens.Order()],
        }).Save(file);
    }
}

/*
 * Plays the stretch of a script that fits in one process and tells by its exit code whether the
 * script ended, failed or goes on. The progress file gives the starting line; set-up lines before
 * it are replayed first, as a new process has none of their effects. A RestartRequest saves the
 * next line, the clock and the life count to that file.
 */
using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>One life of the game within a script; <see cref="ScriptRunner"/> starts it.</summary>
internal sealed class ResumeVerb() : LifeVerb("resume", "Plays a script up to its end or its next restart")
{
    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        string file = ProgressFile(arguments);
        var progress = ScriptProgress.Load(file);
        string[] lines = progress.Script.Lines;
        using var run = new GameRun(progress.Options) { ShotsInArtifacts = progress.Script.IsFile };
        int line = 0;
        try
        {
            foreach (string earlier in lines.Take(progress.Line).Where(Script.IsSetUp))
                Script.Play(run, earlier);
            // Follows the replay so that a saved clock wins over one in the options. Each life
            // gets its own seed: seed 5 with Lives 2 gives 5 + 15838 = 15843.
            run.Options = run.Options with { Clock = progress.Clock ?? run.Options.Clock, Seed = run.Options.Seed + 7919 * progress.Lives };
            for (line = progress.Line; line < lines.Length; line++)
                Script.Play(run, lines[line]);
            run.CheckExpectedErrors();
            return 0;
        }
        catch (RestartRequest request)
        {
            (progress with { Line = request.RepeatStep ? line : line + 1, Clock = run.Clock.UtcNow, Lives = progress.Lives + 1 }).Save(file);
            return ScriptRunner.RestartCode;
        }
        catch (Exception failure)
        {
            // When CheckExpectedErrors fails, line is already past the end, so a plain index would
            // throw here.
            Console.WriteLine($"{progress.Script.Name}:{line + 1}: {lines.ElementAtOrDefault(line)}");
            Console.WriteLine($"  {(failure is PlayFailure ? failure.Message : failure)}");
            if (run.IsBooted)
            {
                string picture = Path.Combine("artifacts", "failures", $"{Path.GetFileNameWithoutExtension(progress.Script.Name)}-{line + 1}.png");
                run.Shot(picture);
                Console.WriteLine($"  see {picture}");
            }

            return 1;
        }
    }
}

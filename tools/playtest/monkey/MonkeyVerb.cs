using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>
/// Random taps, drags, keys, restarts and clock jumps on a new, a mid-game or a finished save. Fails on a logged error,
/// a dead screen or a negative balance; every life of the game is a process of its own.
/// </summary>
internal sealed class MonkeyVerb() : Verb("monkey", "Random taps, drags, keys, restarts and clock jumps; fails on an error or a dead screen")
{
    /// <summary>The saves to start from by name, as the level that is next and whether it is won; any other word is a level W-K-L.</summary>
    private static readonly Dictionary<string, (string? Level, bool Won)> _saves = new()
    {
        ["new"] = (null, false), ["mid"] = ("1-2-10", false), ["end"] = ("2-1-40", true),
    };

    private readonly Option<int> _steps = new("--steps") { Description = "How many moves to make from each save", DefaultValueFactory = _ => 2000 };
    private readonly Option<string> _from = new("--from")
    {
        Description = "The save to start from: new, mid, end, or a level W-K-L; several, parted by commas, run side by side", DefaultValueFactory = _ => "new",
    };

    protected override void Declare(Command command)
    {
        command.Add(_steps);
        command.Add(_from);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        string[] starts = arguments.GetValue(_from)!.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (starts.Length > 1 && options.Data != null)
            throw new PlayFailure("one data folder cannot hold several saves at once");
        var results = new (int Code, MonkeyProgress Progress)[starts.Length];
        Parallel.For(0, starts.Length, i =>
        {
            string output = "";
            results[i] = Play(starts[i], arguments.GetValue(_steps), options, ref output);
            lock (results)
                Console.Write(output);
        });

        Figures["seed"] = options.Seed;
        Figures["from"] = string.Join(',', starts);
        Figures["lives"] = results.Sum(result => result.Progress.Lives + 1);
        Figures["steps"] = results.Sum(result => result.Progress.Done);
        Figures["errors"] = results.Sum(result => result.Code == 0 ? result.Progress.Errors : Math.Max(result.Progress.Errors, 1));
        Figures["screens"] = results.SelectMany(result => result.Progress.Screens).Distinct().Count();
        return results.Max(result => result.Code);
    }

    /// <summary>Plays every life of one run, from one save, and returns the exit code of the last.</summary>
    private static (int Code, MonkeyProgress Progress) Play(string start, int steps, RunOptions options, ref string output)
    {
        var (save, won) = _saves.TryGetValue(start, out var named) ? named : (start, false);
        var folder = Artifacts.NewFolder("monkey-");
        try
        {
            string file = Path.Combine(folder.FullName, "monkey.json");
            new MonkeyProgress(options with { Data = options.Data ?? Path.Combine(folder.FullName, "data") }, steps, save) { IsWon = won, From = start }.Save(file);
            int code;
            do
                code = ScriptRunner.Live("monkey-life", file, ref output);
            while (code == ScriptRunner.RestartCode);
            return (code, MonkeyProgress.Load(file));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>
/// Random taps, drags, keys, restarts and clock jumps on a new, a mid-game or a finished save. Fails on a logged error,
/// a dead screen or a negative balance; every life of the game is a process of its own.
/// </summary>
internal sealed class MonkeyVerb() : Verb("monkey", "Random taps, drags, keys, restarts and clock jumps; fails on an error or a dead screen")
{
    /// <summary>The saves to start from by name, as the level that is next and whether it is won; any other word is a level W-K-L.</summary>
    private static readonly Dictionary<string, (string? Level, bool Won)> Saves = new()
    {
        ["new"] = (null, false), ["mid"] = ("1-2-10", false), ["end"] = ("2-1-40", true),
    };

    private readonly Option<int> steps = new("--steps") { Description = "How many moves to make", DefaultValueFactory = _ => 2000 };
    private readonly Option<string> from = new("--from")
    {
        Description = "The save to start from: new, mid, end, or a level W-K-L", DefaultValueFactory = _ => "new",
    };

    protected override void Declare(Command command)
    {
        command.Add(steps);
        command.Add(from);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        string start = arguments.GetValue(from)!;
        var (save, won) = Saves.TryGetValue(start, out var named) ? named : (start, false);
        var folder = Directory.CreateTempSubdirectory("ladle-");
        try
        {
            string file = Path.Combine(folder.FullName, "monkey.json");
            var data = options.Data ?? Path.Combine(folder.FullName, "data");
            new MonkeyProgress(options with { Data = data }, arguments.GetValue(steps), save) { IsWon = won }.Save(file);
            string output = "";
            int code;
            do
            {
                output = "";
                code = ScriptRunner.Live("monkey-life", file, ref output);
                Console.Write(output);
            }
            while (code == ScriptRunner.RestartCode);

            var progress = MonkeyProgress.Load(file);
            Figures["seed"] = options.Seed;
            Figures["from"] = start;
            Figures["lives"] = progress.Lives + 1;
            Figures["steps"] = progress.Done;
            Figures["errors"] = code == 0 ? progress.Errors : Math.Max(progress.Errors, 1);
            Figures["screens"] = progress.Screens.Length;
            return code;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

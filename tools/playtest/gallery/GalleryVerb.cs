using System.CommandLine;
using System.Reflection;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Takes a picture of every screen and dialog.</summary>
internal sealed class GalleryVerb() : Verb("gallery", "Saves a PNG of every screen and dialog")
{
    private static readonly List<Entry> Entries =
    [
        .. Marked.Methods<ScreenAttribute>().Select(screen =>
            new Entry(screen.Method.DeclaringType!.GetCustomAttribute<GalleryAttribute>()!, screen.Mark, screen.Method)),
    ];

    private readonly Argument<string> folder = new("dir");
    private readonly Option<string> only = new("--only") { Description = "Only the classes of screens whose name begins so" };

    protected override void Declare(Command command)
    {
        command.Add(folder);
        command.Add(only);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        string target = Path.GetFullPath(arguments.GetRequiredValue(folder));
        var chosen = Entries.Where(entry => entry.Gallery.Name.StartsWith(arguments.GetValue(only) ?? "")).ToList();
        var scripts = chosen.GroupBy(entry => entry.Method.DeclaringType).Select(group => new Script(
            $"gallery-{group.First().Gallery.Name}",
            [.. group.First().Gallery.SetUp.Split(';'), .. group.Select(entry => $"screen {entry.Name} \"{target}\"")]));
        int failed = ScriptRunner.PlayAll(scripts, options).Count(result => !result.Passed);
        Figures["screens"] = chosen.Count(entry => File.Exists(entry.FileIn(target)));
        Figures["failed"] = failed;
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Opens one of the gallery's screens. With a folder, takes its picture and closes it again.</summary>
    [Step("screen")]
    private static void Open(GameRun run, string name, string? folder = null)
    {
        var entry = Entries.Find(candidate => candidate.Name == name) ?? throw new PlayFailure($"the gallery has no screen {name}");
        entry.Method.Call(run);
        run.Sleep(entry.Screen.After);
        if (folder == null)
            return;
        run.Shot(entry.FileIn(folder));
        if (NodeSearch.Active().Find(node => node.GetComponent<Text>()?.Value is { } text && (text.Contains("Lan_") || text.Contains("{0}"))) is { } raw)
            throw new PlayFailure($"{raw.Path} reads \"{NodeSearch.TextOf(raw)}\"");
        if (!entry.Screen.KeepOpen)
            CloseDialogs(run);
    }

    private static void CloseDialogs(GameRun run)
    {
        ZoUIDialogManager.OnCloseAllDialog();
        run.Sleep(0.5);
    }

    private sealed record Entry(GalleryAttribute Gallery, ScreenAttribute Screen, MethodInfo Method)
    {
        public string Name => $"{Gallery.Name}-{Screen.Name}";

        public string FileIn(string folder) => Path.Combine(folder, Name + ".png");
    }
}

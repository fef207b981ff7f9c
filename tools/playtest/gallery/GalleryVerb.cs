/*
 * Plays the gallery's screens in scripted runs of the game and saves a picture of each. Execute
 * groups the marked methods by class and writes one script for each class, or with --layout one
 * for each class and window shape. The scripts call back into the steps "screen" and "layout"
 * here, which open a screen by name, wait, take its picture and close it. Results return through
 * files alone: the steps write pictures and fault lists under names made by Entry, and Execute
 * reads them from the same names after the runs.
 */
using System.CommandLine;
using System.Reflection;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Takes a picture of every screen and dialog.</summary>
internal sealed partial class GalleryVerb() : Verb("gallery", "Saves a PNG of every screen and dialog")
{
    /// <summary>
    /// Gathered once by reflection. A class with a Screen method must also carry the Gallery
    /// attribute, as its name and set-up are read from there.
    /// </summary>
    private static readonly List<Entry> _entries =
    [
        .. Marked.Methods<ScreenAttribute>().Select(screen =>
            new Entry(screen.Method.DeclaringType!.GetCustomAttribute<GalleryAttribute>()!, screen.Mark, screen.Method)),
    ];

    private readonly Argument<string> _folder = new("dir");
    /// <summary>The window shapes that the layout is checked at: 4:3, 2:1 (the design size), 16:9 and 21:9.</summary>
    private static readonly string[] _shapes = ["1024x768", "1440x720", "1600x900", "1680x720"];

    private readonly Option<string> _only = new("--only") { Description = "Only the classes of screens whose name begins so" };
    private readonly Option<bool> _layout = new("--layout") { Description = "At 1024x768 (4:3), 1440x720 (2:1), 1600x900 (16:9) and 1680x720 (21:9), each in a folder of its own, each screen also after a resize; fails on a fault of the layout" };
    private readonly Option<string> _known = new("--known") { Description = "A file of layout faults, one a line, that are reported but do not fail" };

    protected override void Declare(Command command)
    {
        command.Add(_folder);
        command.Add(_only);
        command.Add(_layout);
        command.Add(_known);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        string target = Path.GetFullPath(arguments.GetRequiredValue(_folder));
        string only = arguments.GetValue(_only) ?? "";
        // Compares the class's gallery name, not the screen's: "endless" also takes endless-button
        // and endless-stage, while "login-bonus" takes nothing. An empty text takes them all.
        var chosen = _entries.Where(entry => entry.Gallery.Name.StartsWith(only)).ToList();
        if (chosen.Count == 0)
            throw new PlayFailure($"no class of screens has a name that begins with \"{only}\"");
        bool checks = arguments.GetValue(_layout);
        var shapes = checks ? _shapes.Select(shape => (Folder: Path.Combine(target, shape), Shape: shape)).ToList() : [(target, "")];
        // The size line goes ahead of the set-up, whose steps start the game. With --layout, the
        // class "daily" at 1024x768 becomes the script gallery-daily-1024x768, and its steps pass
        // 1600x900 as the second size. A class with ChecksLayout off still gets its pictures at
        // each shape, but by the plain "screen" step.
        var scripts = shapes.SelectMany(place => chosen.GroupBy(entry => entry.Method.DeclaringType).Select(group => new Script(
            $"gallery-{group.First().Gallery.Name}{(checks ? "-" + place.Shape : "")}",
            [
                .. checks ? [$"with --size {place.Shape}"] : Array.Empty<string>(), .. group.First().Gallery.SetUp.Split(';'),
                .. group.Select(entry => checks && entry.Gallery.ChecksLayout
                    ? $"layout {entry.Name} \"{place.Folder}\" {ResizedFrom(place.Shape)}"
                    : $"screen {entry.Name} \"{place.Folder}\""),
            ])));
        int failed = ScriptRunner.PlayAll(scripts, options).Count(result => !result.Passed);
        Figures["screens"] = shapes.Sum(place => chosen.Count(entry => File.Exists(entry.FileIn(place.Folder))));
        Figures["failed"] = failed;
        if (!checks)
            return failed == 0 ? 0 : 1;
        // A screen without faults has no list, so only the files that exist are read.
        var faults = shapes.SelectMany(place => chosen.Select(entry => entry.FaultsIn(place.Folder))).Where(File.Exists).SelectMany(File.ReadLines).ToList();
        // Faults are matched as whole lines, which include the window's size, so a fault excused
        // at 1024x768 still fails at 1440x720.
        var excused = arguments.GetValue(_known) is { } list ? File.ReadLines(list).ToHashSet() : [];
        var fresh = faults.Where(fault => !excused.Contains(fault)).ToList();
        fresh.ForEach(fault => Console.WriteLine($"layout fault: {fault}"));
        // Holds the known faults as well as the fresh ones, one a line, which is the form that
        // --known reads.
        File.WriteAllLines(Path.Combine(target, "layout-faults.txt"), faults);
        Figures["layout_faults"] = fresh.Count;
        Figures["known_layout_faults"] = faults.Count - fresh.Count;
        // Listed faults that this run did not meet. With 5 faults found, 3 of them on a list of 4,
        // the figures are 2 fresh, 3 known and 1 mended.
        Figures["mended_known_faults"] = excused.Count(fault => !faults.Contains(fault));
        return failed == 0 && fresh.Count == 0 ? 0 : 1;
    }

    /// <summary>Opens one of the gallery's screens. With a folder, takes its picture and closes it again.</summary>
    [Step("screen")]
    private static void Open(GameRun run, string name, string? folder = null)
    {
        // Two arguments bind to the overload that has no optional parameter, so this does not call
        // itself. Without a folder the screen is left open.
        var entry = Open(run, name);
        if (folder != null)
            Shoot(run, entry, folder);
    }

    /// <summary>
    /// Opens one of the gallery's screens, takes its picture, and lists the faults of its layout beside it: as it opened,
    /// and again once the window has been given the other size and then as it was.
    /// </summary>
    [Step("layout")]
    private static void CheckLayout(GameRun run, string name, string folder, string? resized = null)
    {
        var entry = Open(run, name);
        var faults = Judged(run, name);
        Directory.CreateDirectory(folder);
        Picture(run, entry.FileIn(folder));
        if (resized != null)
            faults.AddRange(JudgedResized(run, entry, folder, resized));
        // An earlier run's list is deleted when the screen has no faults now, as Execute would
        // count its lines again. Deleting a file that is not there does nothing.
        string file = entry.FaultsIn(folder);
        if (faults.Count > 0)
            File.WriteAllLines(file, faults);
        else
            File.Delete(file);
        if (!entry.Screen.KeepOpen)
            CloseDialogs(run);
    }

    /// <summary>Every judgement of the screen as it is, each fault named with the screen and the window's size.</summary>
    private static List<string> Judged(GameRun run, string name, string shape = "")
    {
        // An empty shape means the window as it stands, giving "daily-map at 1024x768: ..."; the
        // resized check passes its own text, such as "1600x900 after 1024x768".
        shape = shape.Length > 0 ? shape : $"{Screen.Width}x{Screen.Height}";
        return [.. ScrolledEnds.AllFaults(run).Select(fault => $"{name} at {shape}: {fault}")];
    }

    private static Entry Open(GameRun run, string name)
    {
        var entry = _entries.Find(candidate => candidate.Name == name) ?? throw new PlayFailure($"the gallery has no screen {name}");
        entry.Method.Call(run);
        run.Sleep(entry.Screen.After);
        return entry;
    }

    private static void Shoot(GameRun run, Entry entry, string folder)
    {
        Picture(run, entry.FileIn(folder));
        if (!entry.Screen.KeepOpen)
            CloseDialogs(run);
    }

    /// <summary>Takes a picture of the screen, which may show no untranslated text.</summary>
    private static void Picture(GameRun run, string file)
    {
        // Saved before the text is checked, so that a failure leaves the picture to look at. The
        // check looks for a raw language key or an unfilled placeholder in the active nodes.
        run.Shot(file);
        if (NodeSearch.Active().Find(node => node.GetComponent<Text>()?.Value is { } text && (text.Contains("Lan_") || text.Contains("{0}"))) is { } raw)
            throw new PlayFailure($"{raw.Path} reads \"{NodeSearch.TextOf(raw)}\"");
    }

    private static void CloseDialogs(GameRun run)
    {
        ZoUIDialogManager.OnCloseAllDialog();
        // Gives the dialogs time to go before the next screen opens.
        run.Sleep(0.5);
    }

    private sealed record Entry(GalleryAttribute Gallery, ScreenAttribute Screen, MethodInfo Method)
    {
        public string Name => $"{Gallery.Name}-{Screen.Name}";

        public string FileIn(string folder) => Path.Combine(folder, Name + ".png");

        public string FaultsIn(string folder) => Path.Combine(folder, Name + ".layout.txt");
    }
}

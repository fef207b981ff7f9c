/*
 * Holds the settings of a run and reads them from the command line or from a list of words. Both
 * ways end in the private With, which lays the parsed values over an existing record and returns a
 * new one. The option objects are static because the same instance must be added to the command
 * and later asked for its value.
 */
using System.CommandLine;
using System.Globalization;

namespace LadleLane.Playtest;

/// <summary>The circumstances of a run. The same options and the same steps give the same run.</summary>
internal sealed record RunOptions
{
    private static readonly Option<string> _dataOption = new("--data") { Description = "Data folder; by default a new temporary one" };
    /// <summary>
    /// Nullable, so that a missing seed can be told from a seed of 0 and leaves the current one in
    /// place.
    /// </summary>
    private static readonly Option<int?> _seedOption = new("--seed") { Description = "Seed of all chance" };
    private static readonly Option<string> _clockOption = new("--clock") { Description = "Start time, such as 2026-03-04T12:00" };
    private static readonly Option<string> _sizeOption = new("--size") { Description = "Screen size, such as 1024x768" };
    private static readonly Option<string> _languageOption = new("--language") { Description = "System language, as the game's code for it" };
    private static readonly Option<string> _channelOption = new("--channel") { Description = "Build channel, such as Zo_IOS" };
    private static readonly Option<bool> _debugOption = new("--debug") { Description = "Run as a debug build" };
    private static readonly Option<bool> _windowOption = new("--window") { Description = "Show the run in a window" };
    private static readonly Option<bool> _logOption = new("--log") { Description = "Print the game's log" };

    /// <summary>
    /// When null, GameRun makes a temporary folder under artifacts/ and deletes it on Dispose.
    /// </summary>
    public string? Data { get; init; }
    public int Seed { get; init; } = 1;
    public DateTime Clock { get; init; } = new(2026, 3, 4, 12, 0, 0);
    /// <summary>
    /// Width, then height, split at the "x" and parsed as whole numbers by GameRun.Prepare.
    /// </summary>
    public string Size { get; init; } = "1440x720";
    public string Language { get; init; } = "en";
    public string? Channel { get; init; }
    public bool Debug { get; init; }
    public bool Window { get; init; }
    public bool PrintLog { get; init; }

    public static void AddTo(Command root)
    {
        Option[] all = [_dataOption, _seedOption, _clockOption, _sizeOption, _languageOption, _channelOption, _debugOption, _windowOption, _logOption];
        foreach (var option in all)
        {
            // Recursive options are accepted by the subcommands too, so they may stand after the
            // verb's name.
            option.Recursive = true;
            root.Add(option);
        }
    }

    public static RunOptions From(ParseResult arguments) => new RunOptions().With(arguments);

    /// <summary>These options, changed by those among the words.</summary>
    public RunOptions With(string[] words)
    {
        var command = new RootCommand();
        AddTo(command);
        var parsed = command.Parse(words);
        // Only the first parse error is reported, as a PlayFailure, so a mistyped word fails the
        // run with a message.
        return parsed.Errors is [var error, ..] ? throw new PlayFailure(error.Message) : With(parsed);
    }

    /// <summary>
    /// Starts from a blank record, so a new property must be listed here or it falls back to its
    /// default. An option not given keeps the present value. The three switches are joined with
    /// "or": once on, they stay on.
    /// </summary>
    private RunOptions With(ParseResult arguments) => new()
    {
        Data = arguments.GetValue(_dataOption) is { } data ? Path.GetFullPath(data) : Data,
        Seed = arguments.GetValue(_seedOption) ?? Seed,
        Clock = arguments.GetValue(_clockOption) is { } clock ? DateTime.Parse(clock, CultureInfo.InvariantCulture) : Clock,
        Size = arguments.GetValue(_sizeOption) ?? Size,
        Language = arguments.GetValue(_languageOption) ?? Language,
        Channel = arguments.GetValue(_channelOption) ?? Channel,
        Debug = Debug || arguments.GetValue(_debugOption),
        Window = Window || arguments.GetValue(_windowOption),
        PrintLog = PrintLog || arguments.GetValue(_logOption),
    };
}

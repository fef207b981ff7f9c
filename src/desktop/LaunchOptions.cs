using System.CommandLine;

namespace LadleLane.Desktop;

/// <summary>The program's options: where the saves go, a debug build, the whole log.</summary>
public static class LaunchOptions
{
    /// <summary>What a start was asked for.</summary>
    public readonly record struct Choice(string Data, bool Debug, bool Log);

    /// <summary>The options as the command-line library reads them, with help, a version and the reasons for a mistake.</summary>
    public static RootCommand Command(Func<Choice, int> run)
    {
        var data = new Option<string>("--data") { Description = "The folder for saves", DefaultValueFactory = _ => DataFolder.Default };
        var debug = new Option<bool>("--debug") { Description = "Run as a debug build, with the testers' panels" };
        var log = new Option<bool>("--log") { Description = "Print the whole log, not only errors" };
        var command = new RootCommand("Ladle Lane") { data, debug, log };
        command.SetAction(arguments => run(new Choice(arguments.GetRequiredValue(data), arguments.GetValue(debug), arguments.GetValue(log))));
        return command;
    }

    /// <summary>
    /// An ordinary start, each option written out in full and at most once, read without the library, whose set-up alone
    /// is a good part of the time to the first frame; null for anything else, which the library reads.
    /// </summary>
    public static Choice? ReadPlain(IReadOnlyList<string> arguments)
    {
        string? data = null;
        bool debug = false, log = false;
        for (var i = 0; i < arguments.Count; i++)
        {
            switch (arguments[i])
            {
                case "--data" when data is null && i + 1 < arguments.Count && IsPlainValue(arguments[i + 1]):
                    data = arguments[++i];
                    break;
                case "--debug" when !debug:
                    debug = true;
                    break;
                case "--log" when !log:
                    log = true;
                    break;
                default:
                    return null;
            }
        }

        return new Choice(data ?? DataFolder.Default, debug, log);
    }

    /// <summary>Not empty, and not what the library could take for an option or a file of arguments.</summary>
    private static bool IsPlainValue(string value) => value.Length > 0 && value[0] is not ('-' or '@');
}

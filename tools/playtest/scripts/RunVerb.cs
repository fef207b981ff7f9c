/*
 * Gathers scripts from the given paths and from --steps into one list, has ScriptRunner play them
 * and records how many passed and failed. The exit code is 0 only if all passed, and an empty list
 * is an error rather than a pass.
 */
using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>Plays script files, every script under a folder, or steps given on the command line.</summary>
internal sealed class RunVerb() : Verb("run", "Plays scripts")
{
    private readonly Argument<string[]> _paths = new("script") { Description = "Script files or folders", Arity = ArgumentArity.ZeroOrMore };
    private readonly Option<string> _steps = new("--steps", "-e") { Description = "Steps parted by semicolons, in place of a file" };

    protected override void Declare(Command command)
    {
        command.Add(_paths);
        command.Add(_steps);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        var scripts = (arguments.GetValue(_paths) ?? []).SelectMany(FilesAt).Select(Script.Load).ToList();
        // Blank pieces are kept, as Script.Play ignores them; a semicolon parts steps even inside
        // quotes.
        if (arguments.GetValue(_steps) is { } given)
            scripts.Add(new Script("steps", given.Split([';', '\n'], StringSplitOptions.TrimEntries)));
        if (scripts.Count == 0)
            throw new PlayFailure("no script was given");

        int passed = ScriptRunner.PlayAll(scripts, options).Count(result => result.Passed);
        Figures["passed"] = passed;
        Figures["failed"] = scripts.Count - passed;
        return passed == scripts.Count ? 0 : 1;
    }

    /// <summary>
    /// Files under a folder are sorted for a steady order and must end in .play; a file named
    /// directly may have any extension. A missing path throws before any script plays.
    /// </summary>
    private static IEnumerable<string> FilesAt(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*.play", SearchOption.AllDirectories).Order()
        : File.Exists(path) ? [path]
        : throw new PlayFailure($"there is no script {path}");
}

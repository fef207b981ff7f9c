/*
 * Starts the game, loads the content files one by one, runs the methods marked with
 * CheckAttribute, and prints the findings in sorted order. All steps write to one Lint, whose
 * Problems decide the exit code: 0 when it is empty, otherwise 1. Loading has to come before the
 * checks, because Load fills the Templates that many of them walk.
 */
using System.CommandLine;
using System.Text.Json;
using System.Xml.Linq;

namespace LadleLane.Playtest;

/// <summary>Loads all content, and runs every check on it.</summary>
internal sealed class LintVerb() : Verb("lint", "Loads and checks every template, picture, sound and table")
{
    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        using var run = new GameRun(options);
        var lint = new Lint(run);
        var checks = Marked.Methods<CheckAttribute>().ToList();
        try
        {
            run.Boot();
            run.Sleep(4);
        }
        catch (PlayFailure failure)
        {
            lint.Report("start-up", failure.Message);
            // A failed start is reported once by its message. The errors gathered so far are
            // dropped, so that the merge further down adds only those recorded afterwards, and
            // loading and checks still go ahead.
            run.Errors.Clear();
        }

        string[] files = [.. Assets.Content.Files];
        foreach (string file in files)
            lint.Attempt(() => Load(file, lint));
        // Each check has its own Attempt, so content that fails to load ends that check and not
        // the ones after it.
        foreach (var (check, _) in checks)
            lint.Attempt(() => check.Call(lint));
        lint.Problems.UnionWith(run.Errors);

        foreach (string problem in lint.Problems)
            Console.WriteLine(problem);
        Figures["files"] = files.Length;
        Figures["templates"] = lint.Templates.Count;
        Figures["checks"] = checks.Count;
        Figures["problems"] = lint.Problems.Count;
        return lint.Problems.Count == 0 ? 0 : 1;
    }

    private static void Load(string file, Lint lint)
    {
        lint.Require(file == file.ToLowerInvariant(), file, "names under content/ are lower case");
        // Files that match no case are judged by their name alone, among them pictures under art/
        // and templates that do not stand alone.
        switch (Path.GetExtension(file))
        {
            case ".xml" when StandsAlone(file):
                lint.Templates[file] = Assets.Load<Node>(file);
                break;
            case ".svg" when !file.StartsWith("art/"):
                Assets.Load<Sprite>(file).Check();
                break;
            case ".sound":
                Assets.Load<AudioClip>(file);
                break;
            case ".json":
                Assets.Load<JsonDocument>(file);
                break;
        }
    }

    /// <summary>A piece that needs parameters, or that is no node, is checked through the templates that use it.</summary>
    private static bool StandsAlone(string file)
    {
        try
        {
            var root = XElement.Parse(Assets.Content.Read(file)!);
            return root.Name == "Node" && !Path.GetFileName(file).StartsWith('_')
                && root.Elements("Param").All(parameter => parameter.Attribute("default") != null);
        }
        catch (System.Xml.XmlException)
        {
            // Malformed XML counts as standing alone, so that Load goes on to load it and the
            // failure can surface there instead of the file being passed over.
            return true;
        }
    }
}

/*
 * Checks nodes, texts, the log and the quit flag, and ends a step with a PlayFailure when the game
 * is not as the script says. Conditions go to the run as delegates, so each evaluation searches
 * the nodes afresh instead of holding on to one that may have gone. The shot and tree steps judge
 * little and mainly leave a picture or a printed list to read.
 */
using System.Text.RegularExpressions;

namespace LadleLane.Playtest;

/// <summary>Steps that look at the game.</summary>
internal static partial class CheckSteps
{
    [Step("wait")]
    private static void Wait(GameRun run, string node, double seconds = GameRun.DefaultPatience) => run.WaitFor(node, seconds);

    [Step("gone")]
    private static void Gone(GameRun run, string node, double seconds = GameRun.DefaultPatience) =>
        run.WaitUntil(() => NodeSearch.First(node) == null, $"{node} to go", seconds);

    /// <summary>The node is not there now, and does not come within the time.</summary>
    [Step("absent")]
    private static void Absent(GameRun run, string node, double seconds = 1)
    {
        // Success of the wait is the failure here, so a passing step takes up the whole time
        // given.
        if (run.TryWait(() => NodeSearch.First(node) != null, seconds))
            throw new PlayFailure($"{NodeSearch.First(node)} is there");
    }

    /// <summary>The node, or a text below it, comes to read so. "*" stands for any letters.</summary>
    [Step("expect")]
    private static void Expect(GameRun run, string node, string[] words)
    {
        // Escaping comes first, so only the star keeps a special meaning: "Level *" becomes
        // "^Level\ .*$", which matches "Level 12" but not "Next Level 12". Singleline lets the
        // star run across line breaks.
        var wanted = new Regex($"^{Regex.Escape(string.Join(' ', words)).Replace(@"\*", ".*")}$", RegexOptions.Singleline);
        if (!run.TryWait(() => Texts().Any(wanted.IsMatch)))
            throw new PlayFailure(NodeSearch.First(node) == null ? $"there is no {node}" : $"it reads: {string.Join(" | ", Texts().Take(12))}");

        // Colour, bold and size tags are dropped before matching, so "<b>5</b> coins" reads "5
        // coins".
        IEnumerable<string> Texts() =>
            NodeSearch.All(node).SelectMany(match => match.GetComponentsInChildren<Text>()).Select(text => Tag().Replace(text.Value, ""));
    }

    [Step("expect-error")]
    private static void ExpectError(GameRun run, string[] words) => run.ExpectError(string.Join(' ', words));

    [Step("expect-log")]
    private static void ExpectLog(GameRun run, string[] words)
    {
        string text = string.Join(' ', words);
        run.WaitUntil(() => run.Logged.Any(entry => entry.Contains(text)), $"\"{text}\" in the log");
    }

    [Step("expect-quit")]
    private static void ExpectQuit(GameRun run) => run.WaitUntil(() => App.IsQuitRequested, "the game to quit");

    [Step("shot")]
    private static void Shot(GameRun run, string file)
    {
        // Checked before the picture is taken, so a refused path is never written to.
        if (run.ShotsInArtifacts && !Artifacts.Holds(file))
            throw new PlayFailure($"a script file keeps its pictures under {Artifacts.Root}, not at {Path.GetFullPath(file)}");
        run.Shot(file);
    }

    /// <summary>Prints the active nodes that show a text or take a press; with a node, everything below that one.</summary>
    [Step("tree")]
    private static void Tree(GameRun run, string? node = null)
    {
        var root = node == null ? null : run.WaitFor(node);
        foreach (var shown in NodeSearch.Active().Where(candidate => root == null || candidate.IsChildOf(root)))
        {
            string? text = shown.GetComponent<Text>()?.Value;
            bool isControl = PointerEvents.CanHandle<IPointerDownHandler>(shown);
            // Only the full listing is filtered: it drops nodes with neither text nor press, and
            // those outside the safe area.
            if (root == null && (text is null or "" && !isControl || !NodeSearch.Area(shown).Overlaps(Screen.SafeArea)))
                continue;
            string state = !isControl ? "" : NodeSearch.OpenPoint(shown) == null ? " [covered]" : " [tap]";
            Console.WriteLine($"{shown.Path.Replace("(Clone)", "")} {NodeSearch.Describe(shown)}{state}{(text == null ? "" : $" \"{text}\"")}");
        }
    }

    [GeneratedRegex("</?(color|b|size)[^>]*>")]
    private static partial Regex Tag();
}

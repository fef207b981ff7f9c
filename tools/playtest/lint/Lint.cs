using System.Text.Json.Nodes;

namespace LadleLane.Playtest;

/// <summary>What a content check works with: a started game with its tables loaded, every template, and the list of findings.</summary>
internal sealed class Lint(GameRun run)
{
    private HashSet<int>? _textIds;

    /// <summary>How long a check may wait for content to load without a game around it, in frames of 1/60 s.</summary>
    private const int LongestLoad = 3600;

    public GameRun Run => run;

    /// <summary>Every template that can be loaded by itself, by its file.</summary>
    public Dictionary<string, Node> Templates { get; } = [];

    public SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    /// <summary>The rows of a table as they stand in its file.</summary>
    public static IEnumerable<JsonNode> Rows(string address) => JsonNode.Parse(Assets.Load<TextAsset>(address).Text)!["data"]!.AsArray()!;

    /// <summary>Waits for content to load: in the started game, or, for a check run on a bare stage, by stepping the loop.</summary>
    public T Await<T>(Task<T> task)
    {
        if (run is not null)
            return run.Await(task);
        for (int frame = 0; !task.IsCompleted && frame < LongestLoad; frame++)
            Loop.Step(1.0 / 60);
        return task.GetAwaiter().GetResult();
    }

    public void Report(string where, string problem) => Problems.Add($"{where}: {problem}");

    public void Require(bool holds, string where, string problem)
    {
        if (!holds)
            Report(where, problem);
    }

    public void RequireAsset<T>(string address, string where) => Require(Assets.Exists<T>(address), where, $"no {typeof(T).Name} at \"{address}\"");

    public void RequireText(int id, string where)
    {
        _textIds ??= [.. Rows("cdlan/cd9_lan_en").Select(row => (int)row["id"]!)];
        Require(_textIds.Contains(id), where, $"no text {id}");
    }

    /// <summary>Reports each path that is missing below the node.</summary>
    public void RequireNodes(Node root, string where, params string[] paths)
    {
        foreach (string path in paths)
            Require(root.Find(path) != null, where, $"no node \"{path}\" in {root.Path}");
    }

    /// <summary>Runs a check; content that fails to load is a finding, not the end of the run.</summary>
    public void Attempt(Action check)
    {
        try
        {
            check();
        }
        catch (AssetException failure)
        {
            Problems.Add(failure.Message);
        }
    }
}

using System.Diagnostics;

namespace LadleLane.Playtest;

/// <summary>Plays scripts side by side, each in processes of its own: one for every life of the game.</summary>
internal static class ScriptRunner
{
    /// <summary>The exit code with which a process asks for the next one.</summary>
    public const int RestartCode = 75;

    private static readonly TimeSpan _longestLife = TimeSpan.FromMinutes(30);

    /// <summary>Plays the scripts, prints how each went, and returns what each printed and whether it passed.</summary>
    public static List<(bool Passed, string Output)> PlayAll(IEnumerable<Script> scripts, RunOptions options)
    {
        List<Script> queue = [.. scripts];
        var results = new (bool Passed, string Output)[queue.Count];
        int jobs = int.TryParse(Environment.GetEnvironmentVariable("PLAYTEST_JOBS"), out int wanted) ? wanted : Environment.ProcessorCount;
        var indices = System.Collections.Concurrent.Partitioner.Create(
            Enumerable.Range(0, queue.Count), System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(indices, new ParallelOptions { MaxDegreeOfParallelism = options.Data == null ? jobs : 1 }, i =>
        {
            var watch = Stopwatch.StartNew();
            var (passed, output) = results[i] = Play(queue[i], options);
            Console.WriteLine($"{output}{(passed ? "ok    " : "FAILED")} {queue[i].Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
        });
        return [.. results];
    }

    /// <summary>Plays one script; its lives run in the program at <paramref name="host"/> if given, else in this one.</summary>
    public static (bool Passed, string Output) Play(Script script, RunOptions options, string? host = null)
    {
        var folder = Artifacts.NewFolder("script-");
        try
        {
            string progressFile = Path.Combine(folder.FullName, "progress.json");
            new ScriptProgress(script, options with { Data = options.Data ?? Path.Combine(folder.FullName, "data") }).Save(progressFile);
            string output = "";
            int code;
            do
                code = Live("resume", progressFile, ref output, host);
            while (code == RestartCode);
            return (code == 0, output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Another process of this program, with these words on its command line and its output read here.</summary>
    public static ProcessStartInfo Self(params string[] words)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [Path.Combine(AppContext.BaseDirectory, $"{typeof(ScriptRunner).Assembly.GetName().Name}.dll")] : [];
        return new ProcessStartInfo(host, [.. program, .. words]) { RedirectStandardOutput = true };
    }

    /// <summary>Runs one life of a verb in a process of its own, adding what it printed to the output, and returns its exit code.</summary>
    /// <param name="host">Another build of this program to run it in, such as one compiled ahead; null for this one.</param>
    public static int Live(string verb, string progressFile, ref string output, string? host = null)
    {
        var start = host is null ? Self(verb, progressFile) : new ProcessStartInfo(host, [verb, progressFile]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var printed = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(_longestLife))
            process.Kill();
        process.WaitForExit();
        output += printed.Result;
        return process.ExitCode;
    }
}

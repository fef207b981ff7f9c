using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using LadleLane.Desktop;

namespace LadleLane.Playtest;

/// <summary>Times the game itself: the map, the busiest level, trips between them, and the launch of the real program.</summary>
internal static class GameBench
{
    /// <summary>The hardest level of the main line.</summary>
    private const string BusiestLevel = "1-2-25";

    private const int Trips = 50, Launches = 3;

    /// <summary>What the program logs once its first frame is on the screen, followed by the seconds since its start.</summary>
    private const string FirstFrameText = "First frame drawn after";

    private static readonly TimeSpan _longestLaunch = TimeSpan.FromSeconds(60);

    /// <summary>Adds the figures, and tells whether every one was measured.</summary>
    public static bool Measure(RunOptions options, IDictionary<string, object> figures)
    {
        var script = new Script("bench", [
            $"save {BusiestLevel}", "start", "settle", "bench-map", $"bench-worst {BusiestLevel}",
            $"bench-trips {BusiestLevel} {Trips}", $"bench-level {BusiestLevel}",
        ]);
        // The game is measured in this program compiled ahead and self-contained as a player's copy is, since what a
        // build compiled at run time holds and draws is not what a player's does: its code and assemblies differ.
        var (passed, output) = ScriptRunner.Play(script, options with { Data = null }, PublishedHost());
        foreach (string line in output.Split('\n'))
        {
            if (line.Split(' ') is [BenchSteps.FigureMark, var name, var value])
                figures[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }

        if (!passed)
            Console.Write(output);
        figures["first_frame_s"] = FirstFrameSeconds();
        figures["load_after"] = LoadAverage();
        if (figures["yardstick_ms"] is double yardstick)
        {
            foreach (string name in new[] { "level_ms", "map_ms", "logic_ms", "worst_frame_ms" }.Where(figures.ContainsKey))
                figures[name.Replace("_ms", "_ratio")] = Math.Round((double)figures[name] / yardstick, 3);
        }

        return passed;
    }

    /// <summary>The load of the machine over the last minute, so that a reader can judge the other figures.</summary>
    public static double LoadAverage() =>
        File.Exists("/proc/loadavg") ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture) : -1;

    /// <summary>The median of a few launches of the program that a player runs, from its start to its first frame.</summary>
    private static double FirstFrameSeconds()
    {
        string program = Publish(Path.Combine("src", "desktop"), "desktop", "LadleLane.Desktop");
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(program)).Order().ToList();
        return seconds[Launches / 2];
    }

    /// <summary>
    /// This program published as the desktop program is: self-contained, one file, compiled ahead in one image. Said on
    /// the command line, self-contained reaches the desktop project that it references, which must be so too.
    /// </summary>
    private static string PublishedHost() => Publish(Path.Combine("tools", "playtest"), "playtest", "LadleLane.Playtest", "--self-contained");

    /// <summary>
    /// Publishes a project for this machine into a folder of the bench's own, and tells its executable: the desktop
    /// program as a release folder is made, or another with the same settings. An unchanged project takes seconds.
    /// </summary>
    private static string Publish(string project, string name, string executable, params string[] settings)
    {
        string root = Path.GetDirectoryName(GameBoot.ContentFolder)!;
        string folder = Path.Combine(root, "artifacts", "bench", name + "-" + RuntimeInformation.RuntimeIdentifier);

        // A single-file publish over an earlier one leaves out the native libraries beside the executable, so it starts
        // from an empty folder, as ./package does; what it compiled ahead is kept in obj, so this costs seconds.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        var publish = new ProcessStartInfo("dotnet", [
            "publish", Path.Combine(root, project), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "-o", folder, "-v", "quiet", "--nologo", .. settings,
        ]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(publish)!;
        var said = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlayFailure($"{name} could not be published: {output}{said.Result}");
        string program = Path.Combine(folder, OperatingSystem.IsWindows() ? executable + ".exe" : executable);
        return File.Exists(program) ? program : throw new PlayFailure($"the publish made no {program}");
    }

    private static double Launch(string program)
    {
        var data = Artifacts.NewFolder("bench-");
        try
        {
            var start = new ProcessStartInfo(program, ["--data", data.FullName, "--log"])
            {
                RedirectStandardError = true, RedirectStandardOutput = true,
            };
            using var process = Process.Start(start)!;
            process.OutputDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            var found = Task.Run(() =>
            {
                while (process.StandardError.ReadLine() is { } line)
                {
                    if (line.IndexOf(FirstFrameText, StringComparison.Ordinal) is var at and >= 0)
                        return double.Parse(line[(at + FirstFrameText.Length)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
                }

                return double.NaN;
            });
            bool inTime = found.Wait(_longestLaunch);
            process.Kill();
            process.WaitForExit();
            return inTime && !double.IsNaN(found.Result) ? found.Result : throw new PlayFailure("the program drew no frame");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}

/*
 * Tests recovery by comparing ledgers of campaign child processes. Execute plays one save, takes
 * its latest ledger state as the reference, and makes a case of each file and way of damage. Each
 * case copies the played data, damages one file, writes a ledger holding only the stores that must
 * survive, and plays one level further. Cases run in parallel, kept apart by a numbered folder and
 * a slot in the faults array.
 */
using System.CommandLine;
using System.Diagnostics;

namespace LadleLane.Playtest;

/// <summary>
/// Damages one data file of a played save at a time, each in every way, and starts the game on it: it must start, play on,
/// and keep every record of the other stores as it was. A damaged map store starts a new game, and then nothing is kept.
/// </summary>
internal sealed class DamageVerb() : Verb("damage", "Each data file of a save truncated, filled with noise or missing: the game keeps the others")
{
    private const string MapFile = "umapdata.ndb";

    /// <summary>
    /// Damage switches on these words and treats any it does not list as missing, so a new way
    /// needs its own case there.
    /// </summary>
    private static readonly string[] _ways = ["truncated", "noise", "missing"];

    private readonly Option<string> _played = new("--played") { Description = "The level up to which the save is played; the game then wins the next of that kitchen", DefaultValueFactory = _ => "1-1-14" };
    private readonly Option<string> _only = new("--only") { Description = "Damages only the files whose names contain this" };

    protected override void Declare(Command command)
    {
        command.Add(_played);
        command.Add(_only);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        var watch = Stopwatch.StartNew();
        var folder = Artifacts.NewFolder("damage-");
        try
        {
            string level = arguments.GetValue(_played)!, next = NextLevel(level);
            string data = Path.Combine(folder.FullName, "save", "data"), ledger = Path.Combine(folder.FullName, "save", "ledger.jsonl");
            if (Campaign(data, ledger, "--until", level) is { Code: not 0 } failed)
                throw new PlayFailure($"the save could not be played: {failed.Output.Trim()}");
            var left = SaveLedger.Latest(ledger)!;
            // Paths are relative to the data folder so that they can be joined to each copy.
            // Sorting keeps the case numbers, and the noise seeded from them, the same from run to
            // run; a different --only filter can shift them.
            var files = Directory.GetFiles(Path.Combine(data, "__TobrelDataV2__")).Append(Path.Combine(data, "preferences.json"))
                .Select(file => Path.GetRelativePath(data, file)).Where(file => file.Contains(arguments.GetValue(_only) ?? "")).Order().ToList();
            var cases = files.SelectMany(file => _ways.Select(way => (File: file, Way: way))).ToList();
            // Each case writes only its own slot, so the threads need no lock; null means passed.
            var faults = new string?[cases.Count];
            Parallel.For(0, cases.Count, i =>
            {
                var (file, way) = cases[i];
                string copy = Path.Combine(folder.FullName, $"{i}", "data"), copyLedger = Path.Combine(folder.FullName, $"{i}", "ledger.jsonl");
                CopyFolder(data, copy);
                // Three ways a file make case 4 the noise case of the second file; with seed 7 its
                // generator starts from 704.
                Damage(Path.Combine(copy, file), way, new Random(options.Seed * 100 + i));
                // A damaged file that is no store, such as preferences.json, leaves every store to
                // be checked.
                var kept = Path.GetFileName(file) == MapFile ? [] : left.Stores.Where(store => store.Key != Path.GetFileName(file));
                File.WriteAllText(copyLedger, Json.Write(left with { Stores = kept.ToDictionary() }) + "\n");
                // The child compares every kept record on opening, then plays on. The excuse lets
                // it log errors that name the damaged file, and the clock starts a minute after
                // the last state so that time moves forward.
                var (code, output) = Campaign(copy, copyLedger, "--whole", "--excuse", Path.GetFileName(file), "--until", next, "--clock", left.Clock.AddMinutes(1).ToString("s"));
                // What was kept at the start must still be there once the game has played on.
                var expected = Json.Read<SaveState>(File.ReadLines(copyLedger).First())!;
                // The first line is still the state written above, since the child only appends.
                // Play changes records, so this second check is not whole and looks only for
                // emptied stores, lost stars or claims, and unpaid balances.
                string[] lost = code == 0 ? [.. expected.FaultsOf(SaveLedger.Latest(copyLedger)!, whole: false)] : [output.Trim()];
                faults[i] = lost.Length == 0 ? null : $"{file} {way}: {string.Join("; ", lost)}";
                code = lost.Length == 0 ? 0 : 1;
                Console.WriteLine($"{(code == 0 ? "ok    " : "FAILED")} {file} {way}");
            });
            foreach (string fault in faults.OfType<string>())
                Console.WriteLine(fault);
            Figures["files"] = files.Count;
            Figures["cases"] = cases.Count;
            Figures["passed"] = faults.Count(fault => fault == null);
            Figures["failed"] = faults.Count(fault => fault != null);
            Figures["seconds"] = Math.Round(watch.Elapsed.TotalSeconds);
            return faults.All(fault => fault == null) ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string NextLevel(string level)
    {
        // The qualifier is needed because the Campaign method below hides the class of that name.
        var place = Playtest.Campaign.ParseLevel(level);
        return $"{place.World}-{place.Kitchen}-{place.Level + 1}";
    }

    private static void Damage(string file, string way, Random chance)
    {
        byte[] bytes = File.ReadAllBytes(file);
        switch (way)
        {
            case "truncated":
                // Integer division keeps 50 bytes of 101, and none of a file of one byte.
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "noise":
                chance.NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            default:
                File.Delete(file);
                break;
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Does not overwrite, so the target folder must be new.
            File.Copy(file, copy);
        }
    }

    private static (int Code, string Output) Campaign(string data, string ledger, params string[] words)
    {
        using var process = Process.Start(ScriptRunner.Self(["campaign", "--data", data, "--ledger", ledger, .. words]))!;
        // Read to the end before waiting: a child that filled the output pipe would block, and the
        // wait would never return.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}

using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace LadleLane.Playtest;

/// <summary>
/// Plays the campaign in processes that are killed outright at random moments. Each new process first checks that the save
/// opens as the ledger's last state left it (see <see cref="SaveState.FaultsOf"/>), then plays on.
/// </summary>
internal sealed class KillsVerb() : Verb("kills", "The campaign, killed at random moments; every save must open as it was left")
{
    private const string FirstStarred = "1-1-2";

    private readonly Option<int> _kills = new("--kills") { Description = "How many kills in all", DefaultValueFactory = _ => 200 };
    private readonly Option<int> _saves = new("--saves")
    {
        Description = "How many saves are played side by side, sharing the kills",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 8),
    };
    private readonly Option<double> _longest = new("--longest")
    {
        Description = "The longest play of a process in seconds, from the moment its save has opened; each is killed at a random moment before that",
        DefaultValueFactory = _ => 8,
    };

    protected override void Declare(Command command)
    {
        command.Add(_kills);
        command.Add(_saves);
        command.Add(_longest);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        var watch = Stopwatch.StartNew();
        int all = arguments.GetValue(_kills), count = Math.Clamp(arguments.GetValue(_saves), 1, Math.Max(all, 1));
        var folder = Artifacts.NewFolder("kills-");
        try
        {
            var chains = Enumerable.Range(0, count).Select(i => new Chain(
                Path.Combine(folder.FullName, $"{i}"), options, i, all / count + (i < all % count ? 1 : 0), arguments.GetValue(_longest))).ToList();
            Parallel.ForEach(chains, chain => chain.Play());
            foreach (string fault in chains.SelectMany(chain => chain.Faults))
                Console.WriteLine(fault);
            Figures["kills"] = chains.Sum(chain => chain.Kills);
            Figures["kills_in_play"] = chains.Sum(chain => chain.KillsInPlay);
            Figures["lives"] = chains.Sum(chain => chain.Lives);
            Figures["finished"] = chains.Sum(chain => chain.Finished);
            Figures["stars"] = chains.Sum(chain => chain.Stars);
            Figures["faults"] = chains.Sum(chain => chain.Faults.Count);
            Figures["seconds"] = Math.Round(watch.Elapsed.TotalSeconds);
            return chains.All(chain => chain.Faults.Count == 0) ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>One save, played by one process after another.</summary>
    private sealed class Chain(string folder, RunOptions options, int index, int kills, double longest)
    {
        private readonly Random _chance = new(options.Seed * 1000 + index);
        private string _data = "", _ledger = "";
        private int _saves;

        public List<string> Faults { get; } = [];

        public int Kills { get; private set; }

        public int Lives { get; private set; }

        public int Finished { get; private set; }

        /// <summary>Kills that came after the save had changed in that life.</summary>
        public int KillsInPlay { get; private set; }

        /// <summary>Stars held by the saves at the end.</summary>
        public int Stars { get; private set; }

        public void Play()
        {
            NewSave();
            while (Faults.Count == 0 && Kills < kills)
            {
                double life = longest * _chance.NextDouble();
                int states = StatesIn(_ledger);
                var (code, output) = Live(life, "--seed", $"{options.Seed * 100000 + index * 1000 + Lives}");
                if (code == null)
                {
                    Kills++;
                    KillsInPlay += StatesIn(_ledger) - states > 1 ? 1 : 0;
                }
                else if (code == 0)
                {
                    Finished++;
                    NewSave();
                }
                else
                    Faults.Add($"save {index}, after {Kills} kills: {output.Trim()}");
            }

            // The save left by the last kill must open too: a life that goes no further than the map.
            if (Faults.Count == 0 && Live(null, "--until", FirstStarred) is { Code: not 0 } last)
                Faults.Add($"save {index}, after the last kill: {last.Output.Trim()}");
            Stars += StarsOf(SaveLedger.Latest(_ledger));
        }

        /// <summary>A save past the level before which every launch starts afresh, played to there without a kill.</summary>
        private void NewSave()
        {
            Stars += StarsOf(SaveLedger.Latest(_ledger));
            _data = Path.Combine(folder, $"save{_saves}", "data");
            _ledger = Path.Combine(folder, $"save{_saves++}", "ledger.jsonl");
            if (Live(null, "--until", FirstStarred) is { Code: not 0 } first)
                Faults.Add($"save {index}, before any kill: {first.Output.Trim()}");
        }

        /// <summary>Plays on in a new process, which is killed after so many seconds; the code is null when it was killed.</summary>
        private (int? Code, string Output) Live(double? seconds, params string[] words)
        {
            Lives++;
            var clock = (SaveLedger.Latest(_ledger)?.Clock ?? options.Clock).AddMinutes(1);
            using var process = Process.Start(ScriptRunner.Self([
                "campaign", "--data", _data, "--ledger", _ledger, "--clock", clock.ToString("s", CultureInfo.InvariantCulture), .. words]))!;
            var printed = process.StandardOutput.ReadToEndAsync();

            // The moment is drawn from the campaign's play: it begins once the save has opened and been checked.
            long size = SizeOf(_ledger);
            while (seconds != null && SizeOf(_ledger) == size && !process.WaitForExit(10))
            {
            }

            bool ended = process.WaitForExit(seconds is { } limit ? TimeSpan.FromSeconds(limit) : TimeSpan.FromMinutes(30));
            if (!ended)
                process.Kill();
            process.WaitForExit();
            return (ended ? process.ExitCode : null, printed.Result);
        }

        private static long SizeOf(string file) => File.Exists(file) ? new FileInfo(file).Length : 0;

        private static int StatesIn(string file) => File.Exists(file) ? File.ReadLines(file).Count() : 0;

        private static int StarsOf(SaveState? state) => state?.Stores.GetValueOrDefault("umapdata.ndb")?
            .Where(record => record.Key.StartsWith("star_")).Sum(record => int.TryParse(record.Value, out int stars) ? stars : 0) ?? 0;
    }
}

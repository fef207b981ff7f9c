using System.Text.RegularExpressions;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// What the save held at one moment: every record of the player's stores, as text, read through the game's own databases
/// from the files, so that it is what a process killed at that moment leaves behind.
/// </summary>
internal sealed record SaveState(DateTime Clock, Dictionary<string, Dictionary<string, string>> Stores)
{
    private static readonly Regex _star = new(@"^star_\d+_\d+_\d+$");
    private static readonly Regex _claim = new(@"^award_obtained_|Obtain", RegexOptions.IgnoreCase);

    /// <summary>
    /// Records that tell why a balance rose: a level won (a pink replay changes no star, only the count of levels won), a
    /// key, a reward or an upgrade taken, a day of the login bonus or a daily task collected.
    /// </summary>
    private static readonly Regex _cause = new(
        $@"^(star_|award_obtained_|current_key_count_|KEY_DAILY_AWARD$|StatisticsCountEvent_{(int)StatisticsCounter.MainLevelsPassed}$)"
        + "|Obtain|Reward|Claim|Finished|level_passed|^up|_奖励是否已经领取$",
        RegexOptions.IgnoreCase);

    private static readonly Regex _balance = new($@"^k\.({PlayerValue.Coins},p1\.\d+|{PlayerValue.Diamonds}|{PlayerValue.ItemCount},p1\.\d+)$");

    /// <summary>The stores of progress, balances and claims, by file name.</summary>
    private static readonly (string File, Func<ZoKVDataBase> Open)[] _sources =
    [
        ("ud.ndb", () => GUserData.Instance.GetDataBase()),
        ("umapdata.ndb", () => GUserMapData.Instance.GetDataBase()),
        (GUserFightData.DBFileName, () => GUserFightData.Instance.GetDataBase()),
        ("u10.ndb", () => GUserGuideData.Instance.GetDataBase()),
        ("uflag.ndb", () => GUserFlagSata.Instance.GetDataBase()),
        ("ustats.ndb", () => SGameLevelStats.Instance.GetDataBase()),
        ("dailytaskdata.ndb", () => DailyTaskDataManager.Instance.GetDataBase()),
        ("decoration_record_data.ndb", () => DecorationManager.Instance.GetDataBase()),
    ];

    /// <summary>What a balance holds while it has no record: the parameter table's starting amount, by key.</summary>
    public Dictionary<string, long> Starting { get; init; } = [];

    public static SaveState Read() => new(Host.Clock.UtcNow, _sources.ToDictionary(source => source.File, source =>
        source.Open().ReadAllData().ToDictionary(entry => entry.Key, entry => Text(entry.Value))))
    {
        Starting = StartingBalances(),
    };

    public bool SameRecords(SaveState other) => Stores.Count == other.Stores.Count && Stores.All(store =>
        other.Stores.TryGetValue(store.Key, out var records) && records.Count == store.Value.Count
        && store.Value.All(record => records.TryGetValue(record.Key, out string? value) && value == record.Value));

    /// <summary>
    /// What a save opened after this one was left must keep: each store that held records opens with records, no star is
    /// lower, no reward taken is on offer again, and no balance is higher without a record that pays it (a star, a claim,
    /// an upgrade, or another balance that fell). When <paramref name="whole"/>, every record must be there as it was.
    /// </summary>
    public List<string> FaultsOf(SaveState opened, bool whole)
    {
        List<string> faults = [];
        foreach (var (file, before) in Stores)
        {
            var after = opened.Stores.GetValueOrDefault(file) ?? [];
            if (before.Count > 0 && after.Count == 0)
                faults.Add($"{file} opened empty; it held {before.Count} records");
            foreach (var (key, value) in before)
            {
                string? now = after.GetValueOrDefault(key);
                if (_star.IsMatch(key) && Number(now) < Number(value))
                    faults.Add($"{file}: {key} fell from {value} to {now ?? "nothing"}");
                else if (_claim.IsMatch(key) && IsSet(value) && !IsSet(now))
                    faults.Add($"{file}: {key} was taken and is on offer again ({value} -> {now ?? "nothing"})");
                else if (whole && now != value)
                    faults.Add($"{file}: {key} was {value} and is {now ?? "gone"}");
            }
        }

        faults.AddRange(UnpaidRises(opened));
        return faults;
    }

    /// <summary>The balances that are higher in the other state while no record that pays them changed and none fell.</summary>
    public IEnumerable<string> UnpaidRises(SaveState opened)
    {
        var (left, reopened) = (Balances(this), Balances(opened));
        var risen = reopened.Where(balance => balance.Value > left.GetValueOrDefault(balance.Key, StartOf(balance.Key))).ToList();
        bool fell = left.Any(balance => reopened.GetValueOrDefault(balance.Key, StartOf(balance.Key)) < balance.Value);
        if (risen.Count == 0 || fell || HasNewCause(opened))
            return [];
        return risen.Select(balance =>
            $"{balance.Key} rose from {left.GetValueOrDefault(balance.Key, StartOf(balance.Key))} to {balance.Value} with no record that pays it"
            + $" (changed: {string.Join(", ", ChangedIn(opened).Take(12))})");
    }

    /// <summary>The records that differ in the other state, as FILE:KEY, for the message of a fault.</summary>
    private IEnumerable<string> ChangedIn(SaveState opened) => opened.Stores.SelectMany(store => store.Value
        .Where(record => Stores.GetValueOrDefault(store.Key)?.GetValueOrDefault(record.Key) != record.Value)
        .Select(record => $"{store.Key}:{record.Key}"));

    private long StartOf(string key) => Starting.GetValueOrDefault(key);

    private static Dictionary<string, long> StartingBalances()
    {
        var rows = AddressAssetManager.Instance.GetAssets<CD0_GConfig_Asset>("CD0_GConfig")?.data ?? [];
        var starting = rows.Where(row => row.k == PlayerValue.ItemCount).DistinctBy(row => row.p1_vint)
            .ToDictionary(row => $"k.{PlayerValue.ItemCount},p1.{row.p1_vint}", row => (long)row.p2_vint);
        starting[$"k.{PlayerValue.Diamonds}"] = CD0_GConfig_Helper.Instance.GetCfgP1ValueByK(PlayerValue.Diamonds);
        return starting;
    }

    private bool HasNewCause(SaveState opened) => opened.Stores.Any(store => store.Value.Any(record =>
        _cause.IsMatch(record.Key) && Stores.GetValueOrDefault(store.Key)?.GetValueOrDefault(record.Key) != record.Value));

    private static Dictionary<string, long> Balances(SaveState state) =>
        (state.Stores.GetValueOrDefault("ud.ndb") ?? []).Where(record => _balance.IsMatch(record.Key))
            .ToDictionary(record => record.Key, record => Number(record.Value));

    private static long Number(string? text) => long.TryParse(text, out long number) ? number : 0;

    private static bool IsSet(string? text) => text is "True" || Number(text) != 0;

    private static string Text(object? value) => value switch
    {
        byte[] bytes => Convert.ToBase64String(bytes),
        IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => $"{value}",
    };
}

/// <summary>A file of save states, one JSON line each, appended by every life of a game and read by the next.</summary>
internal sealed class SaveLedger(string file)
{
    private SaveState? _last;

    /// <summary>The latest state written whole; a line cut short by a kill is passed over.</summary>
    public static SaveState? Latest(string file)
    {
        if (!File.Exists(file))
            return null;
        foreach (string line in File.ReadLines(file).Reverse())
        {
            try
            {
                if (Json.Read<SaveState>(line) is { } state)
                    return state;
            }
            catch (System.Text.Json.JsonException)
            {
            }
        }

        return null;
    }

    /// <summary>
    /// Appends the save as it is now, when it differs from the last line written. A balance that rose in this frame without
    /// the record that pays it fails the run: a kill right after the frame would leave the reward to be paid again.
    /// </summary>
    public void Record()
    {
        var state = SaveState.Read();
        if (_last != null && _last.SameRecords(state))
            return;
        if (_last?.UnpaidRises(state).ToList() is [_, ..] rises)
            throw new PlayFailure($"a kill after this frame would leave {string.Join("; ", rises)}");
        _last = state;
        File.AppendAllText(file, Json.Write(state) + "\n");
    }
}

/*
 * Tracks each slot of a season's room through its two steps, cleaning and then choosing an option.
 * Records are loaded from the player's database when first asked for and kept in memory by season
 * and slot; even the queries load them, since IsOpen goes through GetDecorationRecord. Changes are
 * made on the records in memory, and SaveDecorationData writes all loaded ones back. Record is the
 * entry for a finished job and picks the matching change.
 */
namespace LadleLane.Game;

/// <summary>The jobs of a season's room, where each slot is first cleaned and then furnished, and the file that records them.</summary>
public sealed class DecorationManager : PlayerStore<DecorationManager>
{
    private const int MaxOpenJobs = 3;

    private DecorationRecordData _records = new();

    /// <summary>
    /// Fetched once, when the manager is built; the lookups below all search this list.
    /// </summary>
    public List<DecorationConfig> DecorationConfigs { get; set; } = ConfigTable.Rows<DecorationConfig>();

    protected override string FileName => "decoration_record_data.ndb";

    public bool ActivitySceneCanBeDecorated(string activityName) => DecorationConfigs.Exists(row => row.activityName == activityName);

    /// <summary>
    /// Returns 0 when no row has both this type name and this season.
    /// </summary>
    public int GetDecorationTypeIDByName(string typeName, string activityName) =>
        DecorationConfigs.Find(row => row.decorateType == typeName && row.activityName == activityName)?.decorateTypeID ?? 0;

    public DecorationConfig? GetDecorationConfigById(int decorationID) => DecorationConfigs.Find(row => row.id == decorationID);

    public bool HasDefaultDecoration(string activityName, int decorationTypeID) =>
        GetDecorationConfigById(DecorationConfig.DefaultIdOf(decorationTypeID)) is not null;

    /// <summary>The jobs on offer, of whichever season: the most urgent three.</summary>
    public List<DecorationConfig> GetCurrentAvailableDecorations() =>
        [.. DecorationConfigs.Where(IsOpen).OrderBy(row => row.priority).Take(MaxOpenJobs)];

    public bool IsAllItemDecorated(string activityName) => !DecorationConfigs.Exists(IsOpen);

    /// <summary>A figure that a job names appears once that job is done; any other is always there.</summary>
    public bool CanShowMapRoleItem(string activityName, string roleName)
    {
        if (DecorationConfigs.Find(row => row.ref_role == roleName) is not { } job)
            return true;

        var record = GetDecorationRecord(activityName, job.decorateTypeID);
        // For an option job any choice in the slot will do, not just the option that names the
        // figure.
        return job.IsDefault() ? record.cleaned : record.decorationID != 0;
    }

    public Dictionary<int, DecoData> GetDazizedDecorationRecords(string activityName)
    {
        // Callers get the live dictionary, so what they add to it is part of the next save.
        _records.Records.TryAdd(activityName, []);
        return _records.Records[activityName];
    }

    /// <summary>A slot that has no clean-up job counts as cleaned.</summary>
    public DecoData GetDecorationRecord(string activityName, int decorationTypeID)
    {
        var records = GetDazizedDecorationRecords(activityName);
        if (records.TryGetValue(decorationTypeID, out var record))
            return record;

        // Runs once per slot until the records are dropped. Later calls return this same object,
        // which is why the methods below can change it in place.
        return records[decorationTypeID] = new DecoData
        {
            decorationID = GetDataBase().ReadInt(ChoiceKey(activityName, decorationTypeID)),
            cleaned = GetDataBase().ReadBool(CleanedKey(activityName, decorationTypeID)) || !HasDefaultDecoration(activityName, decorationTypeID),
        };
    }

    /// <summary>Stores a job of either kind as done.</summary>
    public void Record(DecorationConfig job)
    {
        // Job 1200 is the clean-up of slot type 12; job 1203 is one of its options and is stored
        // as the choice.
        if (job.IsDefault())
            CleanDecoration(job.activityName, job.decorateTypeID, saveData: true);
        else
            UpdateDecorationRecord(job.activityName, job.decorateTypeID, job.id, saveData: true);
    }

    public void UpdateDecorationRecord(string activityName, int decorationTypeID, int decorationID, bool saveData)
    {
        GetDecorationRecord(activityName, decorationTypeID).decorationID = decorationID;
        // A chosen option implies a clean slot. An id of 0 takes the choice back but leaves the
        // slot cleaned, so its options are on offer again.
        CleanDecoration(activityName, decorationTypeID, saveData);
    }

    public void CleanDecoration(string activityName, int decorationTypeID, bool saveData)
    {
        GetDecorationRecord(activityName, decorationTypeID).cleaned = true;
        // Without saveData the change lives in memory only, until a later save of any slot writes
        // it along with the rest.
        if (saveData)
            SaveDecorationData(toRemote: true);
    }

    public void SaveDecorationData(bool toRemote)
    {
        // Goes through every loaded slot, not just the changed one; slots never asked for keep
        // their stored values untouched.
        foreach (var (season, records) in _records.Records)
        {
            foreach (var (type, record) in records)
            {
                GetDataBase().WriteInt(ChoiceKey(season, type), record.decorationID);
                GetDataBase().WriteBool(CleanedKey(season, type), record.cleaned);
            }
        }

        // Last, so that the values written above are already in place when the remote save starts.
        if (toRemote)
            ZoRemoteStorage.SaveAllData();
    }

    public void ClearDecorationData() => Clear();

    public void ClearDecorationData(string activityName)
    {
        // The underscore matches how ChoiceKey and CleanedKey begin, with the season name and then
        // "_".
        GetDataBase().DeleteAll(activityName + "_");
        // The season must leave memory before the save, which would otherwise write the deleted
        // values back.
        if (_records.Records.Remove(activityName))
            SaveDecorationData(toRemote: true);
    }

    /// <summary>Logs each furnishing whose template is missing from the content, and returns their addresses.</summary>
    public List<string> CheckDecorationResource()
    {
        ZoDebug.Log("Start Check Decoration Resource...");
        // Clean-up jobs are left out, so only the options' templates are checked.
        var missing = DecorationConfigs.Where(row => !row.IsDefault())
            .Select(row => DecorationConfig.TemplateAddress(row.activityName, row.decorateType, row.id))
            .Where(address => !Assets.Exists<Node>(address)).ToList();
        foreach (string address in missing)
            ZoDebug.LogError("Lose Decoration Resource..." + address);
        ZoDebug.Log("Check Decoration Resource Complete...");
        return missing;
    }

    /// <summary>
    /// With fresh records, the next request for a slot reads the database again.
    /// </summary>
    protected override void DropMemoryCopies() => _records = new();

    /// <summary>
    /// Slot type 12 of the second season gives Season_BlueOcean_12_选中的装饰品id.
    /// </summary>
    private static string ChoiceKey(string season, int type) => $"{season}_{type}_{Enum_DecoRecordItem_data.选中的装饰品id}";

    private static string CleanedKey(string season, int type) => $"{season}_{type}_{Enum_DecoRecordItem_data.是否已经清理过}";

    private bool IsOpen(DecorationConfig job)
    {
        var record = GetDecorationRecord(job.activityName, job.decorateTypeID);
        // An uncleaned slot opens only its clean-up; a cleaned one without a choice opens all its
        // options together; a furnished one opens nothing. Hence several options of one slot can
        // fill the short list of jobs.
        return job.IsDefault() ? !record.cleaned : record is { cleaned: true, decorationID: 0 };
    }
}

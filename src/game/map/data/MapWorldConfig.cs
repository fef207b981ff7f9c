namespace LadleLane.Game;

/// <summary>A world of the map: its name, opening date and kitchens.</summary>
public sealed partial class MapWorldConfig : TableRow<MapWorldConfig>
{
    public int world_id;
    public int name;

    /// <summary>The coins that the world's own balance starts with.</summary>
    public int coin;
    public string remotePackName = "";
    public string availableDate = "";

    public List<MapDazizedConfig> DazizedConfigs { get; set => field = [.. value.OrderBy(kitchen => kitchen.dazized)]; } = [];

    private static GUserMapData Progress => GUserMapData.Instance;

    public MapDazizedConfig? GetDazizedCfg(int dazizedId) => DazizedConfigs.Find(kitchen => kitchen.dazized == dazizedId);

    public MapLevelConfig? GetLevelCfg(int dazizedId, int levelId) => GetDazizedCfg(dazizedId)?.GetLevelConfig(levelId);

    public List<MapStageConfig> GetStages() => [.. DazizedConfigs.SelectMany(kitchen => kitchen.StageConfigs)];

    /// <summary>The level string of the level after the given one, also across kitchens and worlds; empty at the end of the map.</summary>
    public string GetNextLevelString(int dazizedId, int levelId)
    {
        var next = GetDazizedCfg(dazizedId)?.LevelDictionary.GetValueOrDefault(levelId + 1)
            ?? GetDazizedCfg(dazizedId + 1)?.LevelDictionary.GetValueOrDefault(1);
        return next?.GetLevelString() ?? (MapDataManager.Instance.IsWorldExist(world_id + 1) ? $"{world_id + 1}_1_1" : "");
    }

    public bool IsOpened() => availableDate.Length == 0 || Progress.IsOpened(world_id) || InAvailableDate();

    /// <summary>Whether the opening date has passed; once it has, the world stays open whatever the clock says later.</summary>
    public bool InAvailableDate()
    {
        if (!ZoBaseSDKManager.NetworkTimeValid)
            return false;
        if (TableDate.ParseOrNone(availableDate, nameof(MapWorldConfig), world_id) is not { } opening)
            return true;
        if (opening >= GameCalendar.Now)
            return false;

        Progress.SetOpened(world_id);
        return true;
    }

    public bool IsWorldUnlocked() => Progress.IsUnlocked(world_id);

    public void Unlock() => Progress.Unlock(world_id);

    public void Lock() => Progress.Lock(world_id);

    public sealed class Helper : TableHelper<Helper, MapWorldConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class MapWorldConfig_Asset : TableAsset<MapWorldConfig>;

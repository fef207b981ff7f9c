namespace LadleLane.Game;

/// <summary>A kitchen on the map: its name, opening date, unlock reward, stages and levels.</summary>
public sealed class MapDazizedConfig : MapRewardRow<MapDazizedConfig>
{
    /// <summary>What every kitchen counts, except the two short ones that the game starts with.</summary>
    public const int StandardKeyCount = 40;

    public int world;
    public int dazized;
    public int name;
    public int cn_name;
    public int closed;
    public string availableDate = "";

    public List<MapStageConfig> StageConfigs { get; set => field = [.. value.OrderBy(stage => stage.id)]; } = [];

    /// <summary>The levels by their number in the kitchen; empty until the world is loaded.</summary>
    public Dictionary<int, MapLevelConfig> LevelDictionary { get; private set; } = [];

    public MapLevelConfig? GetLevelConfig(int levelId)
    {
        if (!LevelDictionary.TryGetValue(levelId, out var level))
            Log.Error("找不到对应id的关卡！");
        return level;
    }

    public MapStageConfig GetStage(int index) => StageConfigs[index];

    public int GetStageIdOfLevel(int levelId) => StageConfigs.Find(stage => stage.Contains(levelId))?.id ?? 0;

    public bool IsDazizedOpened() => closed != 1 && (availableDate.Length == 0 || Progress.IsOpened(world, dazized) || InAvailableDate());

    /// <summary>Whether the opening date has passed; once it has, the kitchen stays open whatever the clock says later.</summary>
    public bool InAvailableDate()
    {
        if (TableDate.ParseOrNone(availableDate, nameof(MapDazizedConfig), $"{world}-{dazized}") is not { } opening)
            return true;
        if (!ZoBaseSDKManager.NetworkTimeValid || opening >= GameCalendar.Now)
            return false;

        Progress.SetOpened(world, dazized);
        return true;
    }

    public bool IsUnlocked() => Progress.IsUnlocked(world, dazized);

    public void Unlock() => Progress.Unlock(world, dazized);

    public void Lock() => Progress.Lock(world, dazized);

    public bool IsAwardObtained() => Progress.IsAwardObtained(world, dazized);

    public void SetAwardObtained(bool obtained = true) => Progress.SetAwardObtained(obtained, world, dazized);

    public bool IsAllStageAwardObtained() => StageConfigs.TrueForAll(stage => stage.IsAwardObtained());

    public int GetCurrentStarNum() => LevelDictionary.Values.Sum(level => level.GetCurrentStarNum());

    public int GetTotalKeyCount() => world > 1 || dazized > 2 ? StandardKeyCount : StageConfigs.Sum(stage => stage.key_count);

    public MapStageConfig? GetLatestStage() => StageConfigs.TakeWhile(stage => stage.IsUnlocked()).LastOrDefault();

    public MapStageConfig? GetNextLockedStage() => StageConfigs.Find(stage => !stage.IsUnlocked());

    public List<MapLevelConfig> GetLevelByStarNum(int starNum) =>
        [.. LevelDictionary.Values.Where(level => level.GetCurrentStarNum() == starNum)];

    /// <summary>The mastered level on offer for a replay. Asking draws one when none is stored.</summary>
    public MapLevelConfig? GetPinkLevel() => PinkCandidates().Find(IsStoredPinkLevel) ?? RandomPinkLevel();

    /// <summary>Draws and stores a new pink level, never the same twice in a row.</summary>
    public MapLevelConfig? RandomPinkLevel()
    {
        var others = PinkCandidates().FindAll(level => !IsStoredPinkLevel(level));
        if (others.Count == 0)
            return null;

        var drawn = others[Chance.Range(0, others.Count)];
        Progress.UpdatePinkLevelRecord(world, dazized, drawn.GetLevelString());
        return drawn;
    }

    /// <summary>The levels that can carry an event's flag: those won but not mastered, and the pink one.</summary>
    public List<MapLevelConfig> FindFlagLevels()
    {
        var levels = StageConfigs.SelectMany(stage => stage.LevelConfigs).Where(level => level.GetCurrentStarNum() is 1 or 2).ToList();
        if (GetPinkLevel() is { } pink)
            levels.Add(pink);
        return levels;
    }

    /// <summary>Takes this kitchen's share of its world's stage and level rows.</summary>
    internal void Attach(List<MapStageConfig> stages, List<MapLevelConfig> levels)
    {
        LevelDictionary = levels.Where(level => level.dazized == dazized).ToDictionary(level => level.dazized_level);
        StageConfigs = stages.FindAll(stage => stage.dazized_id == dazized);
        foreach (var stage in StageConfigs)
        {
            stage.world_id = world;
            stage.LevelConfigs = [.. LevelDictionary.Values.Where(level => stage.Contains(level.dazized_level))];
            stage.LevelConfigs.ForEach(level => level.WorldId = world);
        }
    }

    private List<MapLevelConfig> PinkCandidates() => GetLevelByStarNum(GUserMapData.MaxStars) is { Count: >= 2 } mastered ? mastered : [];

    private bool IsStoredPinkLevel(MapLevelConfig level) => level.GetLevelString() == Progress.GetPinkLevelRecord(world, dazized);

    public sealed class Helper : TableHelper<Helper, MapDazizedConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class MapDazizedConfig_Asset : TableAsset<MapDazizedConfig>;

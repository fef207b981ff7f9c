namespace LadleLane.Game;

/// <summary>A run of levels in a kitchen, ended by a gift box that asks for keys.</summary>
public sealed class MapStageConfig : MapRewardRow<MapStageConfig>
{
    public int dazized_id;

    /// <summary>The first and last level, such as "1_15".</summary>
    public string stageLevels = "";
    public int key_count;

    /// <summary>Set when the world is assembled.</summary>
    public int world_id { get; set; }

    public List<MapLevelConfig> LevelConfigs { get; set => field = [.. value.OrderBy(level => level.level)]; } = [];

    public int MinLevel => Bounds[0];
    public int MaxLevel => Bounds[^1];

    private List<int> Bounds => field ??= ParseBounds();

    public MapLevelConfig GetLevel(int index) => LevelConfigs[index];

    public bool Contains(int levelId) => MinLevel <= levelId && levelId <= MaxLevel;

    public bool IsUnlocked() => Progress.IsUnlocked(world_id, dazized_id, id);

    /// <summary>Unlocks the stage and brings the frontier up to its first level.</summary>
    public void Unlock()
    {
        Progress.Unlock(world_id, dazized_id, id);
        if (LevelConfigs.Find(level => level.dazized_level == MinLevel) is { } first && first.IsAfterLatestLevel())
            first.PlaceFrontier(stars: 0);
    }

    public void Lock() => Progress.Lock(world_id, dazized_id, id);

    public bool IsAwardObtained() => Progress.IsAwardObtained(world_id, dazized_id, id);

    public void SetAwardObtained(bool obtained = true) => Progress.SetAwardObtained(obtained, world_id, dazized_id, id);

    /// <summary>The first level within reach that has no star.</summary>
    public MapLevelConfig? GetMinLevelWhichNotPlayed() => ReachedLevels().FirstOrDefault(level => level.GetCurrentStarNum() == 0);

    /// <summary>The first level within reach that still has a key to win.</summary>
    public MapLevelConfig? GetMinKeyLevelWhichNotPassed() => ReachedLevels().FirstOrDefault(level => level.HasUnobtainedKey());

    internal IEnumerable<MapLevelConfig> ReachedLevels() => LevelConfigs.Where(level => !level.IsAfterLatestLevel());

    private List<int> ParseBounds()
    {
        if (stageLevels.Count('_') != 1)
            Log.Error("阶段关卡配置错误！");
        return NumberList.Parse(stageLevels, '_');
    }

    public sealed class Helper : TableHelper<Helper, MapStageConfig>;
}

namespace LadleLane.Game;

// How far the player is in the world. Keys are never spent: the number held follows from the stars.
public sealed partial class MapWorldConfig
{
    public const int StandardKeyCount = 120;

    public MapDazizedConfig? GetLatestDazized() => DazizedConfigs.TakeWhile(kitchen => kitchen.IsUnlocked()).LastOrDefault();

    public MapDazizedConfig? GetNextLockedDazized() => DazizedConfigs.Find(kitchen => !kitchen.IsUnlocked());

    public MapStageConfig? GetLatestUnlockedStage() => GetLatestDazized()?.StageConfigs.FindLast(stage => stage.IsUnlocked());

    public MapStageConfig? GetNextLockedStage() => GetStages().OrderBy(stage => stage.id).FirstOrDefault(stage => !stage.IsUnlocked());

    public MapStageConfig? GetAwardUnobtainedStage() =>
        GetLatestDazized()?.StageConfigs.FindLast(stage => stage.IsUnlocked() && !stage.IsAwardObtained());

    public bool IsAllStageAwardObtained() => DazizedConfigs.TrueForAll(kitchen => kitchen.IsAllStageAwardObtained());

    public int GetCurrentStarCount() => DazizedConfigs.Sum(kitchen => kitchen.GetCurrentStarNum());

    public int GetCurrentKeyCount() => Progress.GetWorldCurrentKeyCount(world_id);

    public void IncreaseCurrentKeyCount(int count) => Progress.IncreaseWorldCurrentKeyCount(world_id, count);

    public int GetTotalKeyCount()
    {
        var total = DazizedConfigs.Where(kitchen => kitchen.IsDazizedOpened()).Sum(kitchen => kitchen.GetTotalKeyCount());
        return total > 0 ? total : StandardKeyCount;
    }

    public int GetTotalKeyCountBeforeStage(int stageId) => GetStages().Where(stage => stage.id < stageId).Sum(stage => stage.key_count);

    public int GetTotalKeyCountBeforeDazized(int dazizedId) =>
        DazizedConfigs.Where(kitchen => kitchen.dazized < dazizedId).Sum(kitchen => kitchen.GetTotalKeyCount());

    public bool IsWorldComplete() => GetCurrentKeyCount() >= GetTotalKeyCount();

    /// <summary>Stores the keys held: all those of the stages passed, and those won in the current one.</summary>
    public void AdjustCurrentKeyCount()
    {
        if (!IsWorldUnlocked() || GetLatestUnlockedStage() is not { } stage)
            return;

        var keys = GetTotalKeyCountBeforeStage(stage.id) + stage.ReachedLevels().Sum(level => level.GetCurrentObtainedKeyCount());
        Log.Info($"当前世界已获得钥匙数量:{keys}");
        Progress.SetWorldCurrentKeyCount(world_id, keys);
    }

    /// <summary>The next goal: a level not yet won, else one with a key to win, else the first behind the next lock.</summary>
    public MapLevelConfig? FindBlueLevel()
    {
        if (GetLatestDazized() is not { } kitchen || kitchen.GetLatestStage() is not { } stage)
            return null;

        return stage.GetMinLevelWhichNotPlayed()
            ?? stage.GetMinKeyLevelWhichNotPassed()
            ?? (kitchen.GetNextLockedStage() ?? FirstStageOfNextKitchen())?.GetLevel(0);
    }

    public List<MapLevelConfig> GetPinkLevels() => [.. DazizedConfigs.Select(kitchen => kitchen.GetPinkLevel()).OfType<MapLevelConfig>()];

    public MapLevelConfig? RandomDazizedPinkLevel(int dazizedId) => GetDazizedCfg(dazizedId)?.RandomPinkLevel();

    public bool IsPinkLevel(MapLevelConfig? cfg) => GetPinkLevels().Exists(pink => pink.level == cfg?.level);

    public bool IsPinkLevel(int dazizedId, int levelId) => IsPinkLevel(GetLevelCfg(dazizedId, levelId));

    /// <summary>
    /// The levels that carry an event's flag; none unless such an event runs and the player has not left this world behind.
    /// </summary>
    public List<MapLevelConfig> FindFlagLevels()
    {
        if (world_id < MapDataManager.Instance.GetLatestWorld() || !IsFlagEventRunning())
            return [];

        var levels = GetLatestDazized()?.FindFlagLevels() ?? [];
        if (FindBlueLevel() is { } blue)
            levels.Add(blue);
        return levels;
    }

    private static bool IsFlagEventRunning() =>
        PopupManager.Instance.GetAvailableFloatConfig(Enum_PopupDataConfig_PopupType.FlagLevelActivity).Count > 0;

    private MapStageConfig? FirstStageOfNextKitchen() =>
        GetNextLockedDazized() is { } next && next.IsDazizedOpened() ? next.StageConfigs.FirstOrDefault() : null;
}

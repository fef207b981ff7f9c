namespace LadleLane.Game;

/// <summary>A level on the map: its numbers, and the diamonds and keys that each star grade gives.</summary>
public sealed class MapLevelConfig : TableRow<MapLevelConfig>
{
    /// <summary>The running number across the whole map.</summary>
    public int level;
    public int dazized;
    public int dazized_level;
    public int diamond_lv1, diamond_lv2, diamond_lv3;
    public int key_count_lv1, key_count_lv2, key_count_lv3;
    public int is_keylevel_lv1, is_keylevel_lv2, is_keylevel_lv3;

    /// <summary>Set when the world is assembled.</summary>
    public int WorldId { get; set; }

    public MapPosition Position => new(WorldId, dazized, dazized_level);

    private static GUserMapData Progress => GUserMapData.Instance;

    public string GetLevelString() => Position.ToString();

    public int GetCurrentStarNum() => Progress.GetLevelStarNum(WorldId, dazized, dazized_level);

    public bool IsBeforeLatestLevel() => Position < MapDataManager.Instance.LatestPosition;

    public bool IsAfterLatestLevel() => Position > MapDataManager.Instance.LatestPosition;

    public bool IsLatestLevel() => Position == MapDataManager.Instance.LatestPosition;

    /// <summary>Whether this is the next goal of the world on show.</summary>
    public bool IsBlueLevel() => MapDataManager.Instance.CurrentMapWorldConfig?.FindBlueLevel()?.level == level;

    /// <summary>The keys of a grade, with those of the grades below it.</summary>
    public int GetKeyCountOfStarGrade(int grade) =>
        (grade >= 1 ? key_count_lv1 : 0) + (grade >= 2 ? key_count_lv2 : 0) + (grade >= 3 ? key_count_lv3 : 0);

    public int GetCurrentObtainedKeyCount() => GetKeyCountOfStarGrade(GetCurrentStarNum());

    /// <summary>The highest grade that gives a key; 0 when none does.</summary>
    public int GetMaxGradeOfKey() => this switch
    {
        { key_count_lv3: > 0 } => 3,
        { key_count_lv2: > 0 } => 2,
        { key_count_lv1: > 0 } => 1,
        _ => 0,
    };

    public bool HasUnobtainedKey() => GetCurrentStarNum() < GetMaxGradeOfKey();

    public void UnlockKeyGrade() => UnlockToStarGrade(GetMaxGradeOfKey());

    /// <summary>Stores the grade, even a lower one, and moves the frontier on when this level was at or beyond it.</summary>
    public void UnlockToStarGrade(int starNum)
    {
        var oldStars = GetCurrentStarNum();
        var stars = Math.Clamp(starNum, 0, GUserMapData.MaxStars);
        Progress.SetLevelStarNum(WorldId, dazized, dazized_level, stars);

        if (stars >= 1 && !IsBeforeLatestLevel())
        {
            // The frontier waits on a stage's last level until the next stage is unlocked.
            var stage = MapDataManager.Instance.GetMapCachedWorldInfo(WorldId)?.GetLatestUnlockedStage();
            PlaceFrontier(stars, ahead: dazized_level == stage?.MaxLevel ? 0 : 1);
        }

        if (stars == GetMaxGradeOfKey())
        {
            if (oldStars < starNum)
                Progress.UpdateCurrentKeyAnimationLevelRecord(level);
            ProcessDazizedPassStatistics();
        }

        ProcessLevelPassStatistics(stars);
    }

    public void ProcessDazizedPassStatistics() => MapStatistics.KitchenPassed(Position);

    public void ProcessLevelPassStatistics(int unlockStar) => MapStatistics.LevelPassed(Position, unlockStar);

    /// <summary>Makes this level, or one a number of levels ahead of it, the latest level.</summary>
    internal void PlaceFrontier(int stars, int ahead = 0)
    {
        Progress.SetLatestLevel(WorldId, dazized, dazized_level + ahead, stars);
        Progress.SetLatestGlobalLevel(level + ahead, stars);
    }

    public sealed class Helper : TableHelper<Helper, MapLevelConfig>;
}

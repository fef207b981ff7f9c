/*
 * Answers where the player stands on the map and how a given level relates to that place. The
 * stored text, such as "1_2_7_3", is parsed anew at each request into world, kitchen, level and
 * stars, so the answers follow saved progress at once. Comparing places needs only those numbers,
 * while the flag and pink lookups search the cached worlds and find nothing until GetMapWorldInfo
 * has loaded the world in question.
 */
namespace LadleLane.Game;

// The frontier, or latest level, is the furthest level that the player may start.
public sealed partial class MapDataManager
{
    public MapPosition LatestPosition => LatestParts() is [var world, var kitchen, var level, ..]
        ? new MapPosition(world, kitchen, level)
        : throw new FormatException($"The latest level \"{GetLatestLevelString()}\" is malformed");

    public string GetLatestLevelString() => Progress.GetLatestLevel();

    public int GetLatestWorld() => LatestPosition.World;

    public int GetLatestDazized() => LatestPosition.Kitchen;

    public int GetLatestLevel() => LatestPosition.Level;

    /// <summary>
    /// Needs a fourth part: a text of three parts satisfies LatestPosition but throws here.
    /// </summary>
    public int GetLatestLevelStarNum() => LatestParts()[3];

    public int GetLatestGloablLevel() => NumberList.Parse(Progress.GetLatestGlobalLevel(), '_')[0];

    public int GetLevelStarNum(int worldId, int dazizedId, int levelId) => Progress.GetLevelStarNum(worldId, dazizedId, levelId);

    /// <summary>
    /// World outweighs kitchen and kitchen outweighs level, so 1_2_40 lies before a frontier of
    /// 1_3_1.
    /// </summary>
    public bool IsBeforeLatestLevel(int worldId, int dazizedId, int levelId) =>
        new MapPosition(worldId, dazizedId, levelId) < LatestPosition;

    public bool IsAfterLatestLevel(int worldId, int dazizedId, int levelId) =>
        new MapPosition(worldId, dazizedId, levelId) > LatestPosition;

    public bool IsLatestLevel(int worldId, int dazizedId, int levelId) => new MapPosition(worldId, dazizedId, levelId) == LatestPosition;

    public int GetCurrentUserStayWorldId() => Progress.GetCurrentUserStayWorldId();

    public void UpdateCurrentUserStayWorldId(int worldId) => Progress.UpdateCurrentUserStayWorldId(worldId);

    /// <summary>
    /// Matches on the running number across the map. Not a pure query: while a flag event runs,
    /// FindFlagLevels may draw and store a pink level.
    /// </summary>
    public bool IsFlagLevel(MapLevelConfig? cfg) =>
        cfg is not null && GetMapCachedWorldInfo(cfg.WorldId)?.FindFlagLevels().Exists(flagged => flagged.level == cfg.level) == true;

    public bool IsFlagLevel(int worldId, int dazizedId, int levelId) => IsFlagLevel(GetLevelCfg(worldId, dazizedId, levelId));

    public MapLevelConfig? RandomPinkLevel(int worldId, int dazizedId) => GetMapCachedWorldInfo(worldId)?.RandomDazizedPinkLevel(dazizedId);

    /// <summary>Keeps a level's result for the map screen and counts the game.</summary>
    public void UpdateUserFightResultData(MapLevelConfig? cfg, bool success, bool isPinkLevel, bool isBlueLevel)
    {
        CurrentUserFightResultData = UserFightResultData.Build(cfg, success, isPinkLevel, isBlueLevel);
        // A null level still replaces the stored result, but the game is not counted.
        if (cfg is not null)
            UserGameCountManager.Instance.UpdateUserGameCount(success);
    }

    private List<int> LatestParts() => NumberList.Parse(GetLatestLevelString(), '_');

    /// <summary>How a map level ended, and which mark it bore when it was started.</summary>
    public sealed record UserFightResultData(MapLevelConfig? levelConfig, bool success, bool isPinkLevel, bool isBlueLevel)
    {
        public static UserFightResultData Build(MapLevelConfig? cfg, bool success, bool isPinkLevel, bool isBlueLevel) =>
            new(cfg, success, isPinkLevel, isBlueLevel);
    }
}

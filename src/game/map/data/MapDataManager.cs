/*
 * Loads the map in two steps and hands out its rows. Instance runs Init while the world list is
 * empty, which joins kitchens to worlds; stages and levels follow per world, when GetMapWorldInfo
 * first asks for them. Assemble fills the very objects held in WorldConfigs and then enters the
 * world in the cache. The synchronous level lookups read that cache alone, so GetMapWorldInfo must
 * have been awaited for a world before they can find its levels.
 */
namespace LadleLane.Game;

/// <summary>The map's data service: the worlds with their kitchens, stages and levels, and how far the player has come.</summary>
public sealed partial class MapDataManager
{
    private static MapDataManager? instance;

    private readonly Dictionary<int, MapWorldConfig> _cachedWorldInfo = [];
    /// <summary>
    /// The latest load per world id, kept so that callers who ask during a load share it.
    /// </summary>
    private readonly Dictionary<int, Task> _loads = [];

    /// <summary>
    /// Dropping the instance discards its caches and load tasks too, so the next use of Instance
    /// starts from the tables again.
    /// </summary>
    static MapDataManager() => Loop.Resetting += () => instance = null;

    /// <summary>Tries for the tables at every use until they have loaded.</summary>
    public static MapDataManager Instance
    {
        get
        {
            instance ??= new MapDataManager();
            if (instance.WorldConfigs.Count == 0)
                instance.Init();
            return instance;
        }
    }

    private List<MapWorldConfig> _worldConfigs = [];
    private MapWorldConfig? _currentMapWorldConfig;
    private UserFightResultData? _currentUserFightResultData;

    public List<MapWorldConfig> WorldConfigs
    {
        get => _worldConfigs;
        set => _worldConfigs = value;
    }

    /// <summary>The world on show; null until the map is first built.</summary>
    public MapWorldConfig? CurrentMapWorldConfig
    {
        get => _currentMapWorldConfig;
        set
        {
            // Null clears the world on show but leaves the stored world id as it was. The id is
            // written before the icons update, and inactive icons are updated as well.
            _currentMapWorldConfig = value;
            if (value is not null)
                CurrentWorldId = value.world_id;
            foreach (var icon in Scene.FindComponents<ZoCoinIcon>(includeInactive: true))
                icon.UpdateCoinIcon();
        }
    }

    public int CurrentWorldId
    {
        get => Progress.GetCurrentWorldId();
        set => Progress.SetCurrentWorldId(value);
    }

    /// <summary>The result of the last map level, until the main screen has dealt with it.</summary>
    public UserFightResultData? CurrentUserFightResultData
    {
        get => _currentUserFightResultData;
        set => _currentUserFightResultData = value;
    }

    private static GUserMapData Progress => GUserMapData.Instance;

    public void Init()
    {
        // The order matters: the last-world lookups below take the final match in the list as the
        // highest id.
        WorldConfigs = [.. ConfigTable.Rows<MapWorldConfig>().OrderBy(world => world.world_id)];
        foreach (var world in WorldConfigs)
            world.DazizedConfigs = ConfigTable.Rows<MapDazizedConfig>().FindAll(kitchen => kitchen.world == world.world_id);
    }

    /// <summary>
    /// Returns 0 for an unknown world, as the two last-world lookups do when none qualifies.
    /// </summary>
    public int GetWorldNameId(int worldId) => FindWorld(worldId)?.name ?? 0;

    public bool IsWorldExist(int worldId) => FindWorld(worldId) is not null;

    public bool IsDazizedOpened(int worldId, int dazizedId) => FindWorld(worldId)?.GetDazizedCfg(dazizedId)?.IsDazizedOpened() ?? false;

    public int GetLastWorldID() => WorldConfigs.LastOrDefault()?.world_id ?? 0;

    public int GetLastOpenedWorldID() => WorldConfigs.FindLast(world => world.IsOpened())?.world_id ?? 0;

    public bool IsWorldComplete(int worldId) => FindWorld(worldId)?.IsWorldComplete() ?? false;

    /// <summary>
    /// Decided by the keys of the last open world alone.
    /// </summary>
    public bool IsAllWorldComplete() => IsWorldComplete(GetLastOpenedWorldID());

    /// <summary>The world with its stages and levels, loaded on first use, and its keys counted anew; null unless it is open.</summary>
    public async Task<MapWorldConfig?> GetMapWorldInfo(int worldId)
    {
        if (GetMapCachedWorldInfo(worldId) is not { } world)
        {
            if (FindOpenWorld(worldId) is not { } opened)
                return null;

            world = opened;
            // A finished task for a world that is still uncached means that its load failed, since
            // success would have cached it. Such a task is replaced, so a later call tries again.
            if (_loads.GetValueOrDefault(worldId) is not { IsCompleted: false } load)
                load = _loads[worldId] = Assemble(world);
            await load;
        }

        // Runs for cached worlds too, because stars may have changed since the last call. It
        // stores nothing while the world is locked or has no unlocked stage.
        world.AdjustCurrentKeyCount();
        return world;
    }

    public MapWorldConfig? GetMapCachedWorldInfo(int worldId) => _cachedWorldInfo.GetValueOrDefault(worldId);

    /// <summary>A level of a world that has been loaded.</summary>
    public MapLevelConfig? GetLevelCfg(int worldId, int dazizedId, int levelId)
    {
        var world = GetMapCachedWorldInfo(worldId);
        if (world is null)
            Log.Error("没有缓存到对应的世界数据");
        return world?.GetLevelCfg(dazizedId, levelId);
    }

    /// <summary>
    /// The row type's name is also the file name: MapStageConfig for world 2 reads
    /// MapStageConfig.json under world_2, so renaming the class changes the path.
    /// </summary>
    private static async Task<List<TRow>> ReadRows<THelper, TRow>(int worldId) where THelper : TableHelper<THelper, TRow>, new()
    {
        var address = $"Assets/Dazized/GameMap/world_{worldId}/CD/{typeof(TRow).Name}.json";
        var text = await Assets.LoadAsync<TextAsset>(address);
        var reader = new THelper();
        return reader.LoadJsonFromString(text.Text) ? reader.data : throw new InvalidDataException($"{address} is not a table");
    }

    private async Task Assemble(MapWorldConfig world)
    {
        // Both tables are read before any kitchen is touched, so a failed read leaves the world
        // unchanged and uncached.
        var stages = await ReadRows<MapStageConfig.Helper, MapStageConfig>(world.world_id);
        var levels = await ReadRows<MapLevelConfig.Helper, MapLevelConfig>(world.world_id);
        foreach (var kitchen in world.DazizedConfigs)
            kitchen.Attach(stages, levels);
        // Cached last, so that lookups never meet a world whose kitchens are only partly filled.
        _cachedWorldInfo[world.world_id] = world;
    }

    private MapWorldConfig? FindWorld(int worldId) => WorldConfigs.Find(world => world.world_id == worldId);

    /// <summary>
    /// Checked only on the way to a load; a world already cached is returned without asking again
    /// whether it is open.
    /// </summary>
    private MapWorldConfig? FindOpenWorld(int worldId)
    {
        var world = FindWorld(worldId);
        if (world is null)
            Log.Error("找不到世界配置!");
        else if (!world.IsOpened())
            Log.Warning($"世界:{worldId}未开启!");
        else
            return world;
        return null;
    }
}

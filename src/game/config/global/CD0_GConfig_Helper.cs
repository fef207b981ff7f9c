/*
 * Turns the flat rows of the global parameter table into lists and dictionaries that can be asked
 * by key, item, world or kitchen. CacheGConfig has to run before the lookups; until then the lists
 * are empty and a lookup gives null, 0 or a default. It first files the keys that have lists of
 * their own, then puts what is left into one dictionary by k. A later run builds new lists, so a
 * list fetched before it still holds the earlier rows.
 */
using static LadleLane.Game.Enum_CD0_GConfig_k;

namespace LadleLane.Game;

/// <summary>The global parameter table, filed by key. Wherever rows repeat, the first one wins.</summary>
public sealed class CD0_GConfig_Helper : ZoSingleton<CD0_GConfig_Helper>
{
    private const int DefaultNewestWorld = 10001;

    private static readonly int[] _notInInventory =
    [
        ItemId.UnlimitedSuperCooker, ItemId.UnlimitedDoubleIncome, ItemId.UnlimitedInstantCook, ItemId.UnlimitedAutoServe,
        ItemId.UnlimitedStamina,
    ];

    /// <summary>
    /// Kitchen ids (p2) of the season rows; the world in p1 is not kept, so IsSessonEnable answers
    /// by kitchen alone.
    /// </summary>
    private readonly HashSet<int> _FightDazizedDic = [];
    private Dictionary<int, CD0_GConfig> m_CachedGConfigs = [];
    private List<CD0_GConfig> m_CachedGConfigs_Level_List = [];
    private List<CD0_GConfig> m_CachedGConfigs_ItemStateList = [];
    private List<CD0_GConfig> m_CachedGConfigs_ItemList = [];
    private List<CD0_GConfig> m_CachedGConfigs_ItemPriceList = [];
    private List<CD0_GConfig> m_CachedGConfigs_ItemUnLockInfoList = [];

    public List<CD0_Item> m_CachedGConfigs_ItemKeyList { get; private set; } = [];
    public List<CD0_GConfig> m_CachedGConfigs_GameYacht { get; private set; } = [];
    public List<CD0_GConfig> m_CachedGConfigs_LittleDining { get; private set; } = [];
    public List<CD0_GConfig> m_CachedGConfigs_Season { get; private set; } = [];
    public List<CD0_GConfig> m_CachedGConfigs_EndlessChallenge { get; private set; } = [];
    public Dictionary<string, CD0_GConfig> m_CachedGConfigs_RemoteKey { get; private set; } = [];

    /// <summary>Files the rows anew; it runs at start-up and again after a cloud restore.</summary>
    public void CacheGConfig(List<CD0_GConfig> rows)
    {
        // Each list takes its key's rows out; what is left are the keys with a single row.
        var byKey = rows.GroupBy(row => row.k_enum).ToDictionary(group => group.Key, group => group.ToList());
        // Remove hands out the rows and drops the key in one step, so a second Take of the same
        // key would give an empty list.
        List<CD0_GConfig> Take(Enum_CD0_GConfig_k key) => byKey.Remove(key, out var found) ? found : [];
        // World p1 and kitchen p2 together identify a kitchen: (1, 5) and (2, 5) both stay, while
        // a second (1, 5) is dropped without a warning.
        List<CD0_GConfig> Kitchens(Enum_CD0_GConfig_k key) => [.. Take(key).DistinctBy(row => (row.p1, row.p2))];

        m_CachedGConfigs_Level_List = FirstOfEach(Take(世界关卡配置), row => row.p1_vint, row => $"P1:{row.p1_vint}");
        m_CachedGConfigs_GameYacht = [.. Take(当前开放的游艇活动餐厅_ID).DistinctBy(row => row.p1)];
        m_CachedGConfigs_LittleDining = Kitchens(当前开放的迷你餐车餐厅_世界ID1_餐厅ID2);
        m_CachedGConfigs_Season = Kitchens(当前开放的季节活动餐厅_世界ID1_餐厅ID2);
        m_CachedGConfigs_EndlessChallenge = Kitchens(当前开放的无尽挑战活动餐厅_世界ID1_餐厅ID2);
        _FightDazizedDic.UnionWith(m_CachedGConfigs_Season.Select(row => row.p2_vint));

        // Rows without p1 have no name to be found by, and several of them would otherwise be
        // logged as repeats.
        var remoteKeys = Take(远程存储Key).Where(row => row.p1.Length > 0);
        // ToDictionary throws on a repeated key, so FirstOfEach has to remove the repeats before
        // it.
        m_CachedGConfigs_RemoteKey = FirstOfEach(remoteKeys, row => row.p1, row => $"{KeyOf(row)},p1:{row.p1}").ToDictionary(row => row.p1);

        var items = FirstOfEach(Take(道具列表), row => row.p1_vint, KeyOf);
        m_CachedGConfigs_ItemKeyList = items.ConvertAll(row => new CD0_Item(row.p1_vint, row.p2_vint, row.p3_vint));
        // Repeats stay in the state, count and price lists unreported; RowOf stops at the first
        // match, so the first row still wins.
        m_CachedGConfigs_ItemStateList = Take(S_道具状态);
        m_CachedGConfigs_ItemList = Take(S_道具数量);
        m_CachedGConfigs_ItemPriceList = Take(道具价格);
        m_CachedGConfigs_ItemUnLockInfoList = FirstOfEach(Take(道具解锁关卡), row => row.p1_vint, KeyOf);
        // Has to come after the Take calls: a key not yet taken would end up here, with its rows
        // after the first dropped and logged.
        m_CachedGConfigs = FirstOfEach(byKey.Values.SelectMany(left => left), row => row.k, KeyOf).ToDictionary(row => row.k);
    }

    /// <summary>The row of a key that has no list of its own.</summary>
    public CD0_GConfig? GetCD0_GConfigByK(int k) => m_CachedGConfigs.GetValueOrDefault(k);

    public int GetCfgP1ValueByK(int k) => GetCD0_GConfigByK(k)?.p1_vint ?? 0;

    public CD0_GConfig? GetCD0_GConfigItemState(int itemId) => RowOf(m_CachedGConfigs_ItemStateList, itemId);

    public CD0_GConfig? GetCD0_GConfigItemCount(int itemId) => RowOf(m_CachedGConfigs_ItemList, itemId);

    /// <summary>The row whose p2 is the price of one and p3 the price of three.</summary>
    public CD0_GConfig? GetCD0_GConfigItemPrice(int itemId) => RowOf(m_CachedGConfigs_ItemPriceList, itemId);

    public CD0_GConfig? GetCD0_GConfigItemUnlockInfo(int itemId) => RowOf(m_CachedGConfigs_ItemUnLockInfoList, itemId);

    public CD0_GConfig? GetCD0_GConfig_LevelByWorldId(int worldId) => RowOf(m_CachedGConfigs_Level_List, worldId);

    /// <summary>
    /// Hands out the cached list itself, not a copy, so a change made by the caller would reach the
    /// lookups too.
    /// </summary>
    public List<CD0_GConfig> GetCD0_GConfig_WorldList() => m_CachedGConfigs_Level_List;

    public List<CD0_GConfig> GetConfigGameYachtList() => m_CachedGConfigs_GameYacht;

    public List<CD0_GConfig> GetConfigLittleDiningList() => m_CachedGConfigs_LittleDining;

    public List<CD0_GConfig> GetConfigSeasonList() => m_CachedGConfigs_Season;

    public List<CD0_GConfig> GetConfigEndlessChallengeList() => m_CachedGConfigs_EndlessChallenge;

    public bool IsSessonEnable(int dazizedId) => _FightDazizedDic.Contains(dazizedId);

    /// <summary>
    /// The default applies only if the row is missing; a row whose p1 reads as 0 gives 0.
    /// </summary>
    public int Get_NewWorldId() => GetCD0_GConfigByK((int)当前启用的最新世界ID)?.p1_vint ?? DefaultNewestWorld;

    /// <summary>The items of which the player holds at least one, without those that are only a running time.</summary>
    public List<CD0_Item> GetUserOwendPropsList() =>
        m_CachedGConfigs_ItemKeyList.FindAll(item => !_notInInventory.Contains(item.id) && item.Count() > 0);

    /// <summary>Item counts are looked up every frame by the boosters shown: a plain loop, which makes no closure.</summary>
    private static CD0_GConfig? RowOf(List<CD0_GConfig> rows, int p1)
    {
        foreach (var row in rows)
        {
            if (row.p1_vint == p1)
                return row;
        }

        return null;
    }

    private static string KeyOf(CD0_GConfig row) => $"k:{row.k_enum}";

    private static List<CD0_GConfig> FirstOfEach<TKey>(
        IEnumerable<CD0_GConfig> rows, Func<CD0_GConfig, TKey> identify, Func<CD0_GConfig, string> describe)
    {
        HashSet<TKey> seen = [];
        List<CD0_GConfig> kept = [];
        foreach (var row in rows)
        {
            // Add is false for an identity already seen: of p1 7, 7, 9 the first 7 and the 9 are
            // kept in table order, and the second 7 is logged.
            if (seen.Add(identify(row)))
                kept.Add(row);
            else
                Log.Warning($"CD0_GConfig 重复数据！ID:{row.id},{describe(row)}");
        }

        return kept;
    }
}

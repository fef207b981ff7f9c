/*
 * Tells which devices of a kitchen are unlocked, how far its upgrades have come and which
 * parameters they switch on. CountDeviceUnlockData needs the kitchen and level tables, so
 * LoadDazizedData calls it after reading them. InitDynamicParam copies the effect of the current
 * stars into a map that GetDynamicParamInt reads, so a new star shows there only after another
 * call.
 */
namespace LadleLane.Game;

// Upgrades, the level at which each device unlocks, and the parameters that upgrades switch on.
public sealed partial class Zo_FightConfig
{
    public const int MaxStar = 3;

    /// <summary>The value of every dynamic parameter in the events that have no upgrades.</summary>
    private const int EventParamValue = 3;

    private readonly Dictionary<int, Zo_FightDeviceCfg> m_DeviceUnlockCfg = [];
    private readonly Dictionary<string, int> m_DazizedDynamicParamInt = [];

    public static bool IsAllUpgrade(int worldId, int dazizedId) => GUserFightData.Instance.GetDazizedUpgradeAll(worldId, dazizedId);

    /// <summary>
    /// True for an upgrade table without rows, false while the table is absent.
    /// </summary>
    public bool IsAllUpgrade() => m_CF6_Upgrade?.data.TrueForAll(upgrade => StarOf(upgrade) >= MaxStar) == true;

    public List<CF6>? GetUpgradeConfigList() => m_CF6_Upgrade?.data;

    public CF6? GetUpgradeConfigById(int id) => m_CF6_Upgrade?.GetUpgradeConfigById(id);

    public void CountDeviceUnlockData()
    {
        m_DeviceUnlockCfg.Clear();
        if (m_CF1_Cfg == null)
            return;
        // Initial devices go in first, because TryAdd keeps the earliest entry: a level that lists
        // one again cannot raise it above 0. Among levels, the first row in table order counts.
        foreach (var row in m_CF1_Cfg.InitialDevices)
            m_DeviceUnlockCfg.TryAdd(row.p1, new Zo_FightDeviceCfg(row.p1, 0));
        foreach (var level in m_CF2_1_Level?.data ?? [])
        {
            foreach (int device in level.UnlockDeviceList ?? [])
                m_DeviceUnlockCfg.TryAdd(device, new Zo_FightDeviceCfg(device, level.lv));
        }
    }

    public bool IsDeviceUnlock(int id, int playerWorldId, int playerDazizedId, int playerLevel)
    {
        // Kitchens before the player's own count as fully unlocked. For a player in world 2,
        // kitchen 3, these are world 1 and kitchens 1 and 2 of world 2. Elsewhere an unlisted
        // device stays locked.
        bool kitchenIsBehind = WorldId < playerWorldId || (WorldId == playerWorldId && DazizedId < playerDazizedId);
        return kitchenIsBehind || (m_DeviceUnlockCfg.TryGetValue(id, out var unlock) && playerLevel >= unlock.Level);
    }

    /// <summary>
    /// Gives 0 both for an initial device and for one that is not listed.
    /// </summary>
    public int GetUpgradeUnlockLevel(int deviceId) => m_DeviceUnlockCfg.GetValueOrDefault(deviceId)?.Level ?? 0;

    public void InitDynamicParam()
    {
        m_DazizedDynamicParamInt.Clear();
        foreach (var upgrade in m_CF6_Upgrade?.data ?? [])
        {
            // Only the current star's column is read, so at two stars dp2 must repeat whatever
            // should remain from dp1.
            string text = StarOf(upgrade) switch { 1 => upgrade.dp1, 2 => upgrade.dp2, 3 => upgrade.dp3, _ => "" };
            if (!string.IsNullOrEmpty(text))
                ParseParam(text);
        }
    }

    /// <summary>Adds the "name:value" pieces of a text; a name given twice takes the later value.</summary>
    public void ParseParam(string param)
    {
        string source = $"Zo_FightConfig.ParseParam,世界:{WorldId},餐厅:{DazizedId}";
        // A malformed piece is logged and skipped while the others still count; the empty piece
        // after a trailing ";" is logged too.
        foreach (var piece in param.Trim().Split(';'))
        {
            if (piece.Trim().Split(':') is not [var name, var number])
            {
                ZoDebug.LogError($"{source}的动态参数配置错误:{param}");
            }
            else if (int.TryParse(number, out int value))
            {
                m_DazizedDynamicParamInt[name] = value;
                ZoDebug.Log($"{source},增加动态参数:{name}={value}");
            }
            else
            {
                ZoDebug.LogError($"{source}的动态参数配置错误:{param}->{piece}");
            }
        }
    }

    /// <summary>
    /// Key "speed" with id 12 looks up "speed_12", so the text "speed_12:5" gives 5; an unknown
    /// name gives 0.
    /// </summary>
    public int GetDynamicParamInt(string key, int id) =>
        levelType is LevelKind.DiningCar or LevelKind.Endless ? EventParamValue : m_DazizedDynamicParamInt.GetValueOrDefault($"{key}_{id}");

    private int StarOf(CF6 upgrade) => GUserFightData.Instance.GetUpgradeStar(WorldId, DazizedId, upgrade.id);
}

namespace LadleLane.Game;

/// <summary>
/// The store of kitchen upgrades, "ud_fight.ndb": stars bought, the level each device runs at, and effects still to play.
/// </summary>
public sealed class GUserFightData : PlayerStore<GUserFightData>
{
    public const string DBFileName = "ud_fight.ndb";
    private const int CurrentVersion = 1;
    private const string VersionKey = "version";

    /// <summary>The keys of the devices' upgrade effects, written once each.</summary>
    private static readonly Dictionary<(int, int, int), string> _effectKeys = [];

    protected override string FileName => DBFileName;

    public int GetUpgradeStar(int worldId, int dazizedId, int upgradeId) => Read($"up_{worldId}_{dazizedId}_{upgradeId}");

    public void SetUpgradeStar(int worldId, int dazizedId, int upgradeId, int star) => Write($"up_{worldId}_{dazizedId}_{upgradeId}", star);

    public void ClearAllUpgradeStar(int worldId, int dazizedId) => GetDataBase().DeleteAll($"up_{worldId}_{dazizedId}_");

    /// <summary>The level that a device or food runs at; 0 when it was never set.</summary>
    public int GetUpgradeTargetStar(int worldId, int dazizedId, int targetId) => Read($"upd_{worldId}_{dazizedId}_{targetId}");

    public void SetUpgradeTargetStar(int worldId, int dazizedId, int targetId, int star, bool effect = false)
    {
        Write($"upd_{worldId}_{dazizedId}_{targetId}", star);
        if (effect)
            SetUpgradeEffect(worldId, dazizedId, targetId);
    }

    /// <summary>Asks the kitchen's next level to show off the device's upgrade.</summary>
    public void SetUpgradeEffect(int worldId, int dazizedId, int deviceId) => Write(EffectKey(worldId, dazizedId, deviceId), 1);

    public bool IfUpgradeEffect(int worldId, int dazizedId, int deviceId) => Read(EffectKey(worldId, dazizedId, deviceId)) != 0;

    public void ClearUpgradeEffect(int worldId, int dazizedId, int deviceId) =>
        GetDataBase().Delete(EffectKey(worldId, dazizedId, deviceId));

    public bool GetDazizedUpgradeAll(int worldId, int dazizedId) => Read($"upall_{worldId}_{dazizedId}") != 0;

    public void SetDazizedUpgradeAll(int worldId, int dazizedId, bool upgradeAll) =>
        Write($"upall_{worldId}_{dazizedId}", upgradeAll ? 1 : 0);

    protected override void Opened(ZoKVDataBase database)
    {
        if (database.ReadInt(VersionKey, CurrentVersion) != CurrentVersion)
            database.WriteInt(VersionKey, CurrentVersion);
    }

    /// <summary>Writes ahead the key of a device's upgrade effect, so that asking for it as play begins makes no text.</summary>
    public static void PrepareEffectKey(int worldId, int dazizedId, int deviceId) => EffectKey(worldId, dazizedId, deviceId);

    private static string EffectKey(int worldId, int dazizedId, int deviceId)
    {
        var device = (worldId, dazizedId, deviceId);
        if (!_effectKeys.TryGetValue(device, out var key))
            _effectKeys[device] = key = $"upde_{worldId}_{dazizedId}_{deviceId}";
        return key;
    }

    private int Read(string key) => GetDataBase().ReadByte(key);

    private void Write(string key, int value) => GetDataBase().WriteByte(key, byte.CreateSaturating(value));
}

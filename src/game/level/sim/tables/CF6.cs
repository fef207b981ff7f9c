namespace LadleLane.Game;

/// <summary>An upgrade of a kitchen: its prices, what the popup shows of it, and the devices and foods it raises.</summary>
public sealed class CF6 : TableRow<CF6>
{
    public int id, o;

    /// <summary>The text id of its name.</summary>
    public int lid;

    /// <summary>The device that unlocks it.</summary>
    public int d;

    /// <summary>The prices of the second and third star.</summary>
    public int c1, c2;

    /// <summary>The three shown attributes, each at stars 1, 2 and 3; 0 hides one.</summary>
    public int p11, p12, p13, p21, p22, p23, p31, p32, p33;

    /// <summary>The devices and the foods it raises.</summary>
    public string u1 = "", u2 = "";

    /// <summary>The dynamic parameters in force at stars 1, 2 and 3.</summary>
    public string dp1 = "", dp2 = "", dp3 = "";

    private List<int>? m_UpgradeDeviceIdList, m_UpgradeFoodIdList, m_UpgradeIdList;

    public List<int>? UpgradeDeviceIdList => m_UpgradeDeviceIdList ??= LevelColumns.Ids(u1);

    public List<int>? UpgradeFoodIdList => m_UpgradeFoodIdList ??= LevelColumns.Ids(u2);

    public List<int>? UpgradeIdList => m_UpgradeIdList ??= LevelColumns.Ids($"{u1};{u2}".Trim(';'));

    /// <summary>The upgrades of a kitchen by id.</summary>
    public sealed class Helper : LevelTable<Helper, CF6>
    {
        private readonly Dictionary<int, CF6> m_Cfg = [];

        public override void CacheData() => Index(m_Cfg, row => row.id, row => $"{row.id}");

        public CF6? GetUpgradeConfigById(int id) => m_Cfg.GetValueOrDefault(id);
    }
}

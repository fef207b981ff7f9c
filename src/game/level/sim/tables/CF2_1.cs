namespace LadleLane.Game;

/// <summary>One star grade of one level: its mode, target, lose condition and difficulty.</summary>
public sealed class CF2_1 : TableRow<CF2_1>
{
    private const int DishesPerOrder = 3;

    public int id, lv, s, tn;

    /// <summary>Keys of the kitchen parameters for patience, burn time, arrivals, the first customer and walking speed.</summary>
    public int h1, h1a, h2, h11, h21;

    /// <summary>Seconds until the next customer after a quickly served order; 0 turns the hurry off.</summary>
    public int h12;

    /// <summary>The fixed customer pool, and the shuffled one that follows it.</summary>
    public int h3, h4;

    /// <summary>The mode and its number of customers or seconds, drawn from m1 to m2 where both are set.</summary>
    public int m, m1, m2;

    /// <summary>The target and its value, drawn from t1 to t2 where both are set.</summary>
    public int t, t1, t2;

    public int up, lc, lt;
    public string up1 = "", u1 = "";

    private List<int>? m_UnlockDevice;
    private List<UpgradeTipOrderCfg>? m_UpgradeOrderList;

    public Enum_CF2_1_m m_enum => (Enum_CF2_1_m)m;
    public Enum_CF2_1_t t_enum => (Enum_CF2_1_t)t;
    public Enum_CF2_1_up up_enum => (Enum_CF2_1_up)up;
    public Enum_CF2_1_lc lc_enum => (Enum_CF2_1_lc)lc;
    public Enum_CF2_1_lt lt_enum => (Enum_CF2_1_lt)lt;

    // What a run plays with: the columns as they stand, or what Init drew.
    public int lc_Real { get; set; }
    public Enum_CF2_1_lc lc_enum_Real => (Enum_CF2_1_lc)lc_Real;
    public int m1_Real { get; set; }
    public int t1_Real { get; set; }

    public bool IsHard => lt_enum == Enum_CF2_1_lt.主线困难关卡;

    public List<int>? UnlockDeviceList => m_UnlockDevice ??= LevelColumns.Ids(u1);

    public List<UpgradeTipOrderCfg>? UpgradeOrderList => string.IsNullOrEmpty(up1) ? null : m_UpgradeOrderList ??= [.. ParseTips()];

    public string GetKey() => $"{lv}_{s}";

    /// <summary>Draws the row's random lose condition, length and target for one run.</summary>
    public void Init()
    {
        lc_Real = lc_enum switch
        {
            Enum_CF2_1_lc.随机一个 => Between((int)Mishap.Angry, (int)Mishap.Trashed),
            Enum_CF2_1_lc.随机两个 => Between((int)Enum_CF2_1_lc.生气_烤糊, (int)Enum_CF2_1_lc.烤糊_垃圾),
            Enum_CF2_1_lc.全随机 => Between((int)Mishap.Angry, (int)Enum_CF2_1_lc.生气_烤糊_垃圾),
            _ => lc,
        };
        if (m1 > 0 && m2 > 0)
            m1_Real = Between(m1, m2);
        if (t1 <= 0 || t2 <= 0)
            return;

        int reachable = (m_enum, t_enum) switch
        {
            (LevelGoal.CustomerMode, LevelGoal.Dishes) => DishesPerOrder * m1_Real,
            (LevelGoal.CustomerMode, LevelGoal.Likes) => m1_Real,
            _ => int.MaxValue,
        };
        t1_Real = Math.Min(Between(t1, t2), reachable);
    }

    private static int Between(int low, int high) => Chance.Range(low, Math.Max(low, high) + 1);

    private IEnumerable<UpgradeTipOrderCfg> ParseTips()
    {
        foreach (var piece in up1.Split(';'))
        {
            if (piece.Split('_') is [var first, var second] && int.TryParse(first, out int upgrade) && int.TryParse(second, out int star))
                yield return new UpgradeTipOrderCfg(upgrade, star, lv);
        }
    }

    /// <summary>The levels of a kitchen by level number and star.</summary>
    public sealed class Helper : LevelTable<Helper, CF2_1>
    {
        private readonly Dictionary<string, CF2_1> m_Cfg = [];
        private readonly Dictionary<int, int> m_DeviceUnlockConfig = [];
        private readonly List<UpgradeTipOrderCfg> m_UpgradeTipOrderCfgList = [];

        public List<UpgradeTipOrderCfg> UpgradeTipOrderCfgList => m_UpgradeTipOrderCfgList;

        public override void CacheData()
        {
            Index(m_Cfg, row => row.GetKey(), row => $"{row.id},{row.GetKey()}");
            m_DeviceUnlockConfig.Clear();
            m_UpgradeTipOrderCfgList.Clear();
            foreach (var row in data)
            {
                (row.lc_Real, row.m1_Real, row.t1_Real) = (row.lc, row.m1, row.t1);
                foreach (int device in row.UnlockDeviceList ?? [])
                    m_DeviceUnlockConfig.TryAdd(device, row.lv);
                m_UpgradeTipOrderCfgList.AddRange(row.UpgradeOrderList ?? []);
            }
        }

        public CF2_1? GetLevelCfg(int lv, int star) => m_Cfg.GetValueOrDefault($"{lv}_{star}");

        public int GetDeviceUnlockLv(int deviceId) => m_DeviceUnlockConfig.GetValueOrDefault(deviceId);
    }
}

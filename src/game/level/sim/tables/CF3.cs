namespace LadleLane.Game;

/// <summary>A device at one level: what it produces, who starts it and where its taps go.</summary>
public sealed class CF3 : TableRow<CF3>
{
    public int id, lv;

    /// <summary>The foods the device produces.</summary>
    public string f = "";

    /// <summary>The cooking mode, and the device whose room an "until full" device waits for.</summary>
    public int m, m1, m2;

    /// <summary>1 offers an unanswered tap to the other slots.</summary>
    public int p11;

    /// <summary>The device an unanswered tap is passed to.</summary>
    public int p13;

    /// <summary>The device that looks pressed together with this one.</summary>
    public int p61;

    public int p21, p22, p23, e02;
    public string e01 = "";

    private List<int>? m_CreateFood;

    public Enum_CF3_m m_enum => (Enum_CF3_m)m;

    public bool IsManual => m_enum == Enum_CF3_m.手动;

    public bool CooksUntilFull => m_enum == Enum_CF3_m.自动烹饪直到_设备ID1满;

    public bool CooksAlways => m_enum is Enum_CF3_m.自动全部同时烹饪 or Enum_CF3_m.自动全部单独烹饪;

    public List<int>? CreateFoodList => m_CreateFood ??= LevelColumns.Ids(f);

    /// <summary>The devices of a kitchen by id and level.</summary>
    public sealed class Helper : LevelTable<Helper, CF3>
    {
        private readonly Dictionary<(int Id, int Lv), CF3> m_Cfg = [];

        public override void CacheData() => Index(m_Cfg, row => (row.id, row.lv), row => $"{row.id},{row.id}_{row.lv}");

        /// <summary>The row of that level, or of the nearest level below it.</summary>
        public CF3? GetDeviceByIdLv(int id, int lv)
        {
            for (int level = lv; level >= 0; level--)
            {
                if (m_Cfg.TryGetValue((id, level), out var row))
                    return row;
            }
            ZoDebug.LogError($"设备ID:{id} 等级:{lv} 未找到对应的配置！");
            return null;
        }
    }
}

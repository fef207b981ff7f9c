namespace LadleLane.Game;

/// <summary>The customer looks that visit one kitchen.</summary>
public sealed class CF0_7 : TableRow<CF0_7>
{
    public int id, w, k;
    public string p1 = "";

    private List<int>? m_CustomerIdList;

    public List<int> CustomerIdList => m_CustomerIdList ??= LevelColumns.Ids(p1) ?? [];

    /// <summary>The rows by world and kitchen, with the row of world 0, kitchen 0 as the fallback.</summary>
    public sealed class Helper : LevelTable<Helper, CF0_7>
    {
        public const string Address = "Assets/Dazized/DazizedFight/CD/CF0_7.json";

        private readonly Dictionary<int, CF0_7> m_Cfg = [];
        private CF0_7? m_DefaultCfg;

        public override void CacheData()
        {
            m_DefaultCfg = data.LastOrDefault(row => row is { w: 0, k: 0 });
            Index(m_Cfg, row => Key(row.w, row.k), row => $"{row.id}");
        }

        public CF0_7? GetConfigById(int worldId, int dazizedId) => m_Cfg.GetValueOrDefault(Key(worldId, dazizedId)) ?? m_DefaultCfg;

        private static int Key(int world, int kitchen) => world * 10 + kitchen;
    }
}

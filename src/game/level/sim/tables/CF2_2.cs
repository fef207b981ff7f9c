namespace LadleLane.Game;

/// <summary>Something in place when a level starts: a customer (position, patience, three dishes) or a food (device, food).</summary>
public sealed class CF2_2 : TableRow<CF2_2>
{
    public int id, p;
    public int p1, p2, p3, p4, p5, p6;

    public Enum_CF2_2_p p_enum => (Enum_CF2_2_p)p;

    public bool IsCustomer => p_enum == Enum_CF2_2_p.店铺内顾客点菜;

    public bool IsFood => p_enum == Enum_CF2_2_p.默认烹饪设备内的食物;

    /// <summary>The detail rows by the id of their level row.</summary>
    public sealed class Helper : LevelTable<Helper, CF2_2>
    {
        private readonly Dictionary<int, List<CF2_2>> m_Cfg = [];

        public override void CacheData()
        {
            m_Cfg.Clear();
            foreach (var row in data.Where(row => row.id > 0))
                m_Cfg.Append(row.id, row);
        }

        public List<CF2_2>? GetLvCfgList(int id) => m_Cfg.GetValueOrDefault(id);
    }
}

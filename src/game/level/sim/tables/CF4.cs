namespace LadleLane.Game;

/// <summary>A food: whether it is served, spoils or may be thrown away, what it costs and what it is merged from.</summary>
public sealed class CF4 : TableRow<CF4>
{
    public int id;

    /// <summary>1 for a dish that can be ordered and served.</summary>
    public int s;

    /// <summary>The food it spoils into; 0 if it keeps.</summary>
    public int d;

    /// <summary>1 if it may be thrown away.</summary>
    public int t;

    /// <summary>The price at food level 1, 2 and 3.</summary>
    public int p1, p2, p3;

    /// <summary>The effect shown on the food.</summary>
    public string cef = "";

    /// <summary>The parts it is merged from.</summary>
    public string r = "";

    /// <summary>The scale of its icon in an order.</summary>
    public float us;

    /// <summary>The sound played when it appears, and 1 to loop it.</summary>
    public int cs, cs1;

    /// <summary>The name pattern of its looks.</summary>
    public string ri = "";

    public int e01, e02;

    private List<int>? m_MergeFood;

    public Enum_CF0_5_csound cs_enum => (Enum_CF0_5_csound)cs;

    /// <summary>The dish this food counts as when served; set from the device scripts at level start.</summary>
    public int ServeFoodId { get; set; }

    public List<int>? MergeFoodList => m_MergeFood ??= LevelColumns.Ids(r)?.Order().ToList();

    /// <summary>The foods of a kitchen by id.</summary>
    public sealed class Helper : LevelTable<Helper, CF4>
    {
        private readonly Dictionary<int, CF4> m_Cfg = [];
        private List<CF4> m_CustomerFood = [];

        public override void CacheData()
        {
            Index(m_Cfg, row => row.id, row => $"{row.id}");
            m_CustomerFood = data.FindAll(row => row.s == 1);
        }

        public CF4? GetFoodById(int id)
        {
            if (!m_Cfg.TryGetValue(id, out var row))
                ZoDebug.LogError($"食物ID:{id} 未找到对应的配置！");
            return row;
        }

        public int GetRandomCustomerFood() => m_CustomerFood.Count == 0 ? 0 : m_CustomerFood.Draw().id;
    }
}

namespace LadleLane.Game;

/// <summary>A customer look: the names of its animations.</summary>
public sealed class CF0_6 : TableRow<CF0_6>
{
    public int id;

    /// <summary>Walks: plain, happy, angry.</summary>
    public string p1 = "", p2 = "", p3 = "";

    /// <summary>The idle loop, and the ","-separated gestures played now and then.</summary>
    public string p11 = "", p12 = "";

    /// <summary>Turning angry, and the angry loop.</summary>
    public string p21 = "", p22 = "", p23 = "";

    /// <summary>Being served, and the start of a happy leave.</summary>
    public string p31 = "", p32 = "";

    /// <summary>The start of an angry leave.</summary>
    public string p41 = "", p42 = "";

    private string[]? m_RandomIdleList;

    public string RandomIdle()
    {
        m_RandomIdleList ??= p12.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return m_RandomIdleList.Length == 0 ? "" : m_RandomIdleList.Draw();
    }

    /// <summary>The customer looks by id.</summary>
    public sealed class Helper : LevelTable<Helper, CF0_6>
    {
        public const string Address = "Assets/Dazized/DazizedFight/CD/CF0_6.json";

        private readonly Dictionary<int, CF0_6> m_Cfg = [];

        public override void CacheData() => Index(m_Cfg, row => row.id, row => $"{row.id}");

        public CF0_6? GetConfigById(int id) => m_Cfg.GetValueOrDefault(id);
    }
}

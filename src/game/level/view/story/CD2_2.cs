namespace LadleLane.Game;

/// <summary>One line of the dialogue that plays before a level.</summary>
public sealed class CD2_2 : TableRow<CD2_2>
{
    /// <summary>Consecutive rows with one id make a dialogue.</summary>
    public int id;

    /// <summary>The speaker's name: a text id, or a name shown as it stands.</summary>
    public string rid = "";

    /// <summary>The name of the speaker's portrait.</summary>
    public int hid;

    /// <summary>What is said: a text id, or a sentence shown as it stands.</summary>
    public string sid = "";

    public int d;

    /// <summary>World, kitchen and level, joined by "_".</summary>
    public string sl = "";

    public int st;
    public int p1, p2, p3, p4, p5;

    public Enum_CD2_2_d d_enum => (Enum_CD2_2_d)d;

    public Enum_CD2_2_st st_enum => (Enum_CD2_2_st)st;

    public void GetId(out int worldId, out int dazizedId, out int level)
    {
        var parts = sl.Split('_');
        (worldId, dazizedId, level) = (Part(0), Part(1), Part(2));

        int Part(int index) => parts.Length >= 3 && int.TryParse(parts[index], out var value) ? value : 0;
    }

    /// <summary>The story table, with one dialogue for a level.</summary>
    public sealed class Helper : LevelTable<Helper, CD2_2>
    {
        private readonly Dictionary<string, List<CD2_2>> m_Cfg = [];

        public override void CacheData()
        {
            m_Cfg.Clear();
            var dialogueId = 0;
            List<CD2_2> dialogue = [];
            foreach (var row in data)
            {
                if (row.id != dialogueId)
                {
                    dialogueId = row.id;
                    dialogue = [];
                    m_Cfg.TryAdd(row.sl, dialogue);
                }

                dialogue.Add(row);
            }
        }

        public List<CD2_2>? GetConfig(int worldId, int dazizedId, int level) => m_Cfg.GetValueOrDefault($"{worldId}_{dazizedId}_{level}");
    }
}

namespace LadleLane.Game;

/// <summary>Hands out names for the player and for opponents. Saved races hold indexes into its lists, so the table only grows.</summary>
public sealed class ZoRandomName : Component
{
    private const string TableResource = "CDRN";

    private static ZoRandomName? _instance;

    public static ZoRandomName Instance =>
        _instance.IsAlive() ? _instance : _instance = new Node("__ZoRandomName").AddComponent<ZoRandomName>();

    public List<CDRN> CN_AI { get; private set; } = [];
    public List<CDRN> CN_User { get; private set; } = [];
    public List<CDRN> EN_AI { get; private set; } = [];
    public List<CDRN> EN_User { get; private set; } = [];

    /// <summary>The player names of the build's market, in table order.</summary>
    public List<string> PlayerNames => (IsChinese ? CN_User : EN_User).ConvertAll(row => row.n);

    private static bool IsChinese => ZoGameConfigManager.Instance.IsChannelCN();

    /// <summary>Draws distinct rows while the source has more than are asked for, and allows repeats otherwise.</summary>
    public static List<CDRN> GetRandomList(int count, List<CDRN> source)
    {
        if (source.Count == 0)
            return [];
        return count < source.Count ? source.GetUniqueRandomObjects(count) : [.. Enumerable.Range(0, count).Select(_ => Chance.Pick(source))];
    }

    /// <summary>Reads a table text, or with none the built-in one.</summary>
    public void Init(string? data)
    {
        if ((data ?? Assets.Resource(TableResource)) is not { } text)
            return;

        CDRN.Helper.DataInstance.LoadJsonFromString(text);
        ParseDataList();
    }

    /// <summary>A player name of the build's market; empty when there is none.</summary>
    public string DrawPlayerName() => (IsChinese ? GetRandom_User_CN() : GetRandom_User())?.n ?? "";

    public CDRN? GetRandom_User_CN() => GetRandomList(1, CN_User).FirstOrDefault();

    public CDRN? GetRandom_User() => GetRandomList(1, EN_User).FirstOrDefault();

    public List<CDRN> GetRandom_AI_CN(int count) => GetRandomList(count, CN_AI);

    public List<CDRN> GetRandom_AI(int count) => GetRandomList(count, EN_AI);

    protected override void Created() => _instance = this;

    private void ParseDataList()
    {
        var rows = CDRN.Helper.DataInstance.data.ToLookup(row => (Chinese: row.l_enum == Enum_CDRN_l.中文, Player: row.t_enum == Enum_CDRN_t.玩家));
        CN_AI = [.. rows[(true, false)]];
        CN_User = [.. rows[(true, true)]];
        EN_AI = [.. rows[(false, false)]];
        EN_User = [.. rows[(false, true)]];
    }
}

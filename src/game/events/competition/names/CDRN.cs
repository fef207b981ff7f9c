namespace LadleLane.Game;

/// <summary>A name for a player or an opponent.</summary>
public sealed class CDRN : TableRow<CDRN>
{
    public int id;
    public string n = "";
    public int t;
    public int l;

    public Enum_CDRN_t t_enum => (Enum_CDRN_t)t;
    public Enum_CDRN_l l_enum => (Enum_CDRN_l)l;

    public sealed class Helper : TableHelper<Helper, CDRN>;
}

/// <summary>Whom a name is meant for.</summary>
public enum Enum_CDRN_t
{
    无,
    玩家,
    AI,
}

/// <summary>The language of a name.</summary>
public enum Enum_CDRN_l
{
    无,
    中文,
    英文,
    日语,
    韩语,
    俄语,
    阿拉伯语,
    法语,
    西语,
    葡萄牙语,
    繁体中文,
}

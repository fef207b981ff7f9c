namespace LadleLane.Game;

/// <summary>A row of the global parameter table: a key and up to eight parameters, each also readable as a number.</summary>
public sealed class CD0_GConfig : TableRow<CD0_GConfig>
{
    public int id;
    public int k;
    public string p1 = "";
    public string p2 = "";
    public string p3 = "";
    public string p4 = "";
    public string p5 = "";
    public string p6 = "";
    public string p7 = "";
    public string p8 = "";

    public Enum_CD0_GConfig_k k_enum => (Enum_CD0_GConfig_k)k;

    public int p1_vint => NumberList.ParseOrZero(p1);
    public int p2_vint => NumberList.ParseOrZero(p2);
    public int p3_vint => NumberList.ParseOrZero(p3);
    public int p4_vint => NumberList.ParseOrZero(p4);
    public int p5_vint => NumberList.ParseOrZero(p5);
    public int p6_vint => NumberList.ParseOrZero(p6);
    public int p7_vint => NumberList.ParseOrZero(p7);
    public int p8_vint => NumberList.ParseOrZero(p8);

    public sealed class Helper : TableHelper<Helper, CD0_GConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class CD0_GConfig_Asset : TableAsset<CD0_GConfig>;

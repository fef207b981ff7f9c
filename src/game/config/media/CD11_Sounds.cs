namespace LadleLane.Game;

/// <summary>Names the clip file (res) that a sound id (gt) plays.</summary>
public sealed class CD11_Sounds : TableRow<CD11_Sounds>
{
    public int id;
    public string res = "";
    public int gt;
    public int l;

    public Enum_CD11_Sounds_gt gt_enum => (Enum_CD11_Sounds_gt)gt;

    public sealed class Helper : TableHelper<Helper, CD11_Sounds>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class CD11_Sounds_Asset : TableAsset<CD11_Sounds>;

namespace LadleLane.Game;

/// <summary>
/// A tutorial step (gt): its speech, pose, mask, highlight and advance condition; with s 1 it is saved as done, under si if set.
/// </summary>
public sealed class CD2_1_Guide : TableRow<CD2_1_Guide>
{
    public int id;
    public int gi;
    public int gt;
    public int text;
    public int s;
    public int si;
    public int fa;
    public int b;
    public int ht;
    public int c;
    public int wi;
    public int ki;
    public int li;
    public string did = "";
    public string fid = "";

    public Enum_CD2_1_Guide_gi gi_enum => (Enum_CD2_1_Guide_gi)gi;
    public Enum_CD2_1_Guide_gt gt_enum => (Enum_CD2_1_Guide_gt)gt;
    public Enum_CD2_1_Guide_fa fa_enum => (Enum_CD2_1_Guide_fa)fa;
    public Enum_CD2_1_Guide_b b_enum => (Enum_CD2_1_Guide_b)b;
    public Enum_CD2_1_Guide_ht ht_enum => (Enum_CD2_1_Guide_ht)ht;
    public Enum_CD2_1_Guide_c c_enum => (Enum_CD2_1_Guide_c)c;

    public sealed class Helper : TableHelper<Helper, CD2_1_Guide>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class CD2_1_Guide_Asset : TableAsset<CD2_1_Guide>;

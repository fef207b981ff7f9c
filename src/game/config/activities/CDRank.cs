namespace LadleLane.Game;

/// <summary>The size, length, targets and opponent scores of a simulated leaderboard.</summary>
public sealed partial class CDRank : TableRow<CDRank>
{
    public int id;
    public int c;
    public int p1;
    public int h;
    public int t;
    public int ta;
    public int p2;
    public int p3;
    public int p4;
    public int p5;
    public int s1;
    public string t1 = "";
    public int ct;

    public sealed class Helper : TableHelper<Helper, CDRank>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class CDRank_Asset : TableAsset<CDRank>;

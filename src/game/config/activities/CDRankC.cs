namespace LadleLane.Game;

/// <summary>A point of an opponent's score curve: at pt percent of the time, pv percent of the final score.</summary>
public sealed partial class CDRankC : TableRow<CDRankC>
{
    public int id;
    public float pt;
    public int pv;

    public sealed class Helper : TableHelper<Helper, CDRankC>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class CDRankC_Asset : TableAsset<CDRankC>;

namespace LadleLane.Game;

/// <summary>Names the reward set that the pass uses in one month.</summary>
public sealed partial class GoldenTicketActivityConfig : TableRow<GoldenTicketActivityConfig>
{
    public int id;
    public int month;
    public int acitivtyId;

    public sealed class Helper : TableHelper<Helper, GoldenTicketActivityConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class GoldenTicketActivityConfig_Asset : TableAsset<GoldenTicketActivityConfig>;

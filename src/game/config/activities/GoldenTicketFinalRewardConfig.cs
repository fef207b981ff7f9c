namespace LadleLane.Game;

/// <summary>A gift box drawn after the last level of the pass.</summary>
public sealed partial class GoldenTicketFinalRewardConfig : PropsRow<GoldenTicketFinalRewardConfig>
{
    public int diamond;
    public int bill;
    public int coin;
    public int decorationId;
    public int count;

    public sealed class Helper : TableHelper<Helper, GoldenTicketFinalRewardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class GoldenTicketFinalRewardConfig_Asset : TableAsset<GoldenTicketFinalRewardConfig>;

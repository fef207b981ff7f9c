namespace LadleLane.Game;

/// <summary>A reward on the yacht's course.</summary>
public sealed partial class YachtRewardConfig : PropsRow<YachtRewardConfig>
{
    public int lv;
    public int diamond;
    public int coin;
    public int goldenTicketScore;

    public sealed class Helper : TableHelper<Helper, YachtRewardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class YachtRewardConfig_Asset : TableAsset<YachtRewardConfig>;

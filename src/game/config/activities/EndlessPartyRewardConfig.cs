namespace LadleLane.Game;

/// <summary>A step of the endless party, free or paid.</summary>
public sealed partial class EndlessPartyRewardConfig : PropsRow<EndlessPartyRewardConfig>
{
    public int index;
    public int phase;
    public int coin;
    public int diamond;
    public int goldenTicketScore;
    public int boxLevel;
    public string ref_product_id = "";

    /// <summary>The product that pays for this step; null for a free step.</summary>
    public ShopDataConfig? GetRefShopDataConfig() => ShopDataConfig.Find(ref_product_id);

    public sealed class Helper : TableHelper<Helper, EndlessPartyRewardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class EndlessPartyRewardConfig_Asset : TableAsset<EndlessPartyRewardConfig>;

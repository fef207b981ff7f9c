/*
 * Decides which pair of packs the season offers and keeps that choice, and the flag that both were
 * bought, in the player's store. The choice falls on the first call of NeedShowHighPricePack,
 * which may come through GetDisplayedDoublePacks, and holds until ResetData runs ResetPacks.
 */
namespace LadleLane.Game;

// The season's two offers.
public sealed partial class SeasonActivityDataManager
{
    private const int RecentBuyerDays = 7;
    private const string HighPackKey = "KEY_SEASON_ACTIVITY_SHOW_HIGH_PACK_FLAG_KEY";
    private const string DoublePackPurchasedKey = "KEY_DOUBLE_PACK_PURCHASED";
    private const string OfferProducts = "com.brovella.holidayoffer";

    private static readonly int[] _lowPricePacks = [1200058, 1200059];
    private static readonly int[] _highPricePacks = [1200060, 1200061];

    /// <summary>A recent buyer is offered the larger pair. The first answer holds for the whole season.</summary>
    public bool NeedShowHighPricePack()
    {
        // The key's presence tells a stored "no" from a choice not yet made; ReadBool alone could
        // not.
        if (!Store.HasKey(HighPackKey))
        {
            var now = ZoTimeSystem.Instance.GetCurrentDateTime(!ZoGameConfigManager.Instance.IsDebugMode);
            // A purchase 6.9 days ago gives the larger pair, one exactly 7 days ago the smaller.
            SetShowHighPricePack((now - GUserData.Instance.GetLastPurchaseDateTime()).TotalDays < RecentBuyerDays);
        }

        return Store.ReadBool(HighPackKey);
    }

    public void SetShowHighPricePack(bool show) => Store.WriteBool(HighPackKey, show);

    /// <summary>Both packs of the pair were bought.</summary>
    public bool IsDoublePackPurchased() => Store.ReadBool(DoublePackPurchasedKey);

    public void SetDoublePackPurchased(bool purchased) => Store.WriteBool(DoublePackPurchasedKey, purchased);

    /// <summary>
    /// Empty while no season is named or the name is unknown.
    /// </summary>
    public List<int> GetHighPricePackAvatarReward() => Season.Named(CurrentSeasonActivityName) is { } season ? [season.Avatar] : [];

    /// <summary>What is left to buy of the player's pair, the highest discount first.</summary>
    public List<ShopDataConfig> GetDisplayedDoublePacks() =>
    [
        .. (NeedShowHighPricePack() ? _highPricePacks : _lowPricePacks)
            .Select(ShopDataManager.Instance.GetProductByID)
            .OfType<ShopDataConfig>()
            .Where(pack => !pack.IsPurchased())
            .OrderByDescending(pack => pack.discount),
    ];

    private static void ResetPacks()
    {
        Store.Delete(HighPackKey);
        Store.Delete(DoublePackPurchasedKey);
        // The same pack ids serve each season, and GetDisplayedDoublePacks leaves out whatever
        // still counts as bought. Matching goes by part of the product id, not by the two id
        // lists.
        foreach (var pack in ShopDataManager.Instance.GetProductByProductIDSubstring(OfferProducts).Where(pack => pack.IsPurchased()))
            pack.UnPurchase();
    }
}

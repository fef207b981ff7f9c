namespace LadleLane.Game;

/// <summary>A product sold for real money: its prices, goods, place in the shop and store ids.</summary>
public sealed partial class ShopDataConfig : PropsRow<ShopDataConfig>
{
    public int ProductType;
    public int name_id;
    public bool is_consume_product;
    public string description = "";
    public float price_cn;
    public float price_us;
    public int badge_id;
    public float discount;
    public int PurchaseRefreshType;
    public int diamond;
    public int coin;
    public string avatars = "";
    public bool remove_ads;
    public int position;
    public bool big_size;
    public int priority;
    public string product_id_internal = "";
    public string product_id_android_oversea = "";
    public string product_id_ios_oversea = "";
    public string product_id_ios_cn = "";
    public string product_id_android_cn = "";

    public Enum_ShopDataConfig_ProductType ProductType_enum => (Enum_ShopDataConfig_ProductType)ProductType;
    public Enum_ShopDataConfig_PurchaseRefreshType PurchaseRefreshType_enum => (Enum_ShopDataConfig_PurchaseRefreshType)PurchaseRefreshType;

    /// <summary>The price that the store reported in this run; 0 until it has.</summary>
    public float remotePrice { get; set; }

    /// <summary>The season's high-price packs hold the avatar of whichever season is running.</summary>
    public List<int> AvatarsList => product_id_internal is ProductId.HolidayOffer2 or ProductId.HolidayOffer4
        ? SeasonActivityDataManager.Instance.GetHighPricePackAvatarReward()
        : NumberList.Parse(avatars);

    /// <summary>The schedule row that sells this product, if any.</summary>
    public PopupDataConfig? RefPopupDataConfig => field ??= LinkedRow<PopupDataConfig>(row => row.ref_product_id);

    /// <summary>The permanent pack that sells this product, if any.</summary>
    public PermanentPackConfig? RefPermanentPackConfig => field ??= LinkedRow<PermanentPackConfig>(row => row.ref_product_id);

    /// <summary>The product with this internal id, else this store id on the build's channel, else on any; null for the empty id.</summary>
    public static ShopDataConfig? Find(string productID)
    {
        if (productID.Length == 0)
            return null;

        // The internal id is asked for every frame by the currency bar: a plain loop, which makes no predicate.
        var rows = ConfigTable.Rows<ShopDataConfig>();
        foreach (var row in rows)
        {
            if (row.product_id_internal == productID)
                return row;
        }

        // The stamina cap asks for a store id every second, so this channel's ids are looked through the same way.
        foreach (var row in rows)
        {
            if (row.GetChannelProductID() == productID)
                return row;
        }

        return FindOnAnyChannel(rows, productID);
    }

    // Apart, as its closure would otherwise be made on every call of the lookup above, found or not.
    private static ShopDataConfig? FindOnAnyChannel(List<ShopDataConfig> rows, string productID) =>
        rows.Find(row => Enum.GetValues<ZoCGameCFG.CHANNEL>().Any(channel => row.GetChannelProductID(channel) == productID));

    public int GetThewTotalMinutes() => PropsDictionary.GetValueOrDefault(ItemId.UnlimitedStamina);

    public bool IsDiscountProduct() => discount > 0;

    public bool IsCountDownProduct() => RefPopupDataConfig?.CountDown > 0;

    public string GetChannelProductID() => GetChannelProductID(ZoGameConfigManager.Instance.Channel);

    public string GetChannelProductID(ZoCGameCFG.CHANNEL channel) =>
        PerChannel.Pick(channel, product_id_android_oversea, product_id_ios_oversea, product_id_ios_cn, product_id_android_cn);

    public float GetPrice()
    {
        if (remotePrice > 0)
            return remotePrice;
        return ZoGameConfigManager.Instance.IsChannelCN() ? price_cn : price_us;
    }

    public string GetPriceFormatString() => ShopDataManager.Instance.GetCurrencyCode() is "JPY" or "KRW" or "CNY" ? "f0" : "f2";

    public string GetPriceString() => GetPrice().ToString(GetPriceFormatString());

    /// <summary>The price before the discount, rounded up to a whole number.</summary>
    public string GetOrignalPriceString() => ((int)MathF.Ceiling(GetPrice() / (100 - discount) * 100)).ToString(GetPriceFormatString());

    private TRow? LinkedRow<TRow>(Func<TRow, string> productOf) where TRow : class =>
        product_id_internal.Length == 0 ? null : ConfigTable.Rows<TRow>().Find(row => productOf(row) == product_id_internal);

    public sealed class Helper : TableHelper<Helper, ShopDataConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class ShopDataConfig_Asset : TableAsset<ShopDataConfig>;

/*
 * Looks up and sorts the rows of the product table for the shop's pages, and keeps the currency
 * code that goes with their prices. Init subscribes to ZoIAPManager, so it must run before the
 * first purchase for results to arrive. Price replies enter through
 * UpdateProductRemotePriceAndCurrencyCode, which writes them into the rows. The page lists are
 * built anew on each call from type, size and availability, so they follow the current state of
 * the offers.
 */
using ProductType = LadleLane.Game.Enum_ShopDataConfig_ProductType;

namespace LadleLane.Game;

/// <summary>Owns the product table and the store's currency, and is the road that every purchase takes.</summary>
public partial class ShopDataManager : SingleTon<ShopDataManager>
{
    public const int MainPageProductCount = 6;
    /// <summary>
    /// This leaves 6 - 2 = 4 places for small tiles. A missing big tile is not replaced by a small
    /// one.
    /// </summary>
    public const int BigSizeProductCount = 2;

    /// <summary>The descriptions that mark the two tiles which sell nothing.</summary>
    public const string LuckyWheel = "LuckyWheel";
    public const string FreeDiamonds = "FreeDiamonds";

    private const string Yuan = "CNY";
    private const int UnsetPriority = 99;

    private string remoteCurrencyCode = "";

    public delegate void OnCurrencyCodeChanged();

    public OnCurrencyCodeChanged? CurrencyCodeDelegate { get; set; }

    public List<ShopDataConfig> ShopDataConfigs => ConfigTable.Rows<ShopDataConfig>();

    public override void Init()
    {
        // A second Init would subscribe twice, and each result would then be handled twice.
        ZoIAPManager.Instance.Delegate += OnNativePayResult;
        remoteCurrencyCode = ZoGameConfigManager.Instance.IsChannelCN() ? Yuan : "USD";
    }

    public string GetCurrencyCode() => ZoGameConfigManager.Instance.IsChannelCN() ? Yuan : remoteCurrencyCode;

    public void UpdateProductRemotePriceAndCurrencyCode(string productID, float price, string currencyCode)
    {
        // Listeners hear of a changed code, not of a changed price. Starting from USD, three
        // products priced in EUR raise the event once, at the first.
        if (currencyCode != remoteCurrencyCode)
        {
            remoteCurrencyCode = currencyCode;
            CurrencyCodeDelegate?.Invoke();
        }

        if (GetProductByProductID(productID) is { } row)
        {
            row.remotePrice = price;
        }
        else
        {
            Log.Info("商品id错误!");
        }
    }

    public ShopDataConfig? GetProductByID(int configID) => ShopDataConfigs.Find(row => row.id == configID);

    public ShopDataConfig? GetProductByProductID(string productID) => ShopDataConfig.Find(productID);

    public List<ShopDataConfig> GetProductByProductIDSubstring(string substring) =>
        ShopDataConfigs.FindAll(row => row.product_id_internal.Contains(substring));

    public List<ShopDataConfig> GetProductsByType(ProductType type) => ShopDataConfigs.FindAll(row => row.ProductType_enum == type);

    public List<ShopDataConfig> GetGiftProducts() => [.. GetProductsByType(ProductType.Popup), .. GetProductsByType(ProductType.Both)];

    public List<ShopDataConfig> GetAllConfig() => ShopDataConfigs.FindAll(row => row.product_id_internal.Length > 0);

    public List<ShopDataConfig> GetAllBigSizeProductConfig() => ByPriority(OnSale(big: true));

    /// <summary>
    /// Activity rows join before the sort, so their priority mixes them with the products. Their
    /// size is not checked.
    /// </summary>
    public List<ShopDataConfig> GetAllSmallSizeProductConfig() =>
        ByPriority(OnSale(big: false).Concat(GetProductsByType(ProductType.Activity).Where(ActivityAvailable)));

    /// <summary>
    /// An activity with any other description stays hidden, as does the diamond tile when its popup
    /// row is missing.
    /// </summary>
    public bool ActivityAvailable(ShopDataConfig row) => row.description switch
    {
        LuckyWheel => LuckWheelDataManager.Instance.LuckyWheelAvailable(),
        FreeDiamonds => ZoRewardAdsManager.Instance.IsRewardPositionAvailable(AdPosition.FreeDiamonds)
            && PopupDataConfig.Find(ScheduleName.FreeDiamonds)?.IsAvailable() == true,
        _ => false,
    };

    /// <summary>The big tiles of the main page, then its small ones; fewer than six when fewer are on sale.</summary>
    public List<ShopDataConfig> GetMainPageProducts() =>
    [
        .. FirstByPosition(GetAllBigSizeProductConfig(), BigSizeProductCount),
        .. FirstByPosition(GetAllSmallSizeProductConfig(), MainPageProductCount - BigSizeProductCount),
    ];

    /// <summary>
    /// Priority 0 means unset and sorts as 99: priorities 0, 5 and 120 come out as 5, 0, 120. Equal
    /// ones keep their table order, since OrderBy is stable.
    /// </summary>
    private static List<ShopDataConfig> ByPriority(IEnumerable<ShopDataConfig> rows) =>
        [.. rows.OrderBy(row => row.priority == 0 ? UnsetPriority : row.priority)];

    /// <summary>
    /// Position 0 keeps a row off the main page. Positions 0, 3 and 1 with a count of 2 give 1, 3;
    /// equal positions keep the priority order of the input.
    /// </summary>
    private static IEnumerable<ShopDataConfig> FirstByPosition(List<ShopDataConfig> rows, int count) =>
        rows.Where(row => row.position != 0).OrderBy(row => row.position).Take(count);

    /// <summary>
    /// The "or" belongs to the type pattern, so size and availability are required of both types.
    /// </summary>
    private IEnumerable<ShopDataConfig> OnSale(bool big) => ShopDataConfigs
        .Where(row => row.big_size == big && row.ProductType_enum is ProductType.Shop or ProductType.Both && row.IsAvailable());
}

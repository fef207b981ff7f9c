namespace LadleLane.Game;

/// <summary>The game's only door to the store: it starts purchases, delivers their goods and reports each result.</summary>
public partial class ZoIAPManager : ZoSingleton<ZoIAPManager>
{
    public const string JAVA_CLASS = NativeClass.Billing;

    /// <summary>The product last asked for, until it is delivered or refused. It tells an order cut short from an old one.</summary>
    private const string OpenOrderKey = "KEY_OPEN_ORDER";

    private NativeObject? _billing;

    /// <summary>On success the product id is the store's whole list; on failure it is a text that names no product.</summary>
    public delegate void OnNativePayResult(bool success, string productId, bool isCDKey, bool isRestore);

    public delegate void OnPayActionComplete();

    public enum ProductLogType
    {
        TypeBeforePay = 1,
        TypeAfterPay = 2,
        TypeOther = 3,
        INFO = 4,
    }

    public OnNativePayResult? Delegate { get; set; }
    public OnPayActionComplete? PayActionDelegate { get; set; }

    /// <summary>True until the silent restore of the launch has been answered.</summary>
    public bool IsFirstRestoreAction { get; private set; } = true;

    public NativeObject JavaIAPInstance
    {
        get
        {
            if (_billing is null)
            {
                InitManager();
            }

            return _billing!;
        }
    }

    private static ZoGameConfigManager Build => ZoGameConfigManager.Instance;
    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();
    private static bool BypassesStore => Build.IsDebugMode && GUserData.Instance.IsOneKeyPurchaseEnable();

    public void InitManager()
    {
        var products = ShopDataManager.Instance.GetAllConfig()
            .Select(row => new SetupIapData(row.GetChannelProductID(), row.is_consume_product ? 1 : 0))
            .Where(product => product.sku.Length > 0);
        _billing = new NativeObject(JAVA_CLASS);
        _billing.Call("setUpBilling", Json.Write(products.ToArray()));
        QueryProductsInfo();
    }

    public void QueryProductsInfo()
    {
        Log.Info("发起货币查询!");
        JavaIAPInstance.Call("queryPurchase");
    }

    /// <param name="productId">The store id of the build's channel.</param>
    public void Purchase(string productId)
    {
        if (BypassesStore)
        {
            ProcessProductObtain(productId, false, false);
            return;
        }

        Store.WriteString(OpenOrderKey, productId);
        JavaIAPInstance.Call("purchaseInApp", productId);
    }

    public void Restore()
    {
        if (BypassesStore)
        {
            ProcessProductObtain(ProductId.SevenDayPack, false, true);
            return;
        }

        JavaIAPInstance.Call("restorePurchase");
    }

    public void NotifySkuFinished(string sku)
    {
        if (Build.IsAndroidCN())
        {
            JavaIAPInstance.Call("consumeOrder");
        }
        else
        {
            JavaIAPInstance.Call("notifySkuFinished", sku);
        }
    }

    public void LogPaymentInfo(ProductLogType type, string productId, string jsonInfo)
    {
        if (Build.IsAndroidCN())
        {
            JavaIAPInstance.Call("logProductInfo", (int)type, productId, jsonInfo);
        }
    }

    public string GetIapLogData() => Build.IsAndroidCN()
        ? new ZoLogData(BalanceLedger.Diamonds, CD0_GConfig_Helper.Instance.GetUserOwendPropsList()).ToString()
        : "";

    private sealed record SetupIapData(string sku, int type);

    private sealed record ZoLogData(int Diamond, List<CD0_Item> PropsList)
    {
        public override string ToString()
        {
            var items = PropsList.Select(item => $"{(Enum_CD0_GConfig_data)item.id}:{item.Count()}");
            return string.Join(',', Diamond > 0 ? items.Prepend($"Diamond:{Diamond}") : items);
        }
    }
}

namespace LadleLane.Game;

/// <summary>Names, in a template, the product that a node sells: by row id or else by product id.</summary>
public class IAPItem : Component
{
    public int configID;
    public string productID = "";

    private ShopDataConfig? shopDataConfig;
    private bool needParseData = true;

    public ShopDataConfig? GetShopDataConfig()
    {
        if (needParseData)
        {
            ParseConifg();
        }

        return shopDataConfig;
    }

    public PopupDataConfig? GetRefPopupDataConfig() => GetShopDataConfig()?.RefPopupDataConfig;

    private void ParseConifg()
    {
        needParseData = false;
        shopDataConfig = ShopDataManager.Instance.GetProductByID(configID) ?? ShopDataManager.Instance.GetProductByProductID(productID);
        if (shopDataConfig is not null)
        {
            productID = shopDataConfig.product_id_internal;
            configID = shopDataConfig.id;
        }
    }
}

using System.Globalization;

namespace LadleLane.Game;

public sealed partial class ShopDataConfig
{
    /// <summary>
    /// What a real store would show of one of its product ids: the price, in yuan for a product sold only in China, else
    /// in dollars, and the text id of the product's name; "$0.00" and 0 for an id that no row sells.
    /// </summary>
    public static (string Price, int NameTextId) StoreListingOf(string sku)
    {
        var rows = ConfigTable.Rows<ShopDataConfig>();
        var abroad = rows.Find(row => row.product_id_android_oversea == sku || row.product_id_ios_oversea == sku);
        var china = rows.Find(row => row.product_id_android_cn == sku || row.product_id_ios_cn == sku);
        return abroad == null && china != null
            ? (string.Create(CultureInfo.InvariantCulture, $"￥{china.price_cn:0.##}"), china.name_id)
            : (string.Create(CultureInfo.InvariantCulture, $"${abroad?.price_us ?? 0:0.00}"), abroad?.name_id ?? 0);
    }
}

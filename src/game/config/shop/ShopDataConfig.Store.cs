using System.Globalization;

namespace LadleLane.Game;

public sealed partial class ShopDataConfig
{
    /// <summary>
    /// The price that a real store would show for one of its product ids: in yuan for a product sold only in China,
    /// else in dollars; "$0.00" for an id that no row sells.
    /// </summary>
    public static string StorePriceOf(string sku)
    {
        var rows = ConfigTable.Rows<ShopDataConfig>();
        var abroad = rows.Find(row => row.product_id_android_oversea == sku || row.product_id_ios_oversea == sku);
        var china = rows.Find(row => row.product_id_android_cn == sku || row.product_id_ios_cn == sku);
        return abroad == null && china != null
            ? string.Create(CultureInfo.InvariantCulture, $"￥{china.price_cn:0.##}")
            : string.Create(CultureInfo.InvariantCulture, $"${abroad?.price_us ?? 0:0.00}");
    }
}

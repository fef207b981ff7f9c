namespace LadleLane.Game;

/// <summary>The starter pack's button, with the best discount still to be had.</summary>
public sealed class StarterFloatItem : DiscountFloatItem
{
    [ZoUIObject("bg/discount/txt")] private ZoUILangText _discountText = null!;

    protected override ZoUILangText DiscountText => _discountText;

    protected override ShopDataConfig? FindProduct() => ConfigTable.Rows<ShopDataConfig>()
        .Where(product => product.product_id_internal.Contains(ProductId.Family.StarterPack) && product.IsAvailable())
        .MaxBy(product => product.discount);
}

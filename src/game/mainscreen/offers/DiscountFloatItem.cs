namespace LadleLane.Game;

/// <summary>A side button that advertises the discount of a product.</summary>
public abstract class DiscountFloatItem : FloatItem
{
    protected ShopDataConfig? _shopDataConfig;

    protected abstract ZoUILangText DiscountText { get; }

    /// <summary>The argument of a discount's text: percent off, or in Chinese the tenths of the price that remain.</summary>
    public static float DiscountFigure(float percentOff) => ZoLanguageManager.Instance.IsChinese() ? (100 - percentOff) / 10 : percentOff;

    public override void UpdateItem(PopupDataConfig config)
    {
        base.UpdateItem(config);
        _shopDataConfig = FindProduct();
        UpdateDiscount();
    }

    protected virtual ShopDataConfig? FindProduct() => ShopDataConfig.Find(Config.ref_product_id);

    protected override void NodesAssigned() => ZoLanguageManager.Instance.Delegate += UpdateDiscount;

    protected override void Released() => ZoLanguageManager.Instance.Delegate -= UpdateDiscount;

    private void UpdateDiscount()
    {
        // Without a figure the sticker would show its bare format.
        DiscountText.Node.Parent!.SetActive(_shopDataConfig?.IsDiscountProduct() == true);
        if (_shopDataConfig is not null)
        {
            DiscountText.OnSetText(DiscountFigure(_shopDataConfig.discount));
        }
    }
}

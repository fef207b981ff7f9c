namespace LadleLane.Game;

/// <summary>Sells the two starter packs, each once, for the first days of a player.</summary>
[Template(Folder + ScheduleName.StarterPack)]
public class StarterPackPopup : OfferPopup
{
    [ZoUIObject("Bg/gift_left")] private StarterPackSide _left = null!;
    [ZoUIObject("Bg/gift_right")] private StarterPackSide _right = null!;

    /// <summary>Every showing switches all buttons on, that of a bought pack too.</summary>
    public override void OnShowed()
    {
        base.OnShowed();
        UpdateView();
    }

    protected override void OnDataAssigned()
    {
        UpdateView();
        CloseAfter(Config.GetLeftCountDownTime());
    }

    protected override void OnBought(ShopDataConfig product)
    {
        if (_left.Product.IsPurchased() && _right.Product.IsPurchased())
        {
            CloseAndShow(product);
            return;
        }

        UpdateView();
        product.ShowBought(true);
    }

    private void UpdateView()
    {
        _left.UpdateView();
        _right.UpdateView();
    }

    [ZoUIButton("Bg/gift_left/btn_price")]
    private void OnLeftBuyBtnClicked() => Buy(_left.Product);

    [ZoUIButton("Bg/gift_right/btn_price")]
    private void OnRightBuyBtnClicked() => Buy(_right.Product);
}

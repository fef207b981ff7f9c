namespace LadleLane.Game;

/// <summary>The ways in which every page shows a product.</summary>
public static class ProductDisplay
{
    public static string PictureAddress(this ShopDataConfig product) => $"Assets/Dazized/UI_Pub/Sprites/shop/icons/{product.id}";

    /// <summary>Writes the time left each second, while the label exists. The caller closes the timer whose id is returned.</summary>
    public static int CountDown(this ZoUILangText? label, long seconds, Action ended) =>
        ZoTimeSystem.Instance.OpenCountdown(seconds, ended, left =>
        {
            if (label.IsAlive())
            {
                label.SetText(ZoTimeSystem.Instance.TimeLeft(left));
            }
        });

    public static void ShowPrice(this ZoUILangText label, ShopDataConfig product) => label.SetText(product.GetPriceString());

    /// <summary>Fills the label's own text with the percent off; Chinese names the tenths that are left to pay instead.</summary>
    public static void ShowDiscount(this ZoUILangText label, ShopDataConfig product) =>
        label.OnSetText(DiscountFloatItem.DiscountFigure(product.discount));

    /// <summary>Shows the goods of a product that has just been delivered.</summary>
    public static void ShowBought(this ShopDataConfig product, bool autoCollect, Action? complete = null, string title = "") =>
        CommonRewardDialog.ShowRewardAnimation(
            product.diamond, product.coin, product.PropsDictionary, product.AvatarsList, autoCollect, complete, title);
}

namespace LadleLane.Game;

/// <summary>The small tile of a pack of diamonds or coins.</summary>
public class ShopSmallItem : ShopItem
{
    [ZoUIObject("coin_content")] private Node coinNode = null!;
    [ZoUIObject("coin_content/num")] private ZoUILangText coinCountText = null!;

    public override void UpdateComponents()
    {
        base.UpdateComponents();
        coinNode.SetActive(config.coin > 0);
        coinCountText.SetText($"{config.coin}");
    }
}

namespace LadleLane.Game;

/// <summary>The shop's tile of the pass, which leads to the popup that sells it.</summary>
[Template(GoldenTicketTemplates.FirstSet + nameof(ShopGoldenTicketItem))]
public sealed class ShopGoldenTicketItem : ShopBaseItem
{
    [ZoUIObject("name/Text")] private ZoUILangText _nameText = null!;
    [ZoUIObject("btn_buy/price/Text")] private ZoUILangText _priceText = null!;

    /// <summary>The tile in the look of the running reward set.</summary>
    public static ShopGoldenTicketItem LoadTemplate() =>
        Assets.Load<Node>(GoldenTicketManager.Instance.TemplateAddress(nameof(ShopGoldenTicketItem))).GetComponent<ShopGoldenTicketItem>()!;

    public override void UpdateComponents()
    {
        base.UpdateComponents();
        _nameText.SetTextId(config.name_id);
        _priceText.ShowPrice(config);
    }

    [ZoUIButton("btn_buy")]
    private void OnBuyBtnClicked()
    {
        ZoDazizedSoundsManager.Play(SoundId.ShopPurchase);
        GoldenTicketMainPackPopup.ShowMainPack(GoldenTicketMainPackPopup.ShopPage, () =>
        {
            if (GoldenTicketManager.Instance.IsGoldenTicketPackPurchased())
                ItemStatusChangeDelegate?.Invoke();
        });
    }
}

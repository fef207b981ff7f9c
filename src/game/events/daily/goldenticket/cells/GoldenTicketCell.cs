namespace LadleLane.Game;

/// <summary>Shows one reward row of the pass: its goods, or the picture of the purchase bonus or of the top gift box.</summary>
public abstract class GoldenTicketCell : ZoUIComponent
{
    [ZoUIObject("content/props")] protected GoldenRewardPropsItem _propsItem = null!;
    [ZoUIObject("content/card_normal")] private Node _card = null!;
    [ZoUIObject("content/extra")] private Node _extra = null!;
    [ZoUIObject("content/giftBox")] private Node _giftBox = null!;

    public GoldenTicketRewardConfig Config { get; private set; } = null!;

    protected bool ShowsGiftBox => _giftBox.ActiveSelf;

    public void SetData(GoldenTicketRewardConfig config)
    {
        AssignNodes();
        Config = config;
        _card.SetActive(!config.IsPurchaseBonus);
        _extra.SetActive(config.IsPurchaseBonus);
        _giftBox.SetActive(config.IsGiftBox);
        _propsItem.Node.SetActive(!config.IsPurchaseBonus && !ShowsGiftBox);
        if (_propsItem.Node.ActiveSelf)
            _propsItem.UpdateItem(config).Forget();
    }
}

/*
 * Opens the pass offer on request and records which page it came from. OnStart takes the product
 * from the linked shop item and listens for payment results, which the base class handles.
 */
namespace LadleLane.Game;

/// <summary>Lists what the pass gives a buyer. It stands outside the queue of automatic popups.</summary>
[Template(GoldenTicketTemplates.FirstSet + TemplateName)]
public sealed class GoldenTicketMainPackPopup : GoldenTicketOfferPopup
{
    public const string PassPage = "活动主界面";
    public const string ShopPage = "商店页";

    private const string TemplateName = "GoldenTicketPack";

    [ZoUIObject("")] private IAPItem _productLink = null!;

    public static void ShowMainPack(string page = PassPage, Action? completeCallback = null) =>
        ZoUIDialogManager.ShowDialog<GoldenTicketMainPackPopup>(Pass.TemplateAddress(TemplateName), popup =>
        {
            popup.SourcePage = page;
            popup.CompleteCallback = completeCallback;
        }).Forget();

    public override void OnStart()
    {
        _invokeDismissDelegate = false;
        // The base OnStart is not called, so the product and the payment listener are set here.
        RefShopDataConfig = _productLink.GetShopDataConfig();
        ShopDataManager.Instance.Delegate += OnPayResult;
        // Price and countdown need both the product and its popup row; without either, they are
        // left as they are.
        if (RefShopDataConfig is { RefPopupDataConfig: { } row } product)
            ShowOffer(product, row);
    }
}

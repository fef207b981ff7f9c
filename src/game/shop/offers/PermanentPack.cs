/*
 * Fills a paged scroll view with one page for each standing offer that is available. Each run of
 * OnLoadRes rebuilds the pages from the current list, so an offer that has gone simply gets no
 * page. After a purchase the popup closes if nothing is left to sell; otherwise it shows the goods
 * and leaves the rebuild to the return from them.
 */
namespace LadleLane.Game;

/// <summary>Shows the standing offers that are on sale today, a page each.</summary>
[Template(Folder + ScheduleName.PermanentPack)]
public class PermanentPack : OfferPopup
{
    public const string PageFolder = "Assets/Dazized/UI_Pub/Prefab/PermanentPack/";

    [ZoUIObject("Bg/Scroll View")] private ZoScrollPageView m_PageView = null!;

    protected override string Page => nameof(PermanentPack);

    private static List<PermanentPackConfig> Packs => PermanentPackDataManager.Instance.GetAvailableConfigs();

    public static void Show() => PopupConstructor.Open<PermanentPack>(PopupDataConfig.Find(ScheduleName.PermanentPack)).Forget();

    /// <summary>Also runs on the return from the reward of a purchase, whose page then goes.</summary>
    public override async Task OnLoadRes(bool resume = false)
    {
        await base.OnLoadRes(resume);
        await UpdateView();
    }

    protected override void OnDataAssigned() => CloseAfter(Config.GetLeftCountDownTime());

    protected override void OnBought(ShopDataConfig product)
    {
        // Packs is evaluated on each read, so this counts the offers left at this moment.
        if (Packs.Count == 0)
        {
            CloseAndShow(product);
        }
        else
        {
            product.ShowBought(true);
        }
    }

    private async Task UpdateView()
    {
        // One list serves the whole rebuild, because Zip pairs packs with templates by position.
        var packs = Packs;
        var templates = await Task.WhenAll(packs.Select(pack => ZoAsyncLoader.LoadAssetAsync<Node>(PageFolder + pack.resourceName)));
        // The popup can be destroyed while the templates load, and its nodes must not be touched
        // then.
        if (IsDestory)
        {
            return;
        }

        var content = m_PageView.ContentView;
        content.RemoveChildren(destroyImmediate: true);
        foreach (var (pack, template) in packs.Zip(templates))
        {
            if (template?.Instantiate(content).GetComponent<PermanentPackItem>() is { } page)
            {
                page.CloseCallback = packs.Count <= 1 ? OnBtn_Close : null;
                page.SetData(ShopDataManager.Instance.GetProductByProductID(pack.ref_product_id)!);
            }
        }

        // The glide below reads content.Size, so the layout comes first. With a view 1000 wide and
        // three pages of 1000, X becomes 1000 − 3000 = −2000.
        m_PageView.UpdateLayout();
        m_PageView.GetComponent<ScrollRect>()!.Horizontal = packs.Count > 1;

        // Gliding to the last page shows the player that there are several.
        m_PageView.MoveToPosition = content.AnchoredPosition with { X = m_PageView.Node.Size.X - content.Size.X };
    }
}

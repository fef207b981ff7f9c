/*
 * Builds the tiles on the shelf and keeps them current. UpdateView empties both containers and
 * creates one tile per row, for the main page or for all products as displayType says. A tile that
 * reports a change only raises NeedRegenerateProducts; the next OnShowed then rebuilds the shelf,
 * and without the flag it just replays the entrance of the existing tiles.
 */
namespace LadleLane.Game;

public partial class Shop
{
    private const string Shelf = "Bg/shelf/Viewport/Content/";

    [ZoUIObject("Bg/shelf")] private ScrollRect scrollRect = null!;
    [ZoUIObject(Shelf + "btn_more")] private Node m_Button_More = null!;
    [ZoUIObject(Shelf + "big")] private Node m_ContainerB = null!;
    [ZoUIObject(Shelf + "small")] private Node m_ContainerS = null!;
    [ZoUIObject("templates/big")] private ShopBigItem _bigTile = null!;
    [ZoUIObject("templates/small")] private ShopSmallItem _smallTile = null!;
    [ZoUIObject("templates/skip_ads")] private ShopSkipAdsItem _skipAdsTile = null!;
    [ZoUIObject("templates/free_diamonds")] private ShopFreeDiamondItem _freeDiamondsTile = null!;
    [ZoUIObject("templates/lucky_wheel")] private ShopLuckyWheelItem _wheelTile = null!;

    /// <summary>
    /// The tiles now on the shelf. OnShowed and OnClose walk this list, so it has to be emptied
    /// together with the containers, or they would reach destroyed tiles.
    /// </summary>
    private readonly List<ShopBaseItem> products = [];
    private ShopDisplayType displayType;
    private bool adjustToBill;
    private bool NeedRegenerateProducts;

    public override void OnShowed()
    {
        // Taken before the base call, so that the test below uses the state from before this
        // showing.
        var isFirstShow = IsFirstShow;
        base.OnShowed();
        if (NeedRegenerateProducts)
        {
            UpdateView();
        }
        else
        {
            products.ForEach(tile => tile.Show());
        }

        if (isFirstShow && adjustToBill)
        {
            ScrollTo(1).Forget();
        }
    }

    public void InitDatas() => UpdateView();

    /// <summary>Builds the current page's tiles anew.</summary>
    public void UpdateView()
    {
        var isMainPage = displayType == ShopDisplayType.MAIN;
        m_Button_More.SetActive(isMainPage);
        scrollRect.Horizontal = !isMainPage;
        products.Clear();
        // Removed at once, because the new tiles enter the same containers within this call and
        // would otherwise stand beside the old ones.
        m_ContainerB.RemoveChildren(destroyImmediate: true);
        m_ContainerS.RemoveChildren(destroyImmediate: true);
        foreach (var row in isMainPage ? ShopDataManager.Instance.GetMainPageProducts() : AllProducts())
        {
            var tile = CreateTile(row);
            // Rows without an internal product ID are named by their description, the field by
            // which CreateTile also recognises the wheel and the free diamonds.
            tile.Node.Name = row.product_id_internal.Length > 0 ? $"product_{row.id}" : row.description;
            tile.ItemStatusChangeDelegate += ItemStatusChangeDelegate;
            tile.UpdateComponents();
            products.Add(tile);
        }

        NeedRegenerateProducts = false;
    }

    public void ItemStatusChangeDelegate() => NeedRegenerateProducts = true;

    private static IEnumerable<ShopDataConfig> AllProducts() => ShopDataManager.Instance.GetAllBigSizeProductConfig()
        .Concat(ShopDataManager.Instance.GetAllSmallSizeProductConfig())
        .Where(row => row.product_id_internal != ProductId.SkipAdsTile || ZoGameConfigManager.Instance.IsChannelCN());

    private ShopBaseItem CreateTile(ShopDataConfig row)
    {
        // The first match wins, so the special tiles must stand before the size test: a golden
        // ticket row marked big_size still gets its own tile. A row with an empty ID and some
        // other description falls through to the big or small tile.
        ShopBaseItem template = row switch
        {
            { product_id_internal: "", description: ShopDataManager.LuckyWheel } => _wheelTile,
            { product_id_internal: "", description: ShopDataManager.FreeDiamonds } => _freeDiamondsTile,
            { product_id_internal: ProductId.SkipAdsTile } => _skipAdsTile,
            { product_id_internal: ProductId.GoldenTicket } => ShopGoldenTicketItem.LoadTemplate(),
            { big_size: true } => _bigTile,
            _ => _smallTile,
        };
        // The container follows the template's type, not big_size, so the golden ticket joins the
        // big tiles whatever its flag says.
        var tile = Instantiate(template, template is ShopBigItem or ShopGoldenTicketItem ? m_ContainerB : m_ContainerS);
        tile.config = row;
        return tile;
    }

    /// <summary>The shelf knows its new width only after a frame.</summary>
    private async Task ScrollTo(float position)
    {
        await Wait.NextFrame();
        if (!IsDestory)
        {
            scrollRect.HorizontalNormalizedPosition = position;
        }
    }

    [ZoUIButton(Shelf + "btn_more")]
    private void OnMoreClicked()
    {
        // Must be set before UpdateView, which chooses the rows by it. The list then starts at
        // position 0, whereas ShowFromMoreBill opens it at 1, the far end.
        displayType = ShopDisplayType.ALL;
        UpdateView();
        ScrollTo(0).Forget();
    }
}

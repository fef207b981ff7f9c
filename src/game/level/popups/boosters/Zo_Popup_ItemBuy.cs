/*
 * Runs the purchase dialog for one kind of item. Show hands over the item and the callback,
 * OnLoadRes fetches the pictures named after the item, and OnShow fills in the texts and prices.
 * Both buy buttons end in OnBuyItem, which checks the balance, takes the diamonds, adds the items,
 * reports the purchase, calls back and closes. The level for the reports lies in a static field
 * shared by all dialogs of this type, so Set_OVT_Param has to be called before a purchase.
 */
namespace LadleLane.Game;

/// <summary>Sells one or three of a booster or an in-level item for diamonds.</summary>
[Template(Address)]
public class Zo_Popup_ItemBuy : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_boosts.prefab";
    private const string IconFolder = "Assets/Dazized/DazizedFight/UI/Sprite/icon/";
    private const int PackSize = 3;
    private const int DefaultPrice = 10;

    private static readonly Dictionary<int, (int Title, int Content)> _texts = new()
    {
        [ItemId.SuperCooker] = (9110001, 9110012),
        [ItemId.DoubleIncome] = (9110002, 9110013),
        [ItemId.InstantCook] = (9110003, 9110014),
        [ItemId.AutoServe] = (9110007, 9110018),
        [ItemId.Cake] = (9110006, 9110017),
        [ItemId.MagicWand] = (9110008, 9110019),
        [ItemId.Candy] = (9110009, 9110020),
    };

    /// <summary>The level that purchases are reported against.</summary>
    private static (int World, int Kitchen, int Level, int Star) _origin;

    [ZoUIObject("Bg/title_bg/Text")] private ZoUILangText m_Title = null!;
    [ZoUIObject("Bg/content/content_text")] private ZoUILangText m_content_text = null!;
    [ZoUIObject("Bg/content/package1/icon")] private Image m_ItemIcon1 = null!;
    [ZoUIObject("Bg/content/package2/icon")] private Image m_ItemIcon2 = null!;
    [ZoUIObject("Bg/btn_buy/Text")] private Text m_TextPrice1 = null!;
    [ZoUIObject("Bg/btn_buy3/Text")] private Text m_TextPrice3 = null!;
    [ZoUIObject("Bg/btn_buy3/Text1")] private Text m_TextPrice3p = null!;

    private int m_Item;
    private Action<Vector3, int>? m_BuyComplete;

    /// <summary>
    /// Looked up again at each use. A missing row yields null, and both prices then fall back to
    /// their defaults of 10 and 30.
    /// </summary>
    private CD0_GConfig? Prices => CD0_GConfig_Helper.Instance.GetCD0_GConfigItemPrice(m_Item);

    private int PriceOfOne => Price(Prices?.p2, DefaultPrice);

    private int PriceOfPack => Price(Prices?.p3, DefaultPrice * PackSize);

    /// <param name="buyComplete">Told where the bought icon was, and how many were bought.</param>
    public static Task<Zo_Popup_ItemBuy?> Show(int item, Action<Vector3, int>? buyComplete) =>
        ZoUIDialogManager.ShowDialog<Zo_Popup_ItemBuy>(Address, dialog => (dialog.m_Item, dialog.m_BuyComplete) = (item, buyComplete));

    public static void Set_OVT_Param(int worldId, int dazizedId, int level, int star, LevelType levelType) =>
        _origin = (worldId, dazizedId, level, star);

    public override async Task OnLoadRes(bool resume = false)
    {
        // A resumed dialog skips the loading and keeps the pictures it has.
        if (!resume)
        {
            await m_ItemIcon1.LoadSprite($"{IconFolder}{m_Item}.png");
            await m_ItemIcon2.LoadSprite($"{IconFolder}{m_Item}_icon3.png");
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        // An item without an entry gets text id 0 for both.
        var (title, content) = _texts.GetValueOrDefault(m_Item);
        m_Title.SetTextId(title);
        m_content_text.SetTextId(content);
        m_TextPrice1.Value = $"{PriceOfOne}";
        // What three would cost singly, shown for comparison with the pack's own price: at 12 each
        // it reads 36, whatever p3 says.
        m_TextPrice3p.Value = $"{PriceOfOne * PackSize}";
        m_TextPrice3.Value = $"{PriceOfPack}";
        CurrencyBar.Instance?.EnableUpdateUI();
        CurrencyBar.Instance?.Show(CurrencyType.DIAMOND, true, Alignment.MiddleRight);
    }

    public override void OnClosed()
    {
        CurrencyBar.Instance?.Hide();
        base.OnClosed();
    }

    /// <summary>
    /// A column that is null or not a whole number gives the fallback, and a number below 1 is
    /// raised to 1, so that no purchase is free or pays diamonds out. "25" gives 25, "0" gives 1
    /// and "abc" gives the fallback.
    /// </summary>
    private static int Price(string? column, int fallback) => int.TryParse(column, out var price) ? Math.Max(price, 1) : fallback;

    private static OVTParam Origin() =>
        new OVTParam().Model(1).WorldID(_origin.World).DazizedID(_origin.Kitchen).Level(_origin.Level).Star(_origin.Star);

    [ZoUIButton("Bg/btn_close")]
    private void OnBtn_Close() => OnClose();

    [ZoUIButton("Bg/btn_buy")]
    private void OnBtn_Buy() => OnBuyItem(1, PriceOfOne, m_ItemIcon1);

    [ZoUIButton("Bg/btn_buy3")]
    private void OnBtn_Buy3() => OnBuyItem(PackSize, PriceOfPack, m_ItemIcon2);

    private void OnBuyItem(int count, int price, Image icon)
    {
        // A balance equal to the price is enough. Below it the shop opens and nothing is charged
        // or added.
        if (BalanceLedger.Diamonds < price)
        {
            Shop.Show();
            return;
        }

        BalanceLedger.Raise(GameEvent.AddDiamonds, -price);
        GUserData.Instance.AddItemCount(m_Item, count);
        ReportPurchase(count, price);
        // Comes after the items are added, since the slot reads its count again in the callback,
        // and before closing, while the icon's position can still be read.
        m_BuyComplete?.Invoke(icon.Node.Position, count);
        OnClose();
    }

    private void ReportPurchase(int count, int price)
    {
        OVTPro_SGameEvent.Instance.SendEvent_ResourceUse(Origin()
            .SetResSourcePosition("use_props")
            .AddResouce(Enum_OvtProConfig_ResType.钻石数量, price));

        var gain = Origin().SetResSourcePosition("get_gem");
        // The gain is reported only if the item was accepted into the report; the spent diamonds
        // are reported either way.
        if (gain.AddResouce_Item(m_Item, count))
        {
            OVTPro_SGameEvent.Instance.SendEvent_ResourceGet(gain);
        }
    }
}

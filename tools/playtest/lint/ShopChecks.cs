/*
 * Holds the product table against the schedule rows, the gift rules and the popup prefabs that
 * refer to it, and reports mismatches through the Lint passed in. The methods marked Check take no
 * results from one another, so their order does not matter. Most of them look a product up with
 * ShopDataConfig.Find and test the row that comes back. Popup pages go through CheckPage, which
 * compares the figures written in the prefab with the texts that GoodsOf builds from the product
 * row.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks that the products, the offer rules and the pages that sell them agree.</summary>
internal static class ShopChecks
{
    /// <summary>
    /// Tiers run from 1 to this number, and OfferRulesNameProducts demands a limited-time rule for
    /// each. A higher tier in the rules is not asked for until this is raised.
    /// </summary>
    private const int Tiers = 4;

    private static List<ShopDataConfig> Products => ShopDataManager.Instance.ShopDataConfigs;

    [Check]
    private static void ProductsAreComplete(Lint lint)
    {
        var sold = ShopDataManager.Instance.GetAllConfig();
        lint.RequireUnique(sold, product => product.product_id_internal);
        Products.ForEach(product => lint.RequireAsset<Sprite>(product.PictureAddress(), Where(product)));
        foreach (var product in sold)
        {
            lint.Require(product is { price_us: > 0, price_cn: > 0, discount: >= 0 and < 100 }, Where(product), "bad price or discount");
            // A round trip for each channel: the product's id there must lead back to this same
            // row. When two products share an id, Find can return only one of them, so the other
            // is reported.
            lint.Require(
                Enum.GetValues<ZoCGameCFG.CHANNEL>().All(channel => ShopDataConfig.Find(product.GetChannelProductID(channel)) == product),
                Where(product), "a store id is missing or belongs to another product");
        }
    }

    [Check]
    private static void MainPageIsAlwaysFull(Lint lint)
    {
        // Only products that stay on sale whatever the player buys are counted: consumables with a
        // place on the page and no purchase period.
        var standing = Products.FindAll(product => product is { position: not 0, is_consume_product: true, PurchaseRefreshType: 0 });
        int big = standing.Count(product => product.big_size);
        // Big and small tiles are counted apart, since a spare big one does not fill a small
        // place. If the page had six tiles, two of them big, three big and three small products
        // would fail: six in all, but one small tile short.
        lint.Require(
            big >= ShopDataManager.BigSizeProductCount
                && standing.Count - big >= ShopDataManager.MainPageProductCount - ShopDataManager.BigSizeProductCount,
            nameof(ShopDataConfig), "too few tiles of the main page are always on sale");
    }

    /// <summary>A row hears pay results only through its product, and closes when that one counts as bought.</summary>
    [Check]
    private static void OfferRowsStayOpen(Lint lint)
    {
        foreach (var name in new[] { ScheduleName.LimitedTime, ScheduleName.SkipAdsPack, ScheduleName.StarterPack, ScheduleName.PermanentPack })
        {
            // A missing schedule row becomes an empty product id instead of a null reference, and
            // the pattern below also fails on a null product.
            var product = ShopDataConfig.Find(PopupDataConfig.Find(name)?.ref_product_id ?? "");
            lint.Require(product is { is_consume_product: true, PurchaseRefreshType: 0, ProductType_enum: Enum_ShopDataConfig_ProductType.Popup },
                name, "must link a consumable popup product without a period");
        }

        foreach (var name in new[] { ScheduleName.NoAdsPack, ScheduleName.SevenDayPack })
            lint.Require(ShopDataConfig.Find(PopupDataConfig.Find(name)?.ref_product_id ?? "") != null, name, "links no product");

        var starter = PopupDataConfig.Find(ScheduleName.StarterPack);
        // The pattern fails on null, so the && keeps a missing row from being asked for its
        // product id.
        lint.Require(starter is { count_down: > 0 } && !starter.ref_product_id.Contains("starterpack"), ScheduleName.StarterPack,
            "needs a countdown and a product of its own, not one of the two packs");
        lint.Require(PopupDataConfig.Find(ScheduleName.PermanentPack) is { count_down: > 0, DisplayRefreshType: > 0 },
            ScheduleName.PermanentPack, "needs a countdown and a period, or it closes at once");
        var sevenDays = PopupDataConfig.Find(ScheduleName.SevenDayPack);
        lint.Require(sevenDays is { count_down: 0, availableDate.Length: > 0, expireDate.Length: > 0 }, ScheduleName.SevenDayPack,
            "needs both dates and no countdown");
        // Unlike the patterns above, "is not" lets a null product pass; the loop over NoAdsPack
        // and SevenDayPack has already reported a missing link.
        lint.Require(ShopDataConfig.Find(sevenDays?.ref_product_id ?? "") is not { is_consume_product: true, PurchaseRefreshType: 0 },
            ScheduleName.SevenDayPack, "a consumable without a period never starts its days");
    }

    [Check]
    private static void OfferRulesNameProducts(Lint lint)
    {
        var rules = Json.Read<ZoGiftConfigHelper>(Assets.Load<TextAsset>("cd/zogiftconfig").Text)!.data!;
        lint.RequireUnique(rules, rule => rule.id);
        foreach (var rule in rules)
        {
            lint.Require(Products.Exists(product => product.id == rule.id), $"ZoGiftConfig {rule.id}", "no such product");
            // Only the number of parts counts: "1-2-3" passes and "1-2" fails, whatever the parts
            // say.
            lint.Require(rule.lv.Split('-').Length == 3, $"ZoGiftConfig {rule.id}", "the gate needs three parts");
        }

        foreach (int tier in Enumerable.Range(1, Tiers))
        {
            // A limited-time rule serves the tier equal to its l, and only with cd1 above zero.
            bool served = rules.Exists(rule => rule is { t_enum: Enum_ZoGiftConfig_t.限时特惠, cd1: > 0 } && rule.l == tier);
            lint.Require(served, nameof(ZoGiftConfig), $"no limited-time offer for tier {tier}");
        }
    }

    /// <summary>No code fills in the goods of these pages, so a changed row would leave them promising something else.</summary>
    [Check]
    private static void PagesShowTheirProducts(Lint lint)
    {
        CheckPage(lint, "ui_pub/prefab/peripherypopup/starterpack");
        CheckPage(lint, "ui_pub/prefab/peripherypopup/skipadspack");
        var packs = PermanentPackDataManager.Instance.GetPackDatas();
        lint.Require(packs.Count is 2 or 3, nameof(PermanentPackConfig), "the popup is made for two or three pages");
        foreach (var pack in packs)
        {
            lint.Require(ShopDataConfig.Find(pack.ref_product_id) is { is_consume_product: false }, pack.resourceName,
                "must sell a product that is bought once");
            lint.RequireAsset<Node>("ui_float/prefab/items/" + pack.floatResourceName, nameof(PermanentPackConfig));
            var shown = CheckPage(lint, PermanentPack.PageFolder + pack.resourceName);
            // The list pattern demands exactly one IAPItem on the page. CheckPage keeps a null for
            // an item without a product, so such an item counts here too.
            lint.Require(shown is [var product] && product == ShopDataConfig.Find(pack.ref_product_id), pack.resourceName, "another product");
        }
    }

    /// <summary>
    /// Compares each IAPItem under the prefab, hidden ones included, with its product, and returns
    /// the products in the items' order, null where an item names none. An item without a goods
    /// node must still name a product, but its figures are not compared.
    /// </summary>
    private static List<ShopDataConfig?> CheckPage(Lint lint, string address)
    {
        var items = Assets.Load<Node>(address).GetComponentsInChildren<IAPItem>(includeInactive: true);
        foreach (var item in items)
        {
            if (item.GetShopDataConfig() is not { } product)
            {
                lint.Report(address, $"{item.Name} names no product");
            }
            else if (item.Node.Find("goods") is { } goods)
            {
                // The diamonds cell is looked up from the item itself, not within goods, and
                // OfType drops the null when there is none. Each cell needs a num child with a
                // Text.
                var cells = goods.Children.Append(item.Node.Find("diamonds")).OfType<Node>();
                var shown = cells.Select(cell => $"{cell.Name} {cell.Find("num")!.GetComponent<Text>()!.Value}").ToHashSet();
                // Compared as sets, so the cells may stand in any order, but one good too many
                // fails as surely as one too few.
                lint.Require(shown.SetEquals(GoodsOf(product)), address, $"{item.Name} must show {string.Join("; ", GoodsOf(product))}");
            }
        }

        return [.. items.Select(item => item.GetShopDataConfig())];
    }

    /// <summary>
    /// Builds the same form that CheckPage reads from a cell, its name, a space and its number, so
    /// the two must change together. Unlimited stamina is divided by 60, so a value of 120 reads
    /// "2h", while 3 of another item reads "×3". Coins and diamonds of 0 are left out, so a page
    /// that shows a cell for them fails.
    /// </summary>
    private static IEnumerable<string> GoodsOf(ShopDataConfig product) => product.PropsDictionary
        .Select(item => item.Key == ItemId.UnlimitedStamina ? $"{item.Key} {item.Value / 60f}h" : $"{item.Key} ×{item.Value}")
        .Concat(product.coin > 0 ? [$"coin {product.coin}"] : [])
        .Concat(product.diamond > 0 ? [$"diamonds {product.diamond}"] : []);

    private static string Where(ShopDataConfig product) => $"{nameof(ShopDataConfig)} {product.id}";
}

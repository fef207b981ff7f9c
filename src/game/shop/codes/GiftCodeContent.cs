using static LadleLane.Game.ZoCDKeyManager;

namespace LadleLane.Game;

/// <summary>Adds up the entries of a gift code. One that cannot be read is logged and costs the player none of the others.</summary>
internal sealed class GiftCodeContent
{
    public Delivery Goods { get; } = new();

    /// <summary>The last world named, which gets all of the coins; 0 for the current one.</summary>
    public int CoinWorld { get; private set; }

    public void Add(CDItem entry)
    {
        var data = entry.data ?? "";
        var parts = entry.ItemType is CDItemType.Props or CDItemType.Avatar ? data.Split(',') : [data];
        foreach (var part in parts)
        {
            if (part.Length == 0 || !TryAdd(entry.ItemType, part))
            {
                Log.Error($"兑换码数据配置错误,type={entry.type},data={data}");
            }
        }
    }

    /// <summary>The numbers joined by "_"; none when any of them is not a number.</summary>
    private static int[] Numbers(string text)
    {
        var parts = text.Split('_');
        return parts.All(part => int.TryParse(part, out _)) ? Array.ConvertAll(parts, int.Parse) : [];
    }

    private static void JumpTo(int world, int kitchen, int level, int stars)
    {
        GlobalEventInterrupter.StarInterruptEvent();
        MapDataManager.Instance.JumpToLevle(world, kitchen, level, stars, false, OnArrived, true, true);

        static void OnArrived()
        {
            GlobalEventInterrupter.StopInterruptEvent();
            GameMapScene.Current?.RefresMapScene(true);
        }
    }

    private bool TryAdd(CDItemType type, string text)
    {
        switch (type, Numbers(text))
        {
            case (CDItemType.Product, _) when ShopDataManager.Instance.GetProductByProductID(text) is { } product:
                AddProduct(product);
                return true;
            case (CDItemType.Props, [var itemId, var count]):
                Goods.Items.AddOrAdjust(itemId, count);
                return true;
            case (CDItemType.Diamod, [var diamonds]):
                Goods.Diamonds += diamonds;
                return true;
            case (CDItemType.Coin, [var world, var coins, ..]):
                CoinWorld = world;
                Goods.Coins += coins;
                return true;
            case (CDItemType.Progress, [var world, var kitchen, var level, .. var stars]):
                JumpTo(world, kitchen, level, stars.FirstOrDefault());
                return true;
            case (CDItemType.Avatar, [var avatar]):
                Goods.Avatars.Add(avatar);
                return true;
            default:
                // A type that only a later version knows is no error.
                return !Enum.IsDefined(type);
        }
    }

    private void AddProduct(ShopDataConfig product)
    {
        Goods.Diamonds += product.diamond;
        Goods.Coins += product.coin;
        Goods.AddItems(product.PropsDictionary);
        if (product.product_id_internal.Contains(ProductId.Family.NoAds))
        {
            product.Purchase();
        }
    }
}

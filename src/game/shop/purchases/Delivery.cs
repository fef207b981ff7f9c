namespace LadleLane.Game;

/// <summary>What one message of the store has added to the player's data.</summary>
public sealed class Delivery
{
    /// <summary>The products that the player did not own before.</summary>
    public List<ShopDataConfig> Products { get; } = [];

    public int Diamonds { get; set; }
    public int Coins { get; set; }
    public Dictionary<int, int> Items { get; } = [];
    public List<int> Avatars { get; } = [];

    /// <summary>It holds something that flies to the currency bar.</summary>
    public bool HasGoods => Diamonds + Coins + Items.Count > 0;

    public void AddItems(IReadOnlyDictionary<int, int> items)
    {
        foreach (var (itemId, count) in items)
        {
            Items.AddOrAdjust(itemId, count);
        }
    }

    /// <summary>The parameters of the analytics event for resources gained.</summary>
    public OVTParam ToParam(Enum_OvtProConfig_ResSourceGet source)
    {
        var param = new OVTParam()
            .SetResSourcePosition(source)
            .AddResouce(Enum_OvtProConfig_ResType.金币数量, Coins)
            .AddResouce(Enum_OvtProConfig_ResType.钻石数量, Diamonds);
        foreach (var (itemId, count) in Items)
        {
            if (OVTParam.PropResTypeFromPropId(itemId) is not 0 and var type)
            {
                param.AddResouce(type, count);
            }
            else
            {
                Log.Info("错误的道具id,请检查传入的参数" + itemId);
            }
        }

        return param;
    }
}

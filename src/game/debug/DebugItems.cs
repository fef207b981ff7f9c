namespace LadleLane.Game;

/// <summary>The items that the testers' panels fill and empty, and how they read an amount.</summary>
public static class DebugItems
{
    /// <summary>The boosters, the event items and the second chances; the skip-ad item is apart, as only China has it.</summary>
    public static readonly int[] Common =
    [
        ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.InstantCook, ItemId.AutoServe,
        ItemId.Cake, ItemId.MagicWand, ItemId.Candy,
        ItemId.Retry, ItemId.ThreeCustomers, ItemId.ThirtySeconds,
    ];

    public static bool HasSkipAd => ZoGameConfigManager.Instance.IsChannelCN();

    /// <summary>The amount typed in, with 0 standing for <paramref name="zeroMeans"/>; other text is logged and read as nothing.</summary>
    public static bool TryReadAmount(InputField input, int zeroMeans, out int amount)
    {
        if (!int.TryParse(input.Value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out amount))
        {
            ZoDebug.LogError("输入的数字无效！");
            return false;
        }

        if (amount == 0)
            amount = zeroMeans;
        return true;
    }
}

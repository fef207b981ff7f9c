namespace LadleLane.Game;

/// <summary>The items that the testers' panels fill and empty.</summary>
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
}

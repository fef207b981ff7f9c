namespace LadleLane.Game;

/// <summary>Where a product is sold.</summary>
public enum Enum_ShopDataConfig_ProductType
{
    Shop = 101,
    Popup = 102,
    Both = 103,
    PiggyBank = 104,
    Activity = 105,
}

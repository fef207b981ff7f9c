namespace LadleLane.Game;

/// <summary>Internal ids of the products that have rules of their own.</summary>
public static partial class ProductId
{
    public const string GoldenTicket = "com.brovella.yumboticket.599";
    public const string GoldPass = "com.brovella.goldpass.599";
    public const string SevenDayPack = "com.brovella.holidaydiamodpack.999";
    public const string HolidayOffer2 = "com.brovella.holidayoffer2.1299";
    public const string HolidayOffer4 = "com.brovella.holidayoffer4.1599";
}

namespace LadleLane.Game;

/// <summary>An offer pack that returns on the weekdays of adt until it is bought.</summary>
public sealed class PermanentPackConfig : TableRow<PermanentPackConfig>
{
    public int id;
    public string ref_product_id = "";
    public string resourceName = "";
    public string floatResourceName = "";
    public string adt = "";

    public bool IsAvailableWeekDay() => TableDate.ListsWeekday(adt, GameCalendar.Now.DayOfWeek);

    public bool IsAvailable() => ShopDataConfig.Find(ref_product_id)?.IsPurchased() != true && IsAvailableWeekDay();

    public sealed class Helper : TableHelper<Helper, PermanentPackConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class PermanentPackConfig_Asset : TableAsset<PermanentPackConfig>;

using System.Globalization;

namespace LadleLane.Game;

/// <summary>Reads the days and weekdays that tables keep in text columns.</summary>
public static class TableDate
{
    private const string Format = "yyyyMMdd";
    private const int DaysPerWeek = 7;

    /// <summary>Midnight of a "yyyyMMdd" day; null for a text of any other length. An invalid day throws.</summary>
    public static DateTime? Parse(string text) =>
        text.Length == Format.Length ? DateTime.ParseExact(text, Format, CultureInfo.InvariantCulture) : null;

    /// <summary>Whether a list of weekdays (1 Monday to 6 Saturday, 7 or 0 Sunday) names the day. The empty list names every day.</summary>
    public static bool ListsWeekday(string weekdays, DayOfWeek day) =>
        weekdays.Length == 0 || NumberList.Parse(weekdays).Exists(entry => (entry == DaysPerWeek ? 0 : entry) == (int)day);
}

using System.Globalization;

namespace LadleLane.Game;

/// <summary>Reads the days and weekdays that tables keep in text columns.</summary>
public static class TableDate
{
    private const string Format = "yyyyMMdd";
    private const int DaysPerWeek = 7;

    private static readonly HashSet<(string Table, string Row)> _reported = [];

    /// <summary>Midnight of a "yyyyMMdd" day; null for a text of any other length. An 8-character text that names no day throws.</summary>
    public static DateTime? Parse(string text) =>
        text.Length == Format.Length ? DateTime.ParseExact(text, Format, CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Midnight of a "yyyyMMdd" day; null for a text of any other length, and for one that names no day, which is warned of once
    /// for the table's row: one bad row must not keep the rest of a table from being read.
    /// </summary>
    public static DateTime? ParseOrNone(string text, string table, object row)
    {
        if (text.Length != Format.Length)
            return null;
        if (TryDay(text, out var day))
            return day;
        if (_reported.Add((table, $"{row}")))
            Log.Warning($"{table} {row}: \"{text}\" is no day, read as no date");
        return null;
    }

    /// <summary>Whether the text is a day or no date at all; an 8-character text that names no day is neither.</summary>
    public static bool IsDayOrNone(string text) => text.Length != Format.Length || TryDay(text, out _);

    private static bool TryDay(string text, out DateTime day) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    /// <summary>Whether a list of weekdays (1 Monday to 6 Saturday, 7 or 0 Sunday) names the day. The empty list names every day.</summary>
    public static bool ListsWeekday(string weekdays, DayOfWeek day) =>
        weekdays.Length == 0 || NumberList.Parse(weekdays).Exists(entry => (entry == DaysPerWeek ? 0 : entry) == (int)day);
}

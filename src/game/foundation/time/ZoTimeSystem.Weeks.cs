using System.Globalization;

namespace LadleLane.Game;

// Weeks begin on Monday; days count Monday 1 to Sunday 7. The texts are stamps of a day's midnight.
public partial class ZoTimeSystem
{
    private const int Monday = 1;
    private const int Saturday = 6;
    private const int DaysPerWeek = 7;

    private static readonly GregorianCalendar _calendar = new();

    public int DayIndexOfWeek(DayOfWeek week) => Enum.IsDefined(week) ? (int)week : 0;

    public int GetWeekOfYear(bool netTime = false) =>
        _calendar.GetWeekOfYear(GetCurrentDateTime(netTime), CalendarWeekRule.FirstDay, DayOfWeek.Monday);

    /// <summary>The coming Saturday, which on a Sunday is six days away.</summary>
    public string GetWeekendTimeStamp(bool netTime = false) =>
        DaysFromToday(DayOfWeek.Saturday - GetCurrentDateTime(netTime).DayOfWeek, netTime);

    /// <summary>The Saturday of a week, which on that week's Sunday was yesterday.</summary>
    public string GetWeekendTimeStamp(int week, bool netTime = false) => GetWeekSomeDayTiemStamp(week, Saturday, netTime);

    public string GetWeekdaysTimeStamp(int week, bool netTime = false) => GetWeekSomeDayTiemStamp(week, Monday, netTime);

    public string GetWeekSomeDayTiemStamp(int week, int day, bool netTime = false) =>
        DaysFromToday((week - GetWeekOfYear()) * DaysPerWeek + day - Weekday(netTime), netTime);

    public bool DayOfWeekRange(int day1, int day2, bool netTime = false) => day1 <= Weekday(netTime) && Weekday(netTime) <= day2;

    public bool DayIsWeekend(bool netTime = false) => Weekday(netTime) >= Saturday;

    /// <summary>A date's day of the week, from Monday 1 to Sunday 7.</summary>
    public static int WeekdayOf(DateTime date) => date.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)date.DayOfWeek;

    private int Weekday(bool netTime) => WeekdayOf(GetCurrentDateTime(netTime));

    private string DaysFromToday(int days, bool netTime) => AsText(GetTodayTimeStamp(netTime) + days * SecondsPerDay);
}

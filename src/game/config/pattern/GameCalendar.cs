namespace LadleLane.Game;

/// <summary>Calendar sums on the game clock, for the rules that renew by the day, week or month.</summary>
public static class GameCalendar
{
    public const int DaysPerWeek = 7;

    public static DateTime Now => ZoBaseSDKManager.GetCurrentTime(false);

    /// <summary>Now in whole seconds since 1970 on the wall clock, the unit of every stored time.</summary>
    public static long Timestamp => Math.Max(ToTimestamp(Now), 0);

    /// <summary>The wall-clock date of a stored timestamp. One from a damaged save is held within the calendar.</summary>
    public static DateTime ToDate(long timestamp) => DateTime.UnixEpoch.AddSeconds(Math.Clamp(timestamp, 0, uint.MaxValue * 50L));

    public static long ToTimestamp(DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The number of midnights between two moments.</summary>
    public static int DayCount(DateTime from, DateTime to) => (to.Date - from.Date).Days;

    public static bool SameMonth(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month;

    /// <summary>Midnight of the first such weekday after the moment's own day.</summary>
    public static DateTime Next(DayOfWeek weekday, DateTime moment) => Last(weekday, moment).AddDays(DaysPerWeek);

    /// <summary>Midnight of the latest such weekday up to and including the moment's own day.</summary>
    public static DateTime Last(DayOfWeek weekday, DateTime moment) =>
        moment.Date.AddDays(-((moment.DayOfWeek - weekday + DaysPerWeek) % DaysPerWeek));
}

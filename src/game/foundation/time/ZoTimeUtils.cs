namespace LadleLane.Game;

/// <summary>Seconds since 1970 on the device's wall clock, with no time zone applied.</summary>
public static class ZoTimeUtils
{
    public static readonly DateTime DEFAULT_DATE_UNIX = new(1970, 1, 1);

    public static double GetCurrentUnixTimestamp() => GetUnixTimestampFromDateTime(Host.Clock.Now);

    public static double GetCurrentUnixTimestampWithExtraTime(int weeks = 0, int days = 0, int hours = 0, int minutes = 0,
        int seconds = 0) =>
        GetUnixTimestampFromDateTime(Host.Clock.Now + new TimeSpan(7 * weeks + days, hours, minutes, seconds));

    /// <summary>Today's midnight plus the running fraction of a second.</summary>
    public static double GetCurrentDayUnixTimestamp()
    {
        var now = Host.Clock.Now;
        return GetUnixTimestampFromDateTime(now - new TimeSpan(now.Hour, now.Minute, now.Second));
    }

    public static double GetUnixTimestampFromDateTime(DateTime date) => (date - DEFAULT_DATE_UNIX).TotalSeconds;

    public static DateTime GetDateTimeFromUnixTime(double seconds) => DEFAULT_DATE_UNIX.AddSeconds(seconds);
}

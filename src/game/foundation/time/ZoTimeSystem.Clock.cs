/*
 * Gives the current moment as whole-second stamps, texts and shifted dates. Readings of the
 * calendar start at GetCurrentDateTime, which passes netTime on to ZoBaseSDKManager. StampOf then
 * shifts the moment through TimeSince1970 and drops the fraction of a second. Day stamps cut the
 * moment to midnight first.
 */
using System.Globalization;

namespace LadleLane.Game;

// Stamps are whole seconds from 1970-01-01 00:00 on the wall clock, with no time zone applied.
public partial class ZoTimeSystem
{
    /// <summary>True when server time is switched off or has been received.</summary>
    public bool IsNetworkTimeValid => ZoBaseSDKManager.NetworkTimeValid;

    public DateTime GetCurrentDateTime(bool netTime = false) => ZoBaseSDKManager.GetCurrentTime(netTime);

    public long GetTimeStamp(bool netTime = false) => StampOf(GetCurrentDateTime(netTime));

    /// <summary>The stamp of a moment given in UTC, as the device's wall clock shows it.</summary>
    public long GetTimeStamp(int year, int mot, int day, int hour, int min, int sec) =>
        StampOf(Host.Clock.ToLocal(new DateTime(year, mot, day, hour, min, sec, DateTimeKind.Utc)));

    public long GetNetworkTimeStamp(bool netTime = false) => GetTimeStamp(netTime);

    public string GetTimeStampString() => AsText(GetTimeStamp());

    /// <summary>
    /// Taken from Time.RealTime and not from the calendar, so it must not be compared with the
    /// other stamps.
    /// </summary>
    public long GetTimeStampRuntime() => (long)Time.RealTime;

    public long GetTodayTimeStamp(bool netTime = false) => StampOf(GetCurrentDateTime(netTime).Date);

    public string GetTodayTimeStampString() => AsText(GetTodayTimeStamp());

    public long GetTomorrowTimeStamp() => GetTodayTimeStamp() + SecondsPerDay;

    public string GetAfterOnyDayTimeStamp() => AsText(GetTimeStamp() + SecondsPerDay);

    public long GetCurrentDayStartTimestamp(bool netTime = false) => GetTodayTimeStamp(netTime);

    /// <summary>
    /// Counts from year 1 instead of 1970: a stamp of 86400 becomes 0001-01-02 00:00.
    /// OrignalDateTime shifts such a value back.
    /// </summary>
    public DateTime GetCurrentDateTimeSince1970(bool netTime = false) => new(GetTimeStamp(netTime) * TimeSpan.TicksPerSecond);

    public TimeSpan GetCurrentTimeSpan(bool netTime = false)
    {
        // DateTime.MinValue counts as having no time, and the device clock then stands in.
        var now = GetCurrentDateTime(netTime);
        return new TimeSpan(TimeSince1970(now == DateTime.MinValue ? Host.Clock.Now : now).Ticks);
    }

    /// <summary>
    /// A DateTime cannot hold negative ticks, so moments before 1970 become zero and their stamp is
    /// 0.
    /// </summary>
    public DateTime TimeSince1970(DateTime dt) => new(Math.Max(0, dt.Ticks - DateTime.UnixEpoch.Ticks));

    public DateTime OrignalDateTime(DateTime dtSince9970) => new(dtSince9970.Ticks + DateTime.UnixEpoch.Ticks);

    public DateTime GetCurrentDayStartDateTime() => GetCurrentDateTime().Date;

    public DateTime GetCurrentDayStartDateTimeSince1970() => GetCurrentDateTimeSince1970().Date;

    private static string AsText(long stamp) => stamp.ToString(CultureInfo.InvariantCulture);

    private long StampOf(DateTime moment) => TimeSince1970(moment).Ticks / TimeSpan.TicksPerSecond;
}

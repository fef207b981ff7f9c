namespace LadleLane.Game;

/// <summary>The stored identity and this month's payments. The name and the number must never be logged.</summary>
public class ZoAgeSDKData
{
    private static readonly long _earliestSeconds = SecondsOf(DateTime.MinValue);
    private static readonly long _latestSeconds = SecondsOf(DateTime.MaxValue);

    public string username = "";
    public string userid = "";
    public int state;
    public long paydateLong = _earliestSeconds;

    /// <summary>In hundredths of the currency unit.</summary>
    public int payamount;

    /// <summary>The first day of the month that <see cref="payamount"/> belongs to.</summary>
    public DateTime paydate
    {
        get => paydateLong >= _earliestSeconds && paydateLong <= _latestSeconds
            ? ZoTimeUtils.GetDateTimeFromUnixTime(paydateLong)
            : DateTime.MinValue;
        set => paydateLong = SecondsOf(value);
    }

    private static long SecondsOf(DateTime date) => (date.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
}

/*
 * Answers what the player may do at this moment, from the age state, the clock and the payments
 * stored for the current month. The play window drives CheckPlayedTime, the seconds left and the
 * next login time; PayCaps drives the payment questions. Pay only records an amount, so the caps
 * have to be asked about beforehand.
 */
namespace LadleLane.Game;

// What a minor may do: play from 20:00 to 21:00 on Friday, Saturday and Sunday, and pay up to a cap.
public partial class ZoAgeSDK
{
    public const int NoLimit = -1;

    private const int YoungestPayer = 8;
    private static readonly TimeSpan _playOpens = TimeSpan.FromHours(20);
    private static readonly TimeSpan _playCloses = TimeSpan.FromHours(21);

    private bool IsTooYoungToPay => !m_ZoAgeSDKParam.启用实名认证 && m_UserAge < YoungestPayer;

    /// <summary>
    /// The unlimited default covers the unknown state as well as adults; CanPay is what turns the
    /// unknown away.
    /// </summary>
    private (int Once, int Monthly) PayCaps => IsTooYoungToPay ? (0, 0) : m_ZoIDCard.AgeState switch
    {
        AgeState.年龄8岁以下 => (0, 0),
        AgeState.年龄8到16 => (5000, 20000),
        AgeState.年龄16到18 => (10000, 40000),
        _ => (NoLimit, NoLimit),
    };

    /// <summary>Whether the player may play now.</summary>
    public bool CheckPlayedTime() => IsAdult || (IsMinor && IsInPlayWindow(Now));

    public long GetPlayLastSeconds() =>
        IsUnknown ? 0 : IsMinor && IsInPlayWindow(Now) ? (long)(_playCloses - Now.TimeOfDay).TotalSeconds : NoLimit;

    public DateTime GetNextLoginDateTime()
    {
        if (IsUnknown || CheckPlayedTime())
        {
            return IsUnknown ? DateTime.MaxValue : Now;
        }

        // Starts at 20:00 today and moves on by days: Saturday 22:00 leads to Sunday 20:00, Monday
        // 10:00 to Friday 20:00.
        var next = Now.Date + _playOpens;
        while (next < Now || !IsInPlayWindow(next))
        {
            next = next.AddDays(1);
        }

        return next;
    }

    public bool CanPay() => !IsTooYoungToPay && m_ZoIDCard.AgeState is not (AgeState.未认证 or AgeState.年龄8岁以下);

    public int PayOnceAmount() => PayCaps.Once;

    /// <summary>
    /// NoLimit is tested first, because GetNextCanPayAmount would answer -1, which is below any
    /// real amount.
    /// </summary>
    public bool CanPayAmount(int amount) => !IsTooYoungToPay && (PayCaps.Once == NoLimit || GetNextCanPayAmount() >= amount);

    /// <summary>
    /// The smaller of the month's remainder and the single cap: at 5000 and 20000, having paid 4000
    /// leaves 5000, 17000 leaves 3000, and 20000 leaves 0.
    /// </summary>
    public int GetNextCanPayAmount() =>
        PayCaps.Once == NoLimit ? NoLimit : Math.Clamp(PayCaps.Monthly - GetCurrentMonthPayAmount(), 0, PayCaps.Once);

    public int GetCurrentMonthPayAmount()
    {
        // Until the network time is known the month is uncertain, and rolling over on a wrong
        // device date would wipe the stored sum.
        if (IsTooYoungToPay || NeedsNetworkTime)
        {
            return 0;
        }

        RollOverMonth();
        return m_userdata.payamount;
    }

    public void Pay(int amount)
    {
        RollOverMonth();
        m_userdata.payamount += amount;
        Save();
    }

    /// <summary>
    /// Both ends count: at exactly 21:00:00 play is still allowed, with 0 seconds left.
    /// </summary>
    private static bool IsInPlayWindow(DateTime moment) =>
        moment.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday
        && moment.TimeOfDay >= _playOpens
        && moment.TimeOfDay <= _playCloses;

    private void RollOverMonth()
    {
        // The first day stands for the whole month, so payments on any day of it share one sum.
        // The reset stays in memory until something calls Save.
        var month = new DateTime(Now.Year, Now.Month, 1);
        if (m_userdata.paydate != month)
        {
            (m_userdata.paydate, m_userdata.payamount) = (month, 0);
        }
    }
}

using static System.DayOfWeek;
using static LadleLane.Game.Enum_PopupDataConfig_DisplayRefreshType;

namespace LadleLane.Game;

/// <summary>The rule of one refresh period.</summary>
/// <param name="HasTurned">Whether a new period has begun between a past moment and now.</param>
/// <param name="AlignedStart">The boundary at which the period around now began.</param>
internal sealed record RefreshPeriod(Func<DateTime, DateTime, bool> HasTurned, Func<DateTime, DateTime> AlignedStart)
{
    private const int MorningHour = 8;
    private const int DaysPerWeek = 7;

    private static readonly Dictionary<Enum_PopupDataConfig_DisplayRefreshType, RefreshPeriod> _all = new()
    {
        [每天0点刷新] = AfterDays(1) with { ExpiresFinish = true },
        [三天后刷新] = AfterDays(4),
        [每7天刷新] = AfterDays(7),
        [每天8点刷新] = new((since, now) => now.Date > since.Date && now.Hour >= MorningHour, now => now.Date.AddHours(MorningHour)),
        [每24小时刷新] = new((since, now) => now - since > TimeSpan.FromDays(1), now => now) { StaysOpen = true },
        [每月1号0点刷新] = new((since, now) => !GameCalendar.SameMonth(since, now), now => new DateTime(now.Year, now.Month, 1))
        {
            ExpiresFinish = true,
            StaysOpen = true,
        },
        [每周一0点刷新] = Weekly(Monday) with { ExpiresFinish = true },
        [每周三0点刷新] = Weekly(Wednesday),
        [每周四0点刷新] = Weekly(Thursday) with { ExpiresFinish = true },
        [每周五0点刷新] = Weekly(Friday) with { ExpiresFinish = true },
        [每周六0点刷新] = Weekly(Saturday) with { ExpiresFinish = true },
        [每周日0点刷新] = Weekly(Sunday),
        [每周二周六0点刷新] = TwiceWeekly(Tuesday, Saturday) with { ExpiresFinish = true },
        [每周二周天0点刷新] = TwiceWeekly(Tuesday, Sunday) with { ExpiresFinish = true },
        [每周一周五0点刷新] = TwiceWeekly(Monday, Friday) with { ExpiresFinish = true },
        [每周一周三0点刷新] = TwiceWeekly(Monday, Wednesday),
        [每周三周六0点刷新] = TwiceWeekly(Wednesday, Saturday),
    };

    /// <summary>Whether a new period also reopens an event that was finished.</summary>
    public bool ExpiresFinish { get; private init; }

    /// <summary>Whether the row stays open between the end of its countdown and the next period.</summary>
    public bool StaysOpen { get; private init; }

    public static RefreshPeriod? Of(Enum_PopupDataConfig_DisplayRefreshType type) => _all.GetValueOrDefault(type);

    private static RefreshPeriod AfterDays(int days) => new((since, now) => GameCalendar.DayCount(since, now) >= days, now => now.Date);

    private static RefreshPeriod Weekly(DayOfWeek day) =>
        new((since, now) => now > GameCalendar.Next(day, since), now => GameCalendar.Last(day, now));

    // These count whole 24-hour days from the past moment, not midnights.
    private static RefreshPeriod TwiceWeekly(params DayOfWeek[] days) => new(
        (since, now) =>
            Enumerable.Range(1, Math.Clamp((now - since).Days, 0, DaysPerWeek)).Any(n => days.Contains(since.AddDays(n).DayOfWeek)),
        now => days.Max(day => GameCalendar.Last(day, now)));
}

using System.Globalization;

namespace LadleLane.Game;

/// <summary>The game's clock service: countdowns that tick once a second of real time, and "now" in the forms features need.</summary>
public partial class ZoTimeSystem : Component
{
    public const long SecondsPerDay = 86400;
    public const long SecondsPerHour = 3600;
    public const long SecondsPerMinute = 60;
    public const long MinutesPerHour = 60;

    /// <summary>The short units after an amount of hours and of minutes, such as "h" and "m".</summary>
    public const int HourUnitText = 9302010;
    public const int MinuteUnitText = 9302015;

    private const int SecondUnitText = 9720502;
    private const int DaysAndHoursText = 9720501;

    /// <summary>Words for long countdowns change once an hour, yet labels ask for them every second or more often.</summary>
    private const int KeptDaysAndHours = 64;

    private const int KeptClocks = 64;

    private static readonly Dictionary<(string Format, long Days, long Hours), string> _daysAndHours = [];
    private static readonly Dictionary<long, string> _clocks = [];

    /// <summary>Where <see cref="TimeLeft"/> writes its letters: "23:59:59" at the longest.</summary>
    private static readonly char[] _letters = new char[8];
    private static ZoTimeSystem? _instance;
    private static int ID;

    /// <summary>In the order they were opened. A sorted list, unlike a sorted dictionary, is copied without allocating.</summary>
    private readonly SortedList<int, Timer> m_timers = [];
    private readonly HashSet<int> m_pauseList = [];
    private readonly List<Timer> _pass = [];
    private double m_lastDirtyTime;
    private double m_time;

    /// <summary>The first scene's component. It is null only before that scene exists.</summary>
    public static ZoTimeSystem Instance => _instance!;

    /// <summary>Opens a countdown and returns its id. The step gets the interval at once, then the seconds left at every tick.</summary>
    public int OpenCountdown(long interval, Action? complete, Action<long>? stepCall = null)
    {
        var timer = new Timer(++ID, complete, stepCall) { TimeCount = interval };
        stepCall?.Invoke(interval);
        m_timers.Add(timer.TimerID, timer);
        return timer.TimerID;
    }

    public void CloseCountdown(int timerID)
    {
        m_timers.Remove(timerID);
        m_pauseList.Remove(timerID);
    }

    public void UpdateCountdown(int timerID, long interval) => m_timers.GetValueOrDefault(timerID)?.TimeCount = interval;

    public void PauseCountdown(int timerID)
    {
        if (m_timers.ContainsKey(timerID))
        {
            m_pauseList.Add(timerID);
        }
    }

    public void ResumeCountdown(int timerID) => m_pauseList.Remove(timerID);

    public int SetTimeout(long interval, Action? complete, Action<long>? stepCall = null) => OpenCountdown(interval, complete, stepCall);

    public void ClearTimeout(int timerId) => CloseCountdown(timerId);

    /// <summary>Days and hours, as "{0}d {1}h", in the current language; before its texts are loaded, in English.</summary>
    public static string DaysAndHours(long days, long hours)
    {
        var format = ZoLanguageManager.Instance.GetLanStringOr(DaysAndHoursText, "{0}d {1}h");
        if (_daysAndHours.TryGetValue((format, days, hours), out var known))
            return known;

        if (_daysAndHours.Count >= KeptDaysAndHours)
            _daysAndHours.Clear();
        return _daysAndHours[(format, days, hours)] = string.Format(CultureInfo.InvariantCulture, format, days, hours);
    }

    /// <summary>The units of hours, minutes and seconds in the current language; before its texts are loaded, in English.</summary>
    public static string HourUnit => ZoLanguageManager.Instance.GetLanStringOr(HourUnitText, "h");

    public static string MinuteUnit => ZoLanguageManager.Instance.GetLanStringOr(MinuteUnitText, "m");

    public static string SecondUnit => ZoLanguageManager.Instance.GetLanStringOr(SecondUnitText, "s");

    /// <summary>Time left as "2d 5h", "01:05:09" or "05:09".</summary>
    public string TimeSpanFormat(long interval)
    {
        var (days, rest) = Math.DivRem(Math.Max(interval, 0), SecondsPerDay);
        var hours = rest / SecondsPerHour;
        if (days >= 1)
        {
            return DaysAndHours(days, hours);
        }

        // Labels ask again several times a second; the same second keeps its words.
        if (_clocks.TryGetValue(rest, out var known))
            return known;

        if (_clocks.Count >= KeptClocks)
            _clocks.Clear();
        var clock = $"{rest % SecondsPerHour / SecondsPerMinute:00}:{rest % SecondsPerMinute:00}";
        return _clocks[rest] = hours >= 1 ? $"{hours:00}:{clock}" : clock;
    }

    /// <summary>
    /// The same words as <see cref="TimeSpanFormat"/>, as letters written into one buffer that every call reuses, for a label
    /// that counts down each second to copy at once: no string is made, unless the days and hours change.
    /// </summary>
    public ReadOnlySpan<char> TimeLeft(long interval)
    {
        var (days, rest) = Math.DivRem(Math.Max(interval, 0), SecondsPerDay);
        if (days >= 1)
            return DaysAndHours(days, rest / SecondsPerHour);

        var into = _letters.AsSpan();
        int length = 0;
        if (rest >= SecondsPerHour)
        {
            length = Pair(into, rest / SecondsPerHour);
            into[length++] = ':';
        }

        length += Pair(into[length..], rest % SecondsPerHour / SecondsPerMinute);
        into[length++] = ':';
        length += Pair(into[length..], rest % SecondsPerMinute);
        return into[..length];

        static int Pair(Span<char> into, long value) => value.TryFormat(into, out int written, "00", CultureInfo.InvariantCulture) ? written : 0;
    }

    protected override void Created()
    {
        _instance = this;
        m_lastDirtyTime = Time.PreciseReal;
    }

    protected override void Tick()
    {
        m_time += Time.PreciseReal - m_lastDirtyTime;
        m_lastDirtyTime = Time.PreciseReal;
        var seconds = (long)m_time;
        m_time -= seconds;

        _pass.Clear();
        _pass.AddRange(m_timers.Values);
        foreach (var timer in _pass)
        {
            if ((seconds > 0 || timer.TimeCount <= 0) && m_timers.ContainsKey(timer.TimerID) && !m_pauseList.Contains(timer.TimerID))
            {
                Advance(timer, seconds);
            }
        }
    }

    /// <summary>Callbacks are guarded one by one, so a broken label cannot freeze the countdowns after it.</summary>
    private void Advance(Timer timer, long seconds)
    {
        timer.TimeCount -= seconds;
        // Guarded in place rather than through a closure, so that a second's step makes no garbage.
        if (seconds > 0 && timer.Step is { } step)
        {
            try
            {
                step(timer.TimeCount);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        if (timer.TimeCount <= 0)
        {
            Loop.Guard(timer.Complete);
            CloseCountdown(timer.TimerID);
        }
    }

    private sealed record Timer(int TimerID, Action? Complete, Action<long>? Step)
    {
        public long TimeCount { get; set; }
    }
}

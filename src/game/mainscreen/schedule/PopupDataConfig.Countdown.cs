namespace LadleLane.Game;

public sealed partial class PopupDataConfig
{
    public const string CountDownRecordPrefix = "CountDownRecordPrefix";

    private (int Id, string Key)? _countDownKey;

    /// <summary>The countdown's length in hours; 0 when the row has none.</summary>
    public int CountDown
    {
        get
        {
            if (resourceName == ScheduleName.GoldenTicket)
            {
                var month = GetCountDownStartTime() is not 0 and var start ? GameCalendar.ToDate(start) : Now;
                return DateTime.DaysInMonth(month.Year, month.Month) * TimeSpan.HoursPerDay;
            }

            return count_down != 0 ? count_down : Math.Max((int?)(WindowEnd - WindowStart)?.TotalHours ?? 0, 0);
        }
    }

    /// <summary>The saved key of the countdown's start, made once for the row's id: side buttons read it every second.</summary>
    private string CountDownKey
    {
        get
        {
            if (_countDownKey is not { } keyed || keyed.Id != id)
                _countDownKey = keyed = (id, CountDownRecordPrefix + id);
            return keyed.Key;
        }
    }

    private long CountDownEnd => GetCountDownStartTime() + CountDown * TimeSpan.SecondsPerHour;

    public bool IsCountDownProduct() => CountDown > 0;

    /// <summary>0 when the countdown has not begun.</summary>
    public long GetCountDownStartTime() => Store.ReadLong(CountDownKey);

    /// <summary>The start as a date counted from 1970, the time system's shifted form.</summary>
    public DateTime GetCountDownStartDateTime() => new((GameCalendar.ToDate(GetCountDownStartTime()) - DateTime.UnixEpoch).Ticks);

    /// <summary>Stores the start; 0 stands for now.</summary>
    public void UpdateCountDownStartTime(long timeStamp = 0) =>
        Store.WriteLong(CountDownKey, timeStamp == 0 ? GameCalendar.Timestamp : timeStamp);

    public void ClearCountDownStartTime() => Store.Delete(CountDownKey);

    /// <summary>The seconds left, negative once they have run out. Asking begins a countdown that has not begun.</summary>
    public long GetLeftCountDownTime()
    {
        EnsureCountDownStarted();

        var left = resourceName == ScheduleName.GoldenTicketPhasePack && Find(ScheduleName.GoldenTicket) is { } pass
            ? pass.GetLeftCountDownTime()
            : CountDownEnd - GameCalendar.Timestamp;
        if (ExsitAvailableScope() && IsProductInAvailableScope())
            left = Math.Min(left, GetProductAvailableScopeLeftTime());
        return adt.Length == 0 ? left : Math.Min(left, GetAvailableWeekDayLeftTime());
    }

    /// <summary>Begins the countdown now, or at the start of today for a row on the calendar, unless it has begun.</summary>
    public void EnsureCountDownStarted()
    {
        if (GetCountDownStartTime() == 0)
            StartCountDownAt(autoTime ? Now.Date : Now);
    }

    private void StartCountDownAt(DateTime start) => UpdateCountDownStartTime(GameCalendar.ToTimestamp(start));
}

using System.Globalization;

namespace LadleLane.Game;

// The single conditions that a row must meet to be open.
public sealed partial class PopupDataConfig
{
    private const int LevelGateParts = 4;

    private DateTime? WindowStart => TableDate.Parse(availableDate);

    /// <summary>A seven-day pack that was bought runs its seven days, whatever the row's last day.</summary>
    private DateTime? WindowEnd =>
        TableDate.Parse(expireDate) is not { } lastDay ? null
        : resourceName == ScheduleName.SevenDayPack && SevenDayPackDataManager.Instance.IsPackPurchased()
            ? SevenDayPackDataManager.Instance.GetRewardDeadline()
            : lastDay.AddDays(1);

    /// <summary>Whether now lies within the row's dates. A row past its last day is marked finished.</summary>
    public bool IsActivityInAvailableDate()
    {
        if (Now < WindowStart)
            return false;
        if (WindowEnd is not { } end || Now <= end)
            return true;

        if (!IsActivityFinished())
            SetActivityFinished();
        return false;
    }

    public bool ExsitAvailableScope() => availableScope.Contains('-');

    public bool IsProductInAvailableScope() => !ExsitAvailableScope() || RunningScopeEnd() is not null;

    public long GetProductAvailableScopeLeftTime() => ExsitAvailableScope() && RunningScopeEnd() is { } end ? SecondsUntil(end) : 0;

    public bool IsAvailableWeekDay() => TableDate.ListsWeekday(adt, Now.DayOfWeek);

    /// <summary>The seconds to the end of the next run of consecutive listed weekdays, today included.</summary>
    public long GetAvailableWeekDayLeftTime()
    {
        // The next date of each listed weekday falls within the coming week, today first: marked by its distance from
        // today, without a set or split strings, as a label asks for it several times a second.
        var today = Now.Date;
        Span<bool> marked = stackalloc bool[GameCalendar.DaysPerWeek + 1];
        bool any = false;
        foreach (var range in adt.AsSpan().Split(','))
        {
            if (int.TryParse(adt.AsSpan(range), out var weekday))
            {
                var day = GameCalendar.Next((DayOfWeek)(weekday % GameCalendar.DaysPerWeek), today.AddDays(-1));
                marked[(int)(day - today).TotalDays] = any = true;
            }
            else
            {
                Log.Error("数据配置错误!");
            }
        }

        if (!any)
            return 0;

        int end = marked.IndexOf(true);
        while (marked[end])
            end++;
        return SecondsUntil(today.AddDays(end));
    }

    public bool IsProductInAvailableLevel()
    {
        if (availableLevel.Split('-').Length < LevelGateParts)
            return true;

        var gate = NumberList.Parse(availableLevel, '-');
        return GUserMapData.Instance.GetLevelStarNum(gate[0], gate[1], gate[2]) >= gate[3];
    }

    /// <summary>The level gate; a missing or unreadable part is 0.</summary>
    public void GetAvailableLevel(out int world, out int kitchen, out int level, out int star)
    {
        var parts = availableLevel.Split('-');
        int Part(int index) => NumberList.ParseOrZero(parts.ElementAtOrDefault(index));
        (world, kitchen, level, star) = (Part(0), Part(1), Part(2), Part(3));
    }

    /// <summary>Whether a win counts for the event: any one of its parts lies beyond the level gate's.</summary>
    public bool IsActiveWin(int world, int kitchen, int level, int star)
    {
        GetAvailableLevel(out var gateWorld, out var gateKitchen, out var gateLevel, out var gateStar);
        return gateWorld < world || gateKitchen < kitchen || gateLevel < level || gateStar < star;
    }

    public bool IsProductInAvailableChannel() => AvailableChannel_enum switch
    {
        Enum_PopupDataConfig_AvailableChannel.CN => ZoGameConfigManager.Instance.IsChannelCN(),
        Enum_PopupDataConfig_AvailableChannel.OVERSEA => !ZoGameConfigManager.Instance.IsChannelCN(),
        _ => true,
    };

    private static long SecondsUntil(DateTime moment) => GameCalendar.ToTimestamp(moment) - GameCalendar.Timestamp;

    /// <summary>The end of the yearly scope that now lies in; null outside it.</summary>
    private DateTime? RunningScopeEnd()
    {
        var now = Now;
        var days = availableScope.Split('-');
        DateTime ThisYear(string day) => DateTime.ParseExact($"{now.Year}{day}", "yyyyMMdd", CultureInfo.InvariantCulture);

        var (start, end) = (ThisYear(days[0]), ThisYear(days[1]));
        if (end.Month < start.Month)
            (start, end) = now < end ? (start.AddYears(-1), end) : (start, end.AddYears(1));
        return start <= now && now <= end ? end : null;
    }
}

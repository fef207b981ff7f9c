using System.Globalization;
using static LadleLane.Game.Enum_NotificationConfig_NoticeType;

namespace LadleLane.Game;

/// <summary>Turns the notification table into daily, weekly and recall reminders on the device's clock.</summary>
public class ZoLocalNotificationManager : SingleTon<ZoLocalNotificationManager>
{
    private const int DaysPerWeek = 7;
    private const int RecallSeriesLength = 10;
    private const int DebugSpacingSeconds = 60;

    public List<NotificationConfig> NotificationConfigs { get; set; } = [];

    private static ZoBaseSDKManager Bridge => ZoBaseSDKManager.Instance;

    public override void Init() =>
        NotificationConfigs = AddressAssetManager.Instance.GetAssets<NotificationConfig_Asset>("NotificationConfig")?.data ?? [];

    /// <summary>Asks for permission and, when it is given, replaces the whole native schedule.</summary>
    public void ScheduleNotifications(bool isDebugMode = false) => Bridge.RequestNotificationAuthorization(granted =>
    {
        ZoDebug.Log($"BrovellaNotification----->Authorization complete  [{granted}]");
        if (!granted)
        {
            return;
        }

        var schedule = ParseAvailableNotificationData(isDebugMode);
        Bridge.RemoveAllPendingNotifications();
        foreach (var entry in schedule)
        {
            Bridge.AddNotification(entry.identifier, entry.title, entry.body, entry.gropName, entry.interval, entry.repeats);
        }
    });

    public void OnNotificationTriggered()
    {
        ZoDebug.Log("BrovellaNotification--->重新创建通知------->");
        ScheduleNotifications();
    }

    public List<NativeNotificationData> ParseAvailableNotificationData(bool isDebugMode)
    {
        var now = Host.Clock.Now;
        // Only read to learn that the native side answers: an answer that is no number fails the rebuild and keeps the old schedule.
        _ = ReadSeconds(Bridge.GetNotificationSetupTime());
        var texts = ZoLanguageManager.Instance;
        var schedule = new List<NativeNotificationData>();
        foreach (var row in NotificationConfigs)
        {
            var group = $"{row.NoticeType_enum}";
            var lastLaunch = ReadSeconds(Bridge.GetTimeToLaunchViaNotification(group));
            foreach (var (index, time) in TimesOf(row, now.Date).Where(target => IsWanted(row, target.Time, now, lastLaunch)))
            {
                var identifier = index == null ? $"Brovella_{row.id}" : $"Brovella_{row.id}_{index}";
                var seconds = isDebugMode && row.NoticeType_enum == 日常通知
                    ? DebugSpacingSeconds * (index.GetValueOrDefault() + 1)
                    : (long)(time - now).TotalSeconds;
                schedule.Add(new(identifier, texts.GetLanString(row.title), group, texts.GetLanString(row.body), seconds));
            }
        }

        return schedule;
    }

    /// <summary>When a row's reminders fall, each with its place in the series. A weekly one whose hour has passed today is lost.</summary>
    private static IEnumerable<(int? Index, DateTime Time)> TimesOf(NotificationConfig row, DateTime today)
    {
        var first = today.AddHours(row.hourOfDay);
        return row.NoticeType_enum switch
        {
            活动通知1 or 活动通知2 => [(null, first.AddDays((row.weekday - ZoTimeSystem.WeekdayOf(today) + DaysPerWeek) % DaysPerWeek))],
            日常通知 => Series(DaysPerWeek, day => first.AddDays(day)).Where(target => target.Time.Date != today),
            召回通知 => Series(RecallSeriesLength, step => first.AddHours(step * row.interval + row.startTime)),
            _ => [],
        };
    }

    private static IEnumerable<(int? Index, DateTime Time)> Series(int length, Func<int, DateTime> timeOf) =>
        Enumerable.Range(0, length).Select(index => ((int?)index, timeOf(index)));

    private static long ReadSeconds(string answer) => long.Parse(answer, CultureInfo.InvariantCulture);

    /// <summary>A time that has passed, or lies within the group's cool-down after a launch from it, is skipped with its reason.</summary>
    /// <remarks>A weekly reminder is judged by its time first; the series of the daily and recall ones by the cool-down first.</remarks>
    private static bool IsWanted(NotificationConfig row, DateTime time, DateTime now, long lastLaunch)
    {
        var passed = time <= now;
        var coolingDown = (time - ZoTimeUtils.GetDateTimeFromUnixTime(lastLaunch)).TotalHours <= row.interval;
        if (!passed && !coolingDown)
            return true;

        var weekly = row.NoticeType_enum is 活动通知1 or 活动通知2;
        ZoDebug.Log(passed && (weekly || !coolingDown)
            ? $"BrovellaNotification--->当前时间在目标时间之后,跳过通知{row.id}"
            : $"BrovellaNotification--->CD时间未到,跳过通知{row.id}");
        return false;
    }
}

namespace LadleLane.Game;

/// <summary>A local notification; weekday runs from 1 (Monday) to 7, interval and startTime are hours.</summary>
public sealed class NotificationConfig : TableRow<NotificationConfig>
{
    public int id;
    public int title;
    public int body;
    public int weekday;
    public int hourOfDay;
    public int NoticeType;
    public int interval;
    public int startTime;

    public Enum_NotificationConfig_NoticeType NoticeType_enum => (Enum_NotificationConfig_NoticeType)NoticeType;

    public sealed class Helper : TableHelper<Helper, NotificationConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class NotificationConfig_Asset : TableAsset<NotificationConfig>;

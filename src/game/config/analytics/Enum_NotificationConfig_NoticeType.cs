namespace LadleLane.Game;

/// <summary>The kinds of local notification: daily, two for events, and recall.</summary>
public enum Enum_NotificationConfig_NoticeType
{
    日常通知 = 201,
    活动通知1 = 202,
    活动通知2 = 203,
    召回通知 = 204,
}

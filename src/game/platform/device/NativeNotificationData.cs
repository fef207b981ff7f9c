namespace LadleLane.Game;

/// <summary>One notification to schedule, due <paramref name="interval"/> seconds from now.</summary>
public sealed record NativeNotificationData(
    string identifier, string title, string gropName, string body, long interval, bool repeats = false);

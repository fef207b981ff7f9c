namespace LadleLane.Services;

/// <summary>A notification that waits for its time; one that repeats has a period in seconds.</summary>
public sealed record PendingNotification(string Identifier, string Title, string Body, string Group, DateTime DueUtc, long Period);

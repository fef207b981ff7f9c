namespace LadleLane.Services;

/// <summary>What the services remember between runs.</summary>
internal sealed class ServiceState
{
    public string deviceId = "";
    public string userId = "";

    /// <summary>Products that are bought for good.</summary>
    public List<string> owned = [];

    /// <summary>Products that were paid for, but whose delivery the game has not confirmed.</summary>
    public List<string> unfinished = [];

    public List<string> usedGiftCodes = [];
    public List<PendingNotification> notifications = [];

    /// <summary>When the game last replaced its notifications, in seconds since 1970; 0 before it ever has.</summary>
    public long notificationsSetUp;
}

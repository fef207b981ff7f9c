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
}

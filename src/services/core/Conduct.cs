namespace LadleLane.Services;

/// <summary>How a request is handled. Anything but the first is set by a test.</summary>
public enum Conduct
{
    Normal,

    /// <summary>Sends the request's failure reply.</summary>
    Fail,

    /// <summary>Never replies.</summary>
    Silent,

    /// <summary>Skips the screen as if the player had agreed, or watched to the end.</summary>
    Accept,

    /// <summary>Skips the screen as if the player had closed it.</summary>
    Decline,
}

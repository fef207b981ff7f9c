namespace LadleLane.Game;

/// <summary>How the age verification module runs.</summary>
public class ZoAgeSDKParam
{
    /// <summary>The id that the verification service gave this application.</summary>
    public string AppId = "";

    /// <summary>Real-name verification; when it is off, the age comes from <see cref="IAgeSdk.SetUserAge"/> alone.</summary>
    public bool 启用实名认证 = true;

    public bool UseLocalTime;
}

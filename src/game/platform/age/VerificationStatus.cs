namespace LadleLane.Game;

/// <summary>The outcomes of a verification request. Any other number is a refusal by the service.</summary>
public static class VerificationStatus
{
    /// <summary>Accepted, and checked again at every start.</summary>
    public const int Provisional = 1;
    public const int Confirmed = 3;
    public const int UnreadableReply = -1;
    public const int NoNetworkTime = -2;
    public const int EmptyReply = -3;
    public const int RequestFailed = -4;

    public static bool IsAccepted(int status) => status is Provisional or Confirmed;

    public static bool IsNetworkFailure(int status) => status is UnreadableReply or EmptyReply or RequestFailed;
}

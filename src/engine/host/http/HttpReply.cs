namespace LadleLane.Engine;

/// <summary>The end of a request: its outcome, and the status and text when a server answered.</summary>
public sealed record HttpReply(HttpOutcome Outcome, int Status = 0, string Text = "", string Error = "")
{
    public bool IsSuccess => Outcome == HttpOutcome.Success;

    public static HttpReply Ok(string text) => new(HttpOutcome.Success, 200, text);

    public static HttpReply Unreachable(string error) => new(HttpOutcome.ConnectionError, Error: error);
}

namespace LadleLane.Engine;

/// <summary>An HTTP request: a GET, or a POST when it has a form or a body.</summary>
public sealed record HttpCall(string Url)
{
    public Dictionary<string, string> Headers { get; init; } = [];

    public Dictionary<string, string>? Form { get; init; }

    /// <summary>Sends the form as multipart data instead of URL-encoded.</summary>
    public bool IsMultipart { get; init; }

    public string? Body { get; init; }

    public string ContentType { get; init; } = "application/json";

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}

namespace LadleLane.Engine;

/// <summary>Everything that enters from outside the process. The program, or a test, puts its own in place before the game starts.</summary>
public static class Host
{
    public static Clock Clock { get; set; } = new();

    public static FileStore Files { get; set; } = new();

    public static IHttpTransport Http { get; set; } = new NetworkTransport();

    /// <summary>The way to the native services; null where there are none.</summary>
    public static INativeGateway? Gateway { get; set; }
}

namespace LadleLane.Game;

/// <summary>The form of the game's content addresses, which whoever mounts the content hands to the engine.</summary>
public static class ContentAddresses
{
    /// <summary>The leading folders that an address names and content/ leaves out, stripped in this order.</summary>
    public static IReadOnlyList<string> Prefixes { get; } = ["Assets/", "Dazized/"];
}

/*
 * Builds the page addresses from the current service settings on each read, so a change of
 * settings takes effect at once.
 */
namespace LadleLane.Game;

/// <summary>The addresses of the legal web pages.</summary>
public static class ZoURL
{
    public static string PRIVACY => Page("privacy");

    public static string PROTOCOL => Page("userprotocol");

    public static string KIDS_PRIVACY => Page("kids_privacy");

    public static string KIDS_PROTOCOL => Page("kids_user_protocol");

    public static string ICP => ServiceSettings.Current.registrationSite;

    /// <summary>
    /// Trimming lets webHost end with a slash or not.
    /// </summary>
    private static string Page(string name) => $"{ServiceSettings.Current.webHost.TrimEnd('/')}/privacy/cn/{name}.html";
}

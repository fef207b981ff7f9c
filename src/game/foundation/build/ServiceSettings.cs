namespace LadleLane.Game;

/// <summary>Addresses and keys of the web services, from the built-in resource "settings". An empty host means no service.</summary>
public class ServiceSettings
{
    public string onlineParamTestHost = "";
    public string onlineParamDomesticHost = "";
    public string onlineParamGlobalHost = "";
    public string logDebugHost = "";
    public string logReleaseHost = "";
    public string logChannel = "";
    public string logKey = "";
    public string timeServer = "";
    public string webHost = "";
    public string registrationSite = "";
    public string ageServiceHost = "";
    public string ageAppId = "";
    public string testIdentityName = "";
    public string testIdentityNumber = "";

    private static ServiceSettings? _current;

    static ServiceSettings() => Loop.Resetting += () => _current = null;

    public static ServiceSettings Current => _current ??= Json.Read<ServiceSettings>(Assets.Resource("settings") ?? "{}") ?? new();

    /// <summary>The HTTPS address of a path on a host; empty when there is no host.</summary>
    public static string Url(string host, string path = "") => host.Length == 0 ? "" : $"https://{host}{path}";
}

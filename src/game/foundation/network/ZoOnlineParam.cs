/*
 * Answers configuration requests from the network, a cache file or memory. Init must set the
 * application id first. The OnLoadConfig overloads meet in the three-argument routine, which reads
 * the cache file on first use, fetches when IsFetchDue allows it and hands the reply to Accept.
 * Accept stores the next due time, the file and m_JsonConfigValue, and the callback gets that
 * field whether or not a fetch took place.
 */
using System.Collections;
using System.Globalization;

namespace LadleLane.Game;

/// <summary>Fetches a document from the online-parameter service at most once a day, and keeps the last one for offline starts.</summary>
public class ZoOnlineParam : ZoSingleton<ZoOnlineParam>
{
    /// <summary>Names both the cache file and the preference that holds the time of the next fetch.</summary>
    public const string LocalCacheFile = "__onlineparam.json";

    private const string ServicePath = "/app/appid/";
    private const float StartDelay = 0.2f;
    private static readonly TimeSpan _requestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Null until the first load reads the cache file. An empty text means that nothing was found,
    /// and keeps ??= from reading again. The one text serves whichever key, version or channel is
    /// asked for.
    /// </summary>
    private string? m_JsonConfigValue;

    public string? AppId { get; private set; }
    public ZoOnlineParamChannel onlineChannel { get; private set; } = ZoOnlineParamChannel.全球;

    private static string DebugURL => ServiceSettings.Url(ServiceSettings.Current.onlineParamTestHost, ServicePath);
    private static string URL => ServiceSettings.Url(ServiceSettings.Current.onlineParamDomesticHost, ServicePath);
    private static string URL_Global => ServiceSettings.Url(ServiceSettings.Current.onlineParamGlobalHost, ServicePath);
    private static string CachePath => Path.Combine(App.DataPath, LocalCacheFile);

    /// <summary>
    /// A missing or unreadable time counts as due, so a first start fetches.
    /// </summary>
    private static bool IsFetchDue =>
        !DateTime.TryParse(Prefs.GetString(LocalCacheFile), CultureInfo.InvariantCulture, out var due) || Host.Clock.Now >= due;

    /// <summary>
    /// The domestic channel takes the last arm, as does any undefined value.
    /// </summary>
    private string BaseUrl => onlineChannel switch
    {
        ZoOnlineParamChannel.内部测试 => DebugURL,
        ZoOnlineParamChannel.全球 => URL_Global,
        _ => URL,
    };

    public void Init(string appid, ZoOnlineParamChannel channel) => (AppId, onlineChannel) = (appid, channel);

    public IEnumerator OnLoadConfig(Action<string?>? completed) => OnLoadConfig(null, 0, completed);

    public IEnumerator OnLoadConfig(string? key, Action<string?>? completed) => OnLoadConfig(key, 0, completed);

    public IEnumerator OnLoadConfig(int version, Action<string?>? completed) => OnLoadConfig(null, version, completed);

    /// <summary>A routine that answers with the fresh, else the cached, else an empty text; null without an application id.</summary>
    public IEnumerator OnLoadConfig(string? key, int version, Action<string?>? completed)
    {
        yield return StartDelay;
        if (string.IsNullOrEmpty(AppId))
        {
            completed?.Invoke(null);
            yield break;
        }

        m_JsonConfigValue ??= ReadCacheFile();
        if (IsFetchDue && BaseUrl.Length > 0)
        {
            version = Math.Max(version, 0);
            // For id "a" and version 2 the path ends in 2/a.json, or in a/2/k.json with the key
            // "k".
            var url = string.IsNullOrWhiteSpace(key) ? $"{BaseUrl}{version}/{AppId}.json" : $"{BaseUrl}{AppId}/{version}/{key}.json";
            var request = Http.Send(new HttpCall(url) { Timeout = _requestTimeout });
            yield return request;
            Accept(request.Result);
        }

        completed?.Invoke(m_JsonConfigValue);
    }

    public void SaveCacheFile(string text)
    {
        try
        {
            Host.Files.WriteText(CachePath, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A failed write is only logged, so Accept still goes on to keep the new text in
            // memory.
            ZoDebug.LogError("OnlineParam Write Cache Failed:" + error.Message);
        }
    }

    public string ReadCacheFile()
    {
        try
        {
            return Host.Files.Exists(CachePath) ? Host.Files.ReadText(CachePath) : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ZoDebug.LogError("OnlineParam Read Cache Failed:" + error.Message);
            return "";
        }
    }

    private void Accept(HttpReply reply)
    {
        if (!reply.IsSuccess)
        {
            // The due time and the old text stay as they were, so the next load tries again and
            // this one still has an answer.
            ZoDebug.LogError("OnlineParam Request Failed:" + reply.Error);
            return;
        }

        // The date moves on a day but the hour is fixed: a fetch on Monday at 23:00 allows the
        // next from Tuesday 08:00, nine hours later.
        Prefs.SetString(LocalCacheFile, Host.Clock.Now.AddDays(1).ToString("yyyy-MM-dd 08:00:00", CultureInfo.InvariantCulture));
        SaveCacheFile(reply.Text);
        m_JsonConfigValue = reply.Text;
    }
}

namespace LadleLane.Game;

/// <summary>Loads each kitchen's tables once and hands every caller the same object.</summary>
public sealed class Zo_FightDataLoader
{
    public const int SeasonWorldId = 902;

    private const string KitchenFolder = "Assets/Dazized/DazizedFight_{0}_{1}";
    private const string SeasonFolder = "Assets/Dazized/Act_Season/Fight/Fight_{0}_{1}";

    private readonly Dictionary<string, Zo_FightConfig> m_FightDataCache = [];

    static Zo_FightDataLoader() => Loop.Resetting += () => (Instance, LoadFromLocal, RemoteServer) = (new(), true, "");

    public static Zo_FightDataLoader Instance { get; private set; } = new();

    /// <summary>False reads the tables from <see cref="RemoteServer"/>, so that designers can try changes without a build.</summary>
    public static bool LoadFromLocal { get; set; } = true;

    /// <summary>The base address of the test tables' server; none is set by default.</summary>
    public static string RemoteServer { get; set; } = "";

    /// <summary>The pattern of a level kind's table folder, which takes world and kitchen.</summary>
    public static string GetDataPath(int wid, int kid, LevelType type) => type switch
    {
        LevelKind.DiningCar => "Assets/Dazized/Act_DiningCar/fight/CD/{0}_{1}",
        LevelKind.Season => SeasonFolder + "/CD",
        LevelKind.Endless => "Assets/Dazized/Act_EndlessChallenge/Fight/CD/{0}_{1}",
        _ => KitchenFolder + "/CD",
    };

    /// <summary>The folder of a kitchen's scene templates.</summary>
    public static string ParseDazizedAssetPath(int wid, int kid) =>
        string.Format(wid == SeasonWorldId ? SeasonFolder : KitchenFolder, wid, kid);

    public static async Task<string?> GetStringFromUrl(string url, string filePath)
    {
        var call = new HttpCall(new Uri(new Uri(url), filePath).ToString());
        call.Headers["Accept"] = "application/json";
        var reply = await Http.Send(call);
        if (reply.Outcome == HttpOutcome.ConnectionError)
            throw new IOException(reply.Error);
        if (reply.Status != (int)System.Net.HttpStatusCode.OK)
        {
            ZoDebug.LogError($"从服务器加载资源失败 {url}{filePath} ...");
            return null;
        }
        ZoDebug.Log($"从服务器加载资源成功 {url}{filePath} ...");
        return reply.Text;
    }

    public async Task<Zo_FightConfig?> LoadDazizedData(int wid, int dazizedId, LevelType type)
    {
        string path = GetDataPath(wid, dazizedId, type);
        string key = LoadFromLocal ? string.Format(path, wid, dazizedId) : $"remote_{wid}_{dazizedId}";
        if (m_FightDataCache.TryGetValue(key, out var config))
            return config;

        if (LoadFromLocal)
        {
            config = new Zo_FightConfig();
            await config.LoadDazizedData(wid, dazizedId, path, type);
        }
        else
        {
            config = await LoadDazizedDataFromServer(wid, dazizedId, type);
        }

        // Of two loads that overlapped, the first to finish is the one everybody gets.
        return config == null || m_FightDataCache.TryAdd(key, config) ? config : m_FightDataCache[key];
    }

    /// <summary>Forgets every cached form of a kitchen, so that the next request loads it afresh.</summary>
    public void ClearDazizedDataCahce(int worldId, int dazizedId)
    {
        foreach (var (key, config) in m_FightDataCache)
        {
            if (config.WorldId == worldId && config.DazizedId == dazizedId)
                m_FightDataCache.Remove(key);
        }
    }

    public async Task<Zo_FightConfig?> LoadDazizedDataFromServer(int wid, int dazizedId, LevelType type)
    {
        var config = new Zo_FightConfig { WorldId = wid, DazizedId = dazizedId };
        ZoDebug.Log($"从服务器加载资源 {RemoteServer} ...");
        try
        {
            foreach (var file in Zo_FightConfig.RequiredFiles.Append(Zo_FightConfig.ScriptFile))
                config.ReadTable(file, await GetStringFromUrl(RemoteServer, $"zoq/test/fight/cd/{wid}_{dazizedId}{file}"));
            return config;
        }
        catch (Exception e)
        {
            ZoDebug.LogError($"从服务器加载资源异常 {RemoteServer} ...{e.Message}");
            return null;
        }
    }
}

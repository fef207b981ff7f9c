namespace LadleLane.Game;

// Building the values and committing them. Counters that only make sense on this device stay out of the upload.
public sealed partial class ZoRemoteStorage
{
    private const float CommitInterval = 30;

    /// <summary>Statistics left out of the upload: the yacht's place, the win-streak counters and the starts per level.</summary>
    private static readonly int[] _deviceOnlyStatistics =
    [
        9020, 9021, 9022, 9023, 2303, 2302, 2304, 2307, 2306, 2308, 2311, 2310, 2312, 2101,
    ];

    /// <summary>Real time at which the last commit started.</summary>
    public static float CommiteToServerTimer { get; private set; }

    private static ZoRemoteStorageMono? _uploader;

    private static string StaminaKey => GUserData.KeyOfP1(PlayerValue.Stamina);

    /// <summary>Writes the five values into the native storage, once it is ready.</summary>
    public static void SaveAllData()
    {
        if (!Instance.CanSave)
        {
            ZoDebug.LogWarning("ZoRemoteStorage.SaveAllData RemoteStorageInited false!");
            return;
        }

        SaveUserData();
        Write(KEY_GUserLevelData, GUserFightData.Instance.GetDataBase().GetBytes());
        SaveLevelStats();
        Write(KEY_GUserGuideData, GUserGuideData.Instance.GetDataBase().GetBytes());
        ZoDebug.Log("SaveUserMapData---->level=" + GUserMapData.Instance.GetLatestGlobalLevel());
        Write(KEY_GUserMapData, GUserMapData.Instance.GetDataBase().GetBytes());
        SaveSGameLevelStatsDaily();
    }

    /// <summary>The daily statistics are not carried.</summary>
    public static void SaveSGameLevelStatsDaily()
    {
    }

    /// <summary>Starts a commit at the end of this frame, at most once in 30 s unless asked for at once.</summary>
    public static void CommitToServer(bool immediately)
    {
        if (!Instance.CanSave)
            return;

        var now = Time.RealTime;
        if (!immediately && now <= CommiteToServerTimer + CommitInterval)
            return;

        CommiteToServerTimer = now;
        ZoCoroutineInstance.Instance.DelayFrame(() => CommitData(null));
    }

    /// <summary>Stamps the time, writes the values and asks the native side to send them.</summary>
    public static void CommitData(Action<bool, string?>? complete)
    {
        if (!Instance.CanSave)
        {
            ZoDebug.LogWarning("CommitData RemoteStorageInited False!");
            return;
        }

        if (!Bridge.IsSocialAccount())
        {
            ZoDebug.LogWarning("CommitData IsSocialAccount False!");
            return;
        }

        Bridge.SetData(KEY___SyncCheck__, $"{ZoTimeSystem.Instance.GetTimeStamp(false)}");
        SaveAllData();
        Bridge.Commitdata(complete);
    }

    /// <summary>
    /// Creates the background uploader once; it lasts until the process ends. It is remembered here, since a scene search
    /// does not see the nodes that outlast scenes.
    /// </summary>
    public static void AddRemoteBackgroundUpload()
    {
        if (!_uploader.IsAlive())
            _uploader = new Node(ZoRemoteStorageMono.ObjectName) { KeepAlive = true }.AddComponent<ZoRemoteStorageMono>();
    }

    /// <summary>The main store as it travels: without unlimited stamina, and with a pending level cost taken off the stamina.</summary>
    private static void SaveUserData()
    {
        var live = GUserData.Instance;
        using var copy = new ZoKVDataBase(live.GetDataBase().GetBytes());
        GUserData.DeleteKeyP1(copy, PlayerValue.UnlimitedStaminaEnd);
        var staminaKey = StaminaKey;
        var stamina = copy.HasKey(staminaKey) ? copy.ReadInt(staminaKey) : 0;
        var pending = copy.ReadInt(GUserData.KEY_TEMP_THEW_COST_VALUE);
        if (MapDataManager.Instance.CurrentUserFightResultData is { success: true })
            pending--;
        copy.Delete(GUserData.KEY_TEMP_THEW_COST_VALUE);
        copy.WriteInt(staminaKey, Math.Clamp(stamina - pending, 0, live.MaxThewValue));

        if (GetZipString(copy.GetBytes()) is { } value)
            Bridge.SetData(KEY_GUserData, value);
        else
            ZoDebug.LogWarning("ZoRemoteStorage.SaveUserData data is null!");
    }

    private static void SaveLevelStats()
    {
        using var copy = new ZoKVDataBase(SGameLevelStats.Instance.GetDataBase().GetBytes());
        foreach (var statistic in _deviceOnlyStatistics)
            SGameLevelStats.DeleteKey(copy, statistic);
        copy.DeleteAll(WinStreakConfig.WinStreakAwardObtainPrefix);
        Write(KEY_SGameLevelStats, copy.GetBytes());
    }

    private static void Write(string key, byte[] image)
    {
        if (GetZipString(image) is { } value)
            Bridge.SetData(key, value);
    }
}

namespace LadleLane.Game;

/// <summary>
/// Mirrors five player stores into the native cloud storage, one value each, commits them to the server and restores them.
/// Nothing is written until a save choice of this run has succeeded.
/// </summary>
public sealed partial class ZoRemoteStorage : ZoSingleton<ZoRemoteStorage>
{
    public static readonly string KEY___SyncCheck__ = "b2";
    public static readonly string KEY_GUserData = "a0";
    public static readonly string KEY_GUserLevelData = "a1";
    public static readonly string KEY_SGameLevelStats = "c0";
    public static readonly string KEY_SGameLevelStatsD = "c1";
    public static readonly string KEY_GUserGuideData = "c2";
    public static readonly string KEY_RankData = "c5";
    public static readonly string KEY_GUserMapData = "d0";
    public static readonly string KEY_GDailyTask = "d1";

    private const float ChoiceReportDelay = 0.8f;

    /// <summary>The storage is ready: a save choice of this run has succeeded.</summary>
    public bool m_RemoteStorageInited;

    static ZoRemoteStorage() => Loop.Resetting += () => CommiteToServerTimer = 0;

    private bool _signingIn;
    private bool _choosing;

    /// <summary>
    /// True from the start of a sign-in until its save choice has ended. Meanwhile nothing is saved or committed, so that the
    /// device cannot overwrite a server save that the player has not seen yet.
    /// </summary>
    public bool IsSignInRunning => _signingIn || _choosing;

    private static ZoBaseSDKManager Bridge => ZoBaseSDKManager.Instance;

    private bool CanSave => m_RemoteStorageInited && !IsSignInRunning;

    /// <summary>A sign-in has started, or its replies have ended; a choice that they began may still be open.</summary>
    public void SetSigningIn(bool signingIn) => _signingIn = signingIn;

    /// <summary>The server's save differs and is being weighed; a successful choice ends this.</summary>
    public void BeginChoice() => _choosing = true;

    /// <summary>Ends the choice whatever its outcome, as the automatic keep of the device's save does.</summary>
    public void EndChoice() => _choosing = false;

    /// <summary>The outcome of a save choice; only a success makes the storage ready.</summary>
    public void OnSetStorageComplete(bool success, string? message)
    {
        if (!success)
        {
            ZoDebug.LogWarning("覆盖记录失败：" + message);
            return;
        }

        m_RemoteStorageInited = true;
        EndChoice();
        ZoDebug.Log("覆盖记录成功");
    }

    public void OnStorageCallback(bool success)
    {
        if (success)
            ZoDebug.Log("远程存档初始化完成");
        else
            ZoDebug.LogWarning("远程存档初始化失败");
    }

    /// <summary>Start-up initialisation of the storage; the start-up sequence does not run it.</summary>
    public void Init(Action<bool, string?>? initComplete, Action? needUpdate)
    {
        Bridge.InitAccountStorage(
            (success, message) =>
            {
                if (success)
                    ZoDebug.Log("初始化远程存储SDK（登录初始化）成功！");
                else
                    ZoDebug.LogWarning("初始化远程存储SDK（登录初始化）失败，msg:" + message);
                m_RemoteStorageInited = success;
                Take(ref initComplete)?.Invoke(success, message);
            },
            () =>
            {
                ZoDebug.Log("初始化远程存储SDK（登录初始化）对比本地远程数据！");
                needUpdate?.Invoke();
            },
            success =>
            {
                m_RemoteStorageInited = success;
                if (success)
                    ZoDebug.Log("初始化远程存储SDK（登录初始化）数据同步成功！");
                else
                    ZoDebug.LogWarning("初始化远程存储SDK（登录初始化）后数据同步失败");
                Take(ref initComplete)?.Invoke(false, "");
            });
    }

    private static T? Take<T>(ref T? once) where T : class
    {
        var taken = once;
        once = null;
        return taken;
    }
}

/*
 * Runs social sign-in through the native bridge and tracks the user id that results. Login holds
 * saving, hands the bridge one callback per stage, and releases the hold when a stage fails or the
 * storage replies. CheckStorageSync compares the two saves and either passes both to the caller
 * for a choice or keeps the device's by itself. AutoLogin is a separate path that only initialises
 * the storage and takes over an already bound id.
 */
namespace LadleLane.Game;

/// <summary>
/// Signs the player in with a social account, remembers the user id, signs out, and decides after a sign-in whether the
/// device's or the server's save is kept. Nothing signs in at launch.
/// </summary>
public sealed class ZoAccount : ZoSingleton<ZoAccount>
{
    /// <summary>
    /// Marks in Prefs that the first sign-in has been reported, so those events are sent once.
    /// </summary>
    public const string FirstLoginFlag = "firstUserloginFlag";

    /// <summary>Above this global level a differing server save is worth asking about.</summary>
    private const int LevelWorthAsking = 6;


    /// <summary>
    /// Null until a sign-in or AutoLogin supplies an id, and empty after signing out, so readers
    /// must treat both as signed out.
    /// </summary>
    public string? m_UserId;

    public string? UserId => m_UserId;

    public bool Inited => Storage.m_RemoteStorageInited;

    /// <summary>Asked of the native side on every read.</summary>
    public bool IsSocialAccountLogin => Bridge.IsSocialAccount();

    private static ZoBaseSDKManager Bridge => ZoBaseSDKManager.Instance;

    private static ZoRemoteStorage Storage => ZoRemoteStorage.Instance;

    public void LoginFacebook(
        Action<bool, string?>? facebookLoginComplete,
        Action<bool, string?>? jlLoginComplete,
        Action<bool, string?>? bindComplete,
        Action<bool>? storageComplete,
        Action? storageUpdate) =>
        Login("Facebook登录回调:{0} - {1}", "facebook", facebookLoginComplete, jlLoginComplete, bindComplete, storageComplete, storageUpdate);

    /// <summary>The same native call as Facebook on this platform.</summary>
    public void LoginApple(
        Action<bool, string?>? appleLoginComplete,
        Action<bool, string?>? jlLoginComplete,
        Action<bool, string?>? bindComplete,
        Action<bool>? storageComplete,
        Action? storageUpdate) =>
        Login("Apple登录回调:{0} - {1}", "apple", appleLoginComplete, jlLoginComplete, bindComplete, storageComplete, storageUpdate);

    /// <summary>
    /// A failed sign-out leaves the user id as it was.
    /// </summary>
    public void LogoutFacebook(Action<bool>? callback) => Bridge.LogoutFacebook(success =>
    {
        if (success)
            m_UserId = "";
        callback?.Invoke(success);
    });

    /// <summary>Lets the player choose when the server holds a save well beyond the device's; otherwise keeps the device's.</summary>
    public void CheckStorageSync(Action<bool>? complete, Action<ZoRemoteStorage.AccountData, ZoRemoteStorage.AccountData>? storageUpdate)
    {
        Storage.BeginChoice();
        var local = Storage.GetLocalData();
        var remote = Storage.GetRemoteData();
        if (MustChoose(local, remote))
        {
            ZoDebug.LogWarning(
                $"需要进行本地、远程数据选择，[本地,{local.globalLevel}-{local.starNum}][远程,{remote.globalLevel}-{remote.starNum}]");
            // The choice stays begun when this returns, and complete is not called; the receiver
            // of storageUpdate has to carry on from here.
            storageUpdate?.Invoke(local, remote);
            return;
        }

        ZoDebug.LogWarning("远程存档为空(或者不满足同步要求)，自动使用本地存档数据！");
        OperationLoading.Show(CommonText.PleaseWait);
        Storage.OnUseLocal(_ =>
        {
            // Ended before complete runs, so the callback finds the choice closed. It is told
            // false whatever OnUseLocal reports.
            Storage.EndChoice();
            OperationLoading.Remove();
            complete?.Invoke(false);
        });
    }

    /// <summary>
    /// The server's save must be above level 6 and ahead in level or in dimaond. Remote 10 against
    /// local 12 still asks if the remote dimaond is higher; remote 6 against local 1 does not.
    /// </summary>
    public static bool MustChoose(ZoRemoteStorage.AccountData local, ZoRemoteStorage.AccountData remote) =>
        remote.globalLevel > LevelWorthAsking && (remote.globalLevel > local.globalLevel || remote.dimaond > local.dimaond);

    public void OnBindFacebookAccount(bool success, string? userId)
    {
        if (!success)
        {
            ZoDebug.LogWarning("绑定Facebookid失败！");
            return;
        }

        m_UserId = userId;
        ZoDebug.LogWarning("绑定Facebookid成功---userID:" + userId);
    }

    /// <summary>
    /// Each success reports the latest sign-in date; the first one also reports its date, platform
    /// and user id. A failure changes nothing.
    /// </summary>
    public void OnLoginCallbak(bool success, string? userId, string platform)
    {
        if (!success)
        {
            ZoDebug.LogWarning("登录失败！");
            return;
        }

        m_UserId = userId;
        ZoDebug.LogWarning("登录成功！");
        var now = ZoTimeSystem.Instance.GetTimeStamp(false);
        OVTPro_SGameEvent.Instance.SendUserEvent(OVTPro_SGameEvent.OVT_USER_EVENT.USER_SET, new OVTParam().AddParam("last_userlogin_date", now));
        if (Prefs.GetInt(FirstLoginFlag) != 0)
            return;

        Prefs.SetInt(FirstLoginFlag, 1);
        OVTPro_SGameEvent.Instance.SendUserEvent(OVTPro_SGameEvent.OVT_USER_EVENT.USER_SETONCE, new OVTParam()
            .AddParam("first_userlogin_date", now)
            .AddParam("loginchannel", platform)
            .AddParam("first_login_bid", userId));
    }

    /// <summary>Start-up initialisation of the storage. The start-up sequence does not run it.</summary>
    public async Task AutoLogin(Action? needUpdateStorage)
    {
        await ZoTask.Delay(50);
        ZoDebug.Log("初始化SDK...");
        OperationLoading.Show(CommonText.PleaseWait);
        // Turns the storage's callback into something to await. TrySetResult tolerates a repeated
        // reply, where SetResult would throw.
        var done = new TaskCompletionSource();
        Storage.Init(
            (success, userId) =>
            {
                OperationLoading.Remove();
                ZoDebug.LogWarning("初始化SDK...完成");
                // Unlike a failed sign-in, a failed initialisation clears the id.
                m_UserId = success ? userId : null;
                if (success)
                    ZoDebug.Log("[初始化]SDK绑定了社交账号，UserId:" + userId);
                else
                    ZoDebug.LogWarning("[初始化]SDK没有绑定社交账号");
                done.TrySetResult();
            },
            () => needUpdateStorage?.Invoke());
        await done.Task;
        await ZoTask.Delay(1);
    }

    /// <summary>
    /// A failed step keeps the device's save. Saving and commits are held from here until the storage replies, and on
    /// through a save choice that the replies begin.
    /// </summary>
    private void Login(
        string platformLog,
        string platform,
        Action<bool, string?>? platformComplete,
        Action<bool, string?>? jlLoginComplete,
        Action<bool, string?>? bindComplete,
        Action<bool>? storageComplete,
        Action? storageUpdate)
    {
        // Set before the native call, so that even an immediate reply finds the hold in place and
        // can release it.
        Storage.SetSigningIn(true);
        Bridge.BindFacebookAccount(
            (success, id) =>
            {
                ZoDebug.LogWarning(string.Format(platformLog, success, id));
                // The device's save is settled before the caller hears of the failure; the other
                // stages keep the same order.
                KeepDeviceSaveUnless(success);
                platformComplete?.Invoke(success, id);
            },
            (success, id) =>
            {
                ZoDebug.LogWarning($"账号服务登录回调:{success} - {id}");
                KeepDeviceSaveUnless(success);
                jlLoginComplete?.Invoke(success, id);
            },
            (success, id) =>
            {
                ZoDebug.LogWarning($"账号绑定回调:{success} - {id}");
                KeepDeviceSaveUnless(success);
                // Both calls store the user id before the callbacks run, so callers can already
                // read UserId.
                OnBindFacebookAccount(success, id);
                OnLoginCallbak(success, id, platform);
                // This is a second call of jlLoginComplete in one sign-in, after the one from the
                // service stage, so callers must cope with being called twice.
                jlLoginComplete?.Invoke(success, id);
                bindComplete?.Invoke(success, id);
            },
            success =>
            {
                // Released first, so that storageComplete can already save, unless a save choice
                // holds it.
                Storage.SetSigningIn(false);
                storageComplete?.Invoke(success);
            },
            () => storageUpdate?.Invoke());
    }

    /// <summary>
    /// Can run more than once in a sign-in, as each failing stage calls it. Nothing waits for
    /// OnUseLocal here, hence the null callback.
    /// </summary>
    private static void KeepDeviceSaveUnless(bool success)
    {
        if (success)
            return;

        Storage.SetSigningIn(false);
        Storage.OnUseLocal(null);
    }
}

/*
 * Takes the game from the end of the splash to loaded resources. OnSplashComplete resets the
 * screen and fetches the online settings; their arrival loads languages and tables, sets up the
 * managers and checks the version; StartInit then prepares the sounds and sets ResourceLoaded.
 * CheckCondition waits for that flag, so an exception on the way leaves the play button hidden.
 */
namespace LadleLane.Game;

public sealed partial class SMainStart
{
    private const string UpgradeDocument = "upgrade";

    /// <summary>Loads, or loads again, the tables that the whole game shares.</summary>
    public static async Task OnLoadCfgData(Action? complete)
    {
        ZoDebug.Log("加载配置数据...");
        // The asset asked for below comes from these configs, so the await must finish first.
        await AddressAssetManager.Instance.LoadConfigs();
        CD0_GConfig_Helper.Instance.CacheGConfig(AddressAssetManager.Instance.GetAssets<CD0_GConfig_Asset>("CD0_GConfig")!.data);
        ZoDebug.Log("加载配置数据完成...");
        complete?.Invoke();
    }

    private async void OnSplashComplete()
    {
        m_GameCanvas.SetActive(true);
        SetActive(false, m_GMNode, m_DebugCanvas, m_ButtonGroup, m_Button_Service, m_ZoProgressBar);
        SetActive(false, m_ButtonPlay, m_ButtonConnect, m_AccountNode, btnlikeus);
        ShowPercent(0);
        ZoGameUtil.DeactiveComponentInScene<Zo_Guide>();
        OVTPro_SGameEvent.Instance.InitErrorMessageEvent();
        await ZoTask.Delay(1);

        // Tick advances the percentage only while the bar is active, so the count starts here.
        m_ZoProgressBar.SetActive(true);
        GM_Debug.Prepare();
        GM_Debug.Current?.Node.SetActive(false);
        SetUpDebugging();
        ZoInputController.AddListener(this);
        ZoInputController.SetOnCheckEvent(() => SceneLoading.Active != null);
        ZoOnlineParam.Instance.Init(App.Identifier, ZoOnlineParamChannel.国内);
        StartRoutine(ZoOnlineParam.Instance.OnLoadConfig(UpgradeDocument, OnloadOnlineParam));
    }

    private void SetUpDebugging()
    {
        if (Build.IsDebugMode)
        {
            ZoLogReport.Init(ServiceSettings.Current.logKey, ServiceSettings.Current.logChannel, 0, 0, true);
            ZoLogReport.Enable = true;
            GMLogManager.Instance.InitLogo();
            return;
        }

        m_DebugCanvas?.Destroy();
        Node.Find(DebugMenuCanvas)?.Destroy();
    }

    private async void OnloadOnlineParam(string? configJsonString)
    {
        try
        {
            await ZoLanguageManager.Instance.Init();
            await OnLoadCfgData(null);
        }
        catch
        {
            m_ZoProgressBar.SetActive(false);
            _loadFailed.SetActive(true);
            // Throwing on keeps the set-up below from running without its tables, and does not
            // swallow the error.
            throw;
        }

        DailyTaskDataManager.Instance.ParseData();
        ZoIAPManager.Instance.InitManager();
        // Only the last part of the path is passed: "/data/u7" gives "u7".
        ZoLocRank.Instance.SetDataPath(Path.GetFileName(ZoGameUserData.gamePersistentDataPath));
        ZoLocRank.Instance.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        ZoUpdateCheck.Instance.CheckVersion(configJsonString, (existNewVersion, forceUpdate) =>
        {
            // The dialog receives OnStartInit as its callback, so start-up goes on only when the
            // dialog calls it.
            if (existNewVersion)
                ZoNewVersionDialog.Show(forceUpdate, OnStartInit);
            else
                OnStartInit();
        });
    }

    private void OnStartInit() => StartInit().Forget();

    private async Task StartInit()
    {
        // The first two levels are one lesson: whoever has not finished it begins again.
        if (GUserMapData.Instance.GetLevelStarNum(1, 1, 2) <= 0)
            ZoGameUserData.ClearCurrentDataFile();
        CanResponseEscape = true;
        await ZoDazizedSoundsManager.Instance.InitSoundsManager();
        ZoUIButton.SetSoundCallBack(ZoDazizedSoundsManager.Instance.PlayButtonSound);
        // Set only after the sounds are ready. CheckCondition is then called directly, because
        // Tick no longer does so once the wait for consent was given up.
        ResourceLoaded = true;
        CheckCondition();
    }
}

/*
 * Leads from the play button to the map or, for a player who has won no level, straight into the
 * first level. The map asset is loaded first, then come the gift rules, the guide data and the
 * opening video; LoadComplete chooses the destination, and AfterVideo holds it back while the
 * video is alive. This component's node is hidden meanwhile and destroyed on arrival; if the map
 * asset is missing, ReturnToButtons brings it back.
 */
namespace LadleLane.Game;

public sealed partial class SMainStart
{
    private const string FirstRunFlag = "idfaSentFlag";
    private const string NoLevelWon = "1_1_1_0";
    private const string GiftConfigAddress = "Assets/Dazized/CD/ZoGiftConfig.json";

    private bool m_Starting;
    private StartVideo? m_StartVideo;

    [ZoUIButton("Canvas/btn_ani/btn_play/btn_play")]
    private void OnStart()
    {
        // A second press while loading is ignored; only ReturnToButtons clears the flag.
        if (m_Starting)
            return;
        CheckAttAndLoadAds();
        m_Starting = true;
        StartGame();
        if (Build.IsIOS())
            ZoLocalNotificationManager.Instance.ScheduleNotifications(false);
    }

    private void StartGame()
    {
        if (Prefs.GetInt(FirstRunFlag) == 0)
        {
            // Written before the sending, so a send that fails is not repeated at the next start.
            Prefs.SetInt(FirstRunFlag, 1);
            Loop.Guard(SendFirstRunProperties);
        }

        StartLoading();
    }

    private static void SendFirstRunProperties() => OVTPro_SGameEvent.Instance.SendUserEvent(
        OVTPro_SGameEvent.OVT_USER_EVENT.USER_SETONCE,
        new OVTParam()
            .AddParam("is_debug", Build.IsDebugMode ? "debug" : "release")
            .AddParam("gaid_idfa", ZoBaseSDKManager.Instance.GetDeviceUniqueNumber()));

    private void StartLoading()
    {
        ZoRemoteStorage.AddRemoteBackgroundUpload();
        SceneLoading.LoadAssetAsync<Node>(MapAddress, (result, _, _) =>
        {
            Node.SetActive(false);
            StartLoading(result.ResultData.Result);
        });
    }

    private async void StartLoading(Node? smain)
    {
        if (smain == null)
        {
            ZoDebug.LogError("smain is null");
            ReturnToButtons();
            return;
        }

        // Read once, so that both tests below agree. Without network time, the gift strategy
        // starts only from the callback; in debug mode it starts now and once more from the
        // callback.
        bool isTimeValid = ZoTimeSystem.Instance.IsNetworkTimeValid;
        if (isTimeValid || Build.IsDebugMode)
            await StartGiftStrategy();
        if (!isTimeValid)
            ZoBaseSDKManager.Instance.OnNetworkTimeValid = OnNetworkTimeValid;
        await GUserGuideData.Instance.Init();
        if (!GUserData.Instance.PlayedStartVideo)
            m_StartVideo = await StartVideo.LoadAndPlay(null);
        await LoadComplete(smain);
    }

    private void ReturnToButtons()
    {
        m_Starting = false;
        Node.SetActive(true);
        ZoInputController.AddListener(this);
        SceneLoading.Active?.Hide();
    }

    private static void OnNetworkTimeValid() => StartGiftStrategy().Forget();

    private static async Task StartGiftStrategy()
    {
        var rules = await ZoAsyncLoader.LoadAssetAsync<TextAsset>(GiftConfigAddress);
        string records = Path.Combine(ZoGameUserData.gamePersistentDataPath, ZoGiftManagerSDK.RecordFileName);
        // A missing rules asset passes null, which gives no offers but still loads the player's
        // record.
        ZoGiftManagerSDK.Instance.Init(rules?.Text, ActiveOffers.Now, Build.IsDebugMode, records);
    }

    private async Task LoadComplete(Node smain)
    {
        OVTPro_SGameEvent.Instance.SendUserEvent(
            OVTPro_SGameEvent.OVT_USER_EVENT.USER_SET, new OVTParam().AddParam("last_version", ZoBaseSDKManager.Instance.GetVersionName()));
        // Not awaited, so entering the game does not wait for these pictures.
        PreLoad().Forget();
        ZoDebug.Log("资源更新加载...完成");
        await ZoLanguageManager.Instance.Init();
        if (MapDataManager.Instance.GetLatestLevelString() != NoLevelWon)
        {
            AfterVideo(() => EnterMap(smain));
            return;
        }

        // The manager holds the world's config before the fight starts, and EnterFirstLevel takes
        // its level from the same object.
        var world = MapDataManager.Instance.CurrentMapWorldConfig = await MapDataManager.Instance.GetMapWorldInfo(1);
        AfterVideo(() => EnterFirstLevel(world!));
    }

    private static async Task PreLoad()
    {
        int[] items = [ItemId.DoubleIncome, ItemId.Cake, ItemId.InstantCook, ItemId.Candy, ItemId.AutoServe, ItemId.SuperCooker];
        foreach (int item in items)
            await ZoGameResManager.LoadAssetAsync<Sprite>(RewardPictures.Item(item));
        await ZoGameResManager.LoadAssetAsync<Sprite>(RewardPictures.SkipAd);
    }

    private void AfterVideo(Action then)
    {
        // While the video lives, the next step is handed to it as a callback; with no video, or a
        // destroyed one, the step runs at once.
        if (m_StartVideo.IsAlive())
            m_StartVideo.ShowSkip(then);
        else
            then();
    }

    /// <summary>
    /// The loading screen and this node go only when GameStart calls back, so the screen covers the
    /// map while it is built.
    /// </summary>
    private void EnterMap(Node smain) => smain.Instantiate().GetComponent<SMain>()!.GameStart(() =>
    {
        SceneLoading.Active?.Hide();
        Node.Destroy();
    });

    private async void EnterFirstLevel(MapWorldConfig world)
    {
        await Zo_FightManager.Instance.StartFight(1, 1, 1, 1, LevelKind.Main, world.GetLevelCfg(1, 1));
        await ZoTask.Delay(100);
        ZoqUIDialogManager.HideLoading();
        Node.Destroy();
        SceneLoading.Active?.Hide();
    }
}

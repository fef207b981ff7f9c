using System.Runtime.CompilerServices;

namespace LadleLane.Game;

// Building a level behind the loading screen.
public sealed partial class Zo_FightManager
{
    public const string LevelTemplate = "Assets/Dazized/DazizedFight/Fight.prefab";

    private const string EndlessMusic = "Assets/Dazized/Act_EndlessChallenge/sound/bg_endless_challenge.mp3";
    private const int LevelFrameRate = 60;

    /// <summary>Between the heavy steps the loading screen gets this long to animate.</summary>
    private const int BreatherMilliseconds = 50;

    /// <summary>Room kept in the save's index for keys first written during play.</summary>
    private const int PlayKeys = 16;

    public static string KitchenTemplate(int worldId, int dazizedId) =>
        Zo_FightDataLoader.ParseDazizedAssetPath(worldId, dazizedId) + "/GameLv.prefab";

    public Task StartFight(int worldId, int dazizedId, int level, int star, LevelType lt = LevelKind.Main,
        MapLevelConfig? mapLevelConfig = null, List<int>? itemList = null, bool modeTest = false, Action? startLoading = null,
        CF2_1? lvConfig = null)
    {
        m_LevelParams.Clear();
        return StartFight(m_LevelParams, worldId, dazizedId, level, star, lt, mapLevelConfig, itemList, modeTest, startLoading, lvConfig);
    }

    /// <summary>Builds a level and leaves it waiting behind its banner. One that cannot be built leads back to its screen.</summary>
    /// <param name="itemList">The chosen boosters; an entry is rewritten when its unlimited variant is running.</param>
    /// <param name="modeTest">A test start costs no stamina and leaves the currency bar alone.</param>
    /// <param name="startLoading">Called once the loading screen is up.</param>
    /// <param name="lvConfig">A row to play in place of the table's.</param>
    public async Task StartFight(Zo_FightLevelParams levelParams, int worldId, int dazizedId, int level, int star,
        LevelType lt = LevelKind.Main, MapLevelConfig? mapLevelConfig = null, List<int>? itemList = null, bool modeTest = false,
        Action? startLoading = null, CF2_1? lvConfig = null)
    {
        App.TargetFrameRate = LevelFrameRate;
        levelParams.type = lt;
        m_LevelParams = levelParams;
        InitScreen();
        HideCurrencyBar(modeTest);
        await ShowLoadingScreen(KitchenTemplate(worldId, dazizedId));
        DestroyLevelScenes();
        startLoading?.Invoke();
        HideCurrencyBar(modeTest);

        (m_WorldId, m_DazizedId, m_Level, m_Star, m_LevelType, m_MapLevelConfig) = (worldId, dazizedId, level, star, lt, mapLevelConfig);
        PreferUnlimitedBoosters(itemList);
        ResetRun();
        StartLog();
        if (await TryBuildLevel(itemList, lvConfig) is not { } levelObject)
        {
            LeaveLevel();
            return;
        }

        TakePassScore();
        HideCurrencyBar(modeTest);
        levelObject.SetActive(true);
        await (SceneLoading.Existing?.HideAsync() ?? Task.CompletedTask);
        ConditionCount = 0;
        if (!modeTest && !IsOpeningLevel)
            Player.IncreaseTempThewCostValue();
        OVTPro_SGameEvent.Instance.SendEvent_LevelEnter();
        SGameLevelStats.Instance.Add(StatId.LevelStarts, StatisticsKey, star, 1);
        ZoDazizedSoundsManager.Play(SoundId.LevelStart);
        TouchEnable = true;
    }

    private static void HideCurrencyBar(bool modeTest)
    {
        if (!modeTest)
            CurrencyBar.Instance?.Hide();
    }

    private static Task ShowLoadingScreen(string kitchen) => SceneLoading.Existing?.ShowAsync(kitchen) ?? Task.CompletedTask;

    private void ResetRun()
    {
        m_FightState = Zo_FightState.Init;
        m_Starting = m_GuidePause = m_FightWin = false;
        m_FightDuration = m_FightStartDuration = 0;
        DropRequests();
        WatchingAd = WatchedVideo = ConditionTriggered = Zo_FightDataManager.CheckFlag = false;
        LoseConditionType = Mishap.None;
        InitFightDailyTaskProgress();
    }

    private async Task<Node?> TryBuildLevel(List<int>? itemList, CF2_1? lvConfig)
    {
        try
        {
            return await BuildLevel(itemList, lvConfig);
        }
        catch (Exception failure)
        {
            m_FightState = Zo_FightState.ErrorLoadData;
            Log.Exception(failure);
            return null;
        }
    }

    private async Task<Node?> BuildLevel(List<int>? itemList, CF2_1? lvConfig)
    {
        bool endless = m_LevelType == LevelKind.Endless;
        Zo_FightMusic.EnableMusic = !endless;
        if (endless)
            Zo_FightMusic.m_MusicEx = await ZoAsyncLoader.LoadAssetAsync<AudioClip>(EndlessMusic);
        await ZoTask.Delay(BreatherMilliseconds);
        await SetFightCoinIcon(m_LevelType);
        m_IsBlueLevel = endless || m_MapLevelConfig?.IsBlueLevel() == true;
        Zo_ActFightDropContainer.IsBlueLevel = m_IsBlueLevel;

        // Everything that can be missing is loaded before the rules engine takes the player's boosters.
        string failed = $"加载餐厅[{m_LevelType}]{m_WorldId}-{m_DazizedId}的数据失败";
        m_FightConfig = await Zo_FightDataLoader.Instance.LoadDazizedData(m_WorldId, m_DazizedId, m_LevelType);
        if (m_FightConfig is not { Loaded: true } tables
            || await ZoAsyncLoader.LoadAssetAsync<Node>(LevelTemplate) is not { } levelTemplate
            || await ZoAsyncLoader.LoadAssetAsync<Node>(KitchenTemplate(m_WorldId, m_DazizedId)) is not { } kitchenTemplate)
        {
            ZoDebug.LogError(failed + "1");
            return null;
        }

        var rules = m_DataManager = new Zo_FightDataManager();
        var status = await rules.Init(tables, m_WorldId, m_DazizedId, m_Level, m_Star, m_LevelType, itemList, lvConfig);
        if (status != Zo_FightDataStatus.Success || !EquipKitchen(tables, rules, lvConfig?.lv ?? m_Level))
        {
            m_FightState = Zo_FightState.ErrorLoadData;
            ZoDebug.LogError(failed + "2");
            return null;
        }
        await rules.InitCustomer(tables, m_DazizedId, m_Level, m_Star);
        LevelSounds.Preload(tables);
        await Zo_FightStory.InitStory();
        return await BuildScene(rules, levelTemplate, kitchenTemplate);
    }

    private async Task<Node> BuildScene(Zo_FightDataManager rules, Node levelTemplate, Node kitchenTemplate)
    {
        var levelObject = levelTemplate.Instantiate();
        levelObject.SetActive(false);
        var shell = m_FightMono = levelObject.AddComponent<Zo_FightMono>();
        rules.SetFightMono(shell);
        await ZoTask.Delay(BreatherMilliseconds);
        ZoUIDialogManager.OnCloseAllDialog();

        var scene = levelObject.Find("Scene") ?? throw new InvalidOperationException("The level template has no node \"Scene\".");
        scene.RemoveChildren();
        await ZoTask.Delay(BreatherMilliseconds);
        kitchenTemplate.Instantiate(scene);
        await ZoTask.Delay(BreatherMilliseconds);
        await shell.Init();
        WarmCustomerFigures(rules, shell);
        WarmOrderIcons(rules, shell);
        WarmFoodViews(rules, shell);
        PrepareForPlay(levelObject, shell);
        foreach (var device in rules.m_DeviceList)
            GUserFightData.PrepareEffectKey(m_WorldId, m_DazizedId, device.Id);
        await ZoTask.Delay(BreatherMilliseconds);
        return levelObject;
    }

    /// <summary>
    /// Binds the clips of every animator and figure in the level, those of the guests' figures, the order bubbles'
    /// icons and the foods' views made above included, and the new dish's pointer to its parts, so that none binds in
    /// the frame where it is first shown.
    /// </summary>
    private static void PrepareForPlay(Node levelObject, Zo_FightMono shell)
    {
        foreach (var player in levelObject.GetComponentsInChildren<ClipComponent>(includeInactive: true))
            player.Prepare();
        shell.m_guide_food?.Bind();

        // The few keys that play may store for the first time, such as the stamina's countdown anchor.
        GUserData.Instance.GetDataBase().ReserveKeys(PlayKeys);
        GUserData.PrepareItemBufKeys();

        // The tutorials' checks of a level's start are a table made once, here rather than as play begins.
        RuntimeHelpers.RunClassConstructor(typeof(LevelTutorials).TypeHandle);
    }

    /// <summary>A figure of each look that visits the kitchen, so that a customer's arrival makes none.</summary>
    private static void WarmCustomerFigures(Zo_FightDataManager rules, Zo_FightMono shell)
    {
        if (shell is not { m_FightResource_Public: { } resources, m_CustomerRoot: { } root })
            return;
        var looks = new List<(int, Node)>();
        foreach (int look in rules.CustomerLooks)
        {
            if (resources.GetCustomerById(look, out _) is { } template)
                looks.Add((look, template));
        }

        shell.Figures.Warm(looks, root);
    }

    /// <summary>Each order bubble gets as many icons of each food as one waiting customer orders, so that opening an order makes none.</summary>
    private static void WarmOrderIcons(Zo_FightDataManager rules, Zo_FightMono shell)
    {
        if (shell.m_OrderList is not { } bubbles)
            return;
        var most = new Dictionary<int, int>();
        foreach (var customer in rules.m_CustomerListWaitingFight)
        {
            foreach (int food in (ReadOnlySpan<int>)[customer.m_Food1, customer.m_Food2, customer.m_Food3])
            {
                if (food <= 0)
                    continue;
                int inOrder = (customer.m_Food1 == food ? 1 : 0) + (customer.m_Food2 == food ? 1 : 0) + (customer.m_Food3 == food ? 1 : 0);
                most[food] = Math.Max(most.GetValueOrDefault(food), inOrder);
            }
        }

        for (int position = 1; bubbles.GetOrderByPositionId(position) is { } bubble; position++)
            bubble.Warm(most);
    }

    /// <summary>
    /// Views of every food that a device may come to hold, one for each slot that could hold it at once, with the looks of
    /// each stack size: a food that appears in play copies no template.
    /// </summary>
    private void WarmFoodViews(Zo_FightDataManager rules, Zo_FightMono shell)
    {
        if (shell.m_FightLvMono is not { } kitchen || m_FightConfig is not { } tables)
            return;
        var slots = new Dictionary<int, int>();
        foreach (var (device, foods) in rules.FoodsDevicesMayHold())
        {
            int holding = device.m_ToolList.Count(tool => tool.HaveStorage);
            foreach (int food in foods)
                slots[food] = slots.GetValueOrDefault(food) + holding;
        }

        foreach (var (food, copies) in slots)
        {
            if (copies == 0 || shell.FoodViews.KindOf(food, kitchen).Frame is not { } frame)
                continue;
            int stacked = frame.GetComponent<Zo_MonoFood>()?.Stackable == true ? Zo_Food.MaxSize(tables, food) : 1;
            shell.FoodViews.Warm(food, kitchen, copies, Math.Max(stacked, Zo_Device.GetFoodMaxStack(food)));
        }
    }

    /// <summary>Notes what the pass pays for this level; starting it lowers what the next one pays.</summary>
    private void TakePassScore()
    {
        var pass = GoldenTicketManager.Instance;
        (GoldenTicketCurrentGetScore, GoldenTicketCurrentGetScoreDesc) = (0, 0);
        if (m_LevelType is not (LevelKind.Main or LevelKind.Endless) || !pass.IsCollecting())
            return;

        var isHard = m_LevelType == LevelKind.Main && m_DataManager?.m_LevelCfg?.IsHard == true;
        GoldenTicketCurrentGetScore = pass.GetCurrentLevelScore(isHard);
        GoldenTicketCurrentGetScoreDesc = pass.GetReduceCurrentLevelScore(isHard);
        pass.ReduceCurrentLevelScore(false);
        pass.ReduceCurrentLevelScore(true);
    }
}

/*
 * Ends a level: reports the result, shows the popup for the level's kind, and either leaves for a
 * screen or builds the level again. OnWin and OnFailed store the outcome in m_FightWin and open a
 * popup; the lose popups call back into OnQuitFight or OnRetry. These four go through RunOnce,
 * which drops a call while the same operation is still running. OnQuitFight hands m_FightWin to
 * the map data before LeaveLevel clears the level's map entry. LeaveLevel also serves StartFight
 * when a level could not be built.
 */
namespace LadleLane.Game;

// Winning, losing, leaving and playing again.
public sealed partial class Zo_FightManager
{
    private const int RetryMilliseconds = 200;

    /// <summary>
    /// Emptied by ResetRun whenever a level starts, so counts gathered in a lost or abandoned run
    /// are dropped. Committing does not empty it.
    /// </summary>
    private readonly Dictionary<Enum_DailyTaskConfig_TaskType, int> m_DailyTaskProgress = new(EnumComparer<Enum_DailyTaskConfig_TaskType>.Instance);

    /// <summary>The operations under way; each runs once at a time.</summary>
    private readonly HashSet<string> running = [];

    /// <summary>Asks the running events whether one wants the player to confirm giving up. Exactly one callback runs.</summary>
    public static async void OnCheckActConfirm(string log, Action? onNoAct, Action? onQuit, Action? onContinue)
    {
        ZoDebug.Log($"OnCheckActConfirm:{log}");
        // Events are asked one after another in ascending pw, and the first whose checker answers
        // true ends the search. Rows with a pn11 of at most one character have no prefab to load
        // and are skipped.
        foreach (var row in PopupManager.Instance.GetFightAvailablePopConfig(false).Where(row => row.pn11.Length > 1).OrderBy(row => row.pw))
        {
            if (await ZoAsyncLoader.LoadAssetAsync<Node>($"Assets/Dazized/{row.pn11}.prefab") is not { } template)
                continue;
            if (template.GetComponent<Zo_ActFightPopupConfirm>() is not { } checker)
                ZoDebug.LogError($"二次确认资源不存在,ID:{row.id}");
            else if (await checker.OnCheckActConfirm(row, onQuit, onContinue))
                return;
        }
        // Reached when no checker answered true, which includes prefabs that failed to load or
        // lack the checker component.
        onNoAct?.Invoke();
    }

    /// <summary>What quitting a level costs the running events: every streak, and a chain if the level is one of its own.</summary>
    public static void OnClearAllActData()
    {
        var rows = PopupManager.Instance.GetFightAvailablePopConfig(false);
        // Streaks break whatever kind of level is being quit; rows without a streak yield null and
        // are passed over.
        rows.ForEach(row => LevelStreak.Of(row)?.Break());
        // A chain is reset on two conditions: the level belongs to it and its event is still among
        // the available rows. Quitting a Main level during the yacht event leaves the yacht chain
        // as it was.
        if (Instance.m_LevelType == LevelKind.Yacht && rows.Exists(row => row.resourceName == ScheduleName.YachtActivity))
            YachtDataManager.Instance.ResetPhaseLevel();
        if (Instance.m_LevelType == LevelKind.DiningCar && rows.Exists(row => row.resourceName == ScheduleName.DiningCar))
            DiningCarDataManager.Instance.ResetUserLevel();
    }

    public void InitFightDailyTaskProgress() => m_DailyTaskProgress.Clear();

    /// <summary>Counts towards a daily task; only a win hands the counts over.</summary>
    public void IncreaseNumberOfTaskCompletions(Enum_DailyTaskConfig_TaskType dt, int num) => m_DailyTaskProgress.AddOrAdjust(dt, num);

    public void OnCommitDailyTask()
    {
        foreach (var (task, count) in m_DailyTaskProgress)
            LevelTask.Commit(task, count);
    }

    public void OnWin() => RunOnce(nameof(OnWin), () =>
    {
        // Set before the popup opens, because OnQuitFight later passes this flag to the map data
        // as the result.
        m_FightWin = true;
        RemoveLevelLoseCount(m_WorldId, m_DazizedId, m_Level, m_Star);
        if (m_FightConfig is not { } tables || m_DataManager is not { } rules)
            return Task.CompletedTask;

        IncreaseNumberOfTaskCompletions(LevelTask.LevelsWon, 1);
        // StartFight has already added this attempt to the statistic, so a first try reads 1 here.
        // After one retry it reads 2 and the win no longer counts as a first try.
        if (SGameLevelStats.Instance.Get(StatId.LevelStarts, false, StatisticsKey, m_Star, 0) <= 1)
            IncreaseNumberOfTaskCompletions(LevelTask.FirstTryWins, 1);
        // Has to follow both increases above, or this win would be missing from the counts handed
        // over.
        OnCommitDailyTask();
        DailyPassDataManager.Instance.IncreasePassCount(1);
        // Cleared before the popup is shown, so closing the game on the win popup does not count
        // the level as abandoned.
        MarkChainInPlay(false);
        return ShowWinPopup(tables, rules);
    });

    public void OnFailed(int delay) => RunOnce(nameof(OnFailed), async () =>
    {
        // The wait is at least GiveUpPopupMilliseconds, even for a delay of 0. RunOnce holds the
        // name meanwhile, so a second failure reported during the wait is dropped.
        await ZoTask.Delay(Math.Max(delay, GiveUpPopupMilliseconds));
        m_FightWin = false;
        // Checked after the wait, since the level may have been destroyed in the meantime; then no
        // popup opens.
        if (!m_FightMono.IsAlive() || m_FightConfig is not { } tables || m_DataManager?.m_LevelCfg is not { } row)
            return;
        MarkChainInPlay(false);
        await ShowLosePopup(tables, row);
    });

    /// <summary>Records the result and returns to the screen the level came from.</summary>
    public void OnQuitFight() => RunOnce(nameof(OnQuitFight), () =>
    {
        ZoUIDialogManager.OnCloseAllDialog();
        // The type pattern is tested as a whole before the &&, so both Main and Pink need a map
        // entry. Levels started without one record nothing here.
        if (m_LevelType is LevelKind.Main or LevelKind.Pink && m_MapLevelConfig is { } place)
        {
            bool pink = m_LevelType == LevelKind.Pink;
            if (pink)
                MapDataManager.Instance.RandomPinkLevel(place.WorldId, place.dazized);
            MapDataManager.Instance.UpdateUserFightResultData(place, m_FightWin, pink, m_IsBlueLevel);
        }
        // Must come after the result is recorded, because it sets m_MapLevelConfig to null.
        LeaveLevel();
        return Task.CompletedTask;
    });

    /// <summary>Plays the very same row again, with the lose condition and target it drew.</summary>
    public void OnRetry(List<int>? itemList) => RunOnce(nameof(OnRetry), async () =>
    {
        await ShowLoadingScreen(KitchenTemplate(m_WorldId, m_DazizedId));
        DestroyLevelScenes();
        await ZoTask.Delay(RetryMilliseconds);
        // Passing m_LevelParams picks the overload that does not clear it, so its contents carry
        // over. The row given as lvConfig also supplies the level number that EquipKitchen uses.
        await StartFight(m_LevelParams, m_WorldId, m_DazizedId, m_Level, m_Star, m_LevelParams.type, m_MapLevelConfig, itemList,
            lvConfig: m_DataManager?.m_LevelCfg);
    });

    /// <summary>Brings the map back with the level's pre-level popup open.</summary>
    public void ShowPopupLevel()
    {
        // The search includes inactive nodes because the map's node may be switched off, and it
        // has to be found before it can be switched on.
        Scene.FindComponent<SMain>(includeInactive: true)?.Node.SetActive(true);
        GameMapScene.Current?.RefresMapScene(false);
        CurrencyBar.Instance?.Show(CurrencyType.ALL);
        // Without a loaded level the debug dialog opens at 1-1-1-1. With one, the normal popup
        // needs the map entry; lacking that, the debug dialog opens at the level just played.
        if (m_FightConfig is not { } tables || m_DataManager?.m_LevelCfg is not { } row)
            Zo_Popup_Level_GMDialog.ShowDebugMode(1, 1, 1, 1, m_LevelType).Forget();
        else if (m_MapLevelConfig != null)
            Zo_Popup_Level.Show(m_MapLevelConfig, m_LevelParams).Forget();
        else
            Zo_Popup_Level_GMDialog.ShowDebugMode(tables.WorldId, tables.DazizedId, row.lv, row.s, m_LevelType).Forget();
    }

    /// <summary>
    /// Returns to the caller at the operation's first real wait. A repeated call is discarded, not
    /// queued, and different names do not block one another.
    /// </summary>
    private async void RunOnce(string name, Func<Task> operation)
    {
        if (!running.Add(name))
            return;
        try
        {
            await operation();
        }
        finally
        {
            // In a finally block so that a failing operation frees its name too; otherwise that
            // action would stay blocked for as long as this manager lives. The exception itself is
            // not swallowed.
            running.Remove(name);
        }
    }

    private Task ShowWinPopup(Zo_FightConfig tables, Zo_FightDataManager rules)
    {
        return m_LevelType switch
        {
            LevelKind.Yacht => Zo_Popup_Win_Yacht.Show(tables, rules),
            LevelKind.DiningCar => Zo_Popup_Win_DiningCar.Show(tables, rules),
            LevelKind.Season => Zo_Popup_Win_Season.Show(tables, rules),
            LevelKind.Endless => Zo_Popup_Win_EndlessChallenge.Show(tables, rules),
            _ => Zo_Popup_Win.Show(tables, rules, m_LevelType, m_MapLevelConfig),
        };
    }

    private async Task ShowLosePopup(Zo_FightConfig tables, CF2_1 row)
    {
        // Chain levels get a quit callback and no retry, so losing one leads back to the event's
        // screen.
        if (m_LevelType is LevelKind.Yacht or LevelKind.DiningCar)
        {
            ChainLosePopup? lost = m_LevelType == LevelKind.Yacht
                ? await Zo_Popup_Lose_Yacht.Show(tables.WorldId, tables.DazizedId, row)
                : await Zo_Popup_Lose_DiningCar.Show(tables.WorldId, tables.DazizedId, row);
            // A popup that did not open is logged, and the null-conditional call below then does
            // nothing.
            if (lost is null)
                ZoDebug.LogWarning(m_LevelType == LevelKind.Yacht ? "[游艇活动关卡]弹窗为空" : "[迷你餐车活动关卡]弹窗为空");
            lost?.SetCallback(OnQuitFight);
            return;
        }

        if (m_LevelType == LevelKind.Season)
        {
            var season = await Zo_Popup_Lose_Season.Show(tables.WorldId, tables.DazizedId, row);
            if (season is null)
                ZoDebug.LogWarning("[季节活动关卡]弹窗为空");
            season?.SetCallback(OnQuitFight, OnRetry);
            return;
        }

        if (m_LevelType == LevelKind.Endless)
        {
            var endless = await Zo_Popup_Lose_EndlessChallenge.Show(tables.WorldId, tables.DazizedId, row);
            if (endless is null)
                ZoDebug.LogWarning("[无尽挑战活动]弹窗为空");
            endless?.SetCallback(OnQuitFight, OnRetry);
            return;
        }

        // An unexpected kind is logged but still gets the standard popup, so the player can quit
        // or retry.
        if (m_LevelType is not (LevelKind.Main or LevelKind.Pink))
            ZoDebug.LogError("[未知关卡类型]弹窗为空");
        var popup = await Zo_Popup_Lose.Show(tables.WorldId, tables.DazizedId, row, m_LevelType, m_MapLevelConfig);
        popup?.SetCallback(OnQuitFight, OnRetry);
    }

    /// <summary>A chain event whose mark is still set at the next launch counts the level as abandoned.</summary>
    private void MarkChainInPlay(bool inPlay)
    {
        // Set to true by OnStart, and to false on a win, a loss or on leaving. Kinds other than
        // these two have no mark, and the call does nothing.
        if (m_LevelType == LevelKind.Yacht)
            YachtDataManager.Instance.SetYachtProgressResetFlag(inPlay);
        if (m_LevelType == LevelKind.DiningCar)
            DiningCarDataManager.Instance.SetDiningCarProgressResetFlag(inPlay);
    }

    private void LeaveLevel()
    {
        m_MapLevelConfig = null;
        MarkChainInPlay(false);
        // Removes the entry that WaitStart sets when a yacht level begins play.
        if (m_LevelType == LevelKind.Yacht)
            SGameLevelStats.Instance.Delete(StatId.YachtInLevel);
        if (m_LevelType == LevelKind.Season)
            Zo_SeasonFightManager.Instance.ResetLevelConfig();
        Action<Node?, Action?> loadScreen = m_LevelType switch
        {
            LevelKind.Yacht => SMainStart.LoadingYachtScene,
            LevelKind.DiningCar => SMainStart.LoadingDiningCarScene,
            LevelKind.Season => SMainStart.LoadingSeasonActivityScene,
            LevelKind.Endless => SMainStart.LoadingEndlessChallengeScene,
            _ => SMainStart.LoadingMainScene,
        };
        // The shell's node is handed to the loading call before the level's scenes are destroyed.
        // It can be null when building failed before a shell existed.
        loadScreen(m_FightMono?.Node, null);
        DestroyLevelScenes();
    }
}

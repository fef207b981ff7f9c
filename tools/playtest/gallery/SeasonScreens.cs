/*
 * Pictures the season events: their popups, their maps and the results of their levels. Most
 * screens first tell SeasonActivityDataManager which season is current, because the popups and the
 * map scene work on that shared state. Open shows a season's popup, and Map prepares score, stars
 * and flags, loads the scene and closes the level popup that comes up by itself. The current
 * season stays set for the screens that follow.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The seasons: their maps, the Christmas lodge before and after its repairs, their popups and level popups.</summary>
[Gallery("season", SetUp = "with --clock 2026-12-10T12:00:00; save 1-3-6 coins 900 diamonds 36; start; settle")]
internal static class SeasonScreens
{
    private static SeasonActivityDataManager Data => SeasonActivityDataManager.Instance;

    [Screen("entry")]
    private static void Entry(GameRun run) => Open(Season.Christmas.Name);

    [Screen("teaser")]
    private static void Teaser(GameRun run)
    {
        var row = PopupDataConfig.Find(Season.Christmas.Name)!;
        string start = row.availableDate;
        // Moves the start of the season to the current day in the yyyyMMdd form, which is 20261210
        // under the setup's clock.
        row.availableDate = $"{ZoTimeSystem.Instance.GetCurrentDateTime():yyyyMMdd}";
        Open(row.resourceName);
        run.Step(2);
        // Puts the real date back after two steps, once the popup has been built from the changed
        // row. Without it later screens would find the season starting on the wrong day.
        row.availableDate = start;
    }

    [Screen("rules")]
    private static void Rules(GameRun run) => SeasonActivityActivityTips.ShowTips(null);

    [Screen("double-pack")]
    private static void DoublePack(GameRun run) => OpenDoublePack(highPrice: false);

    [Screen("double-pack-high")]
    private static void HighPricePacks(GameRun run) => OpenDoublePack(highPrice: true);

    [Screen("map-fair", After = 4)]
    private static void Fair(GameRun run) => Map(run, Season.YumboFair, score: 9);

    [Screen("map-ocean", After = 4)]
    private static void Ocean(GameRun run) => Map(run, Season.BlueOcean, score: 20);

    [Screen("map-festival", After = 4)]
    private static void Festival(GameRun run) => Map(run, Season.MusicFestival, score: 31);

    [Screen("map-harvest", After = 4)]
    private static void Harvest(GameRun run) => Map(run, Season.Thanksgiving, score: 3);

    [Screen("map-lodge", After = 4)]
    private static void Lodge(GameRun run) => Map(run, Season.Christmas, score: 0, stars: 2);

    [Screen("map-lodge-done", After = 4)]
    private static void LodgeDone(GameRun run)
    {
        Data.CurrentSeasonActivityName = Season.Christmas.Name;
        Data.ResetData();
        // Records each decoration as repaired. This must follow ResetData, and Map is then called
        // with reset off, or the records would be wiped before the scene loads.
        DecorationManager.Instance.DecorationConfigs.ForEach(DecorationManager.Instance.Record);
        Map(run, Season.Christmas, score: 0, stars: 0, reset: false);
    }

    [Screen("repair-failed")]
    private static void RepairFailed(GameRun run) => FixFailedDialog.Show(DecorationManager.Instance.GetDecorationConfigById(401)!, null);

    [Screen("level", After = 2)]
    private static void Level(GameRun run) => run.Await(Zo_Popup_Level_Season.Show());

    [Screen("win", After = 5)]
    private static void Win(GameRun run)
    {
        LevelSteps.Level(run, "902-5-3@902", []);
        run.WaitUntil(() => Zo_FightManager.Instance.EnableTouch, "play to begin");
        // Writes the target value directly and then wins, so the popup shows 12 without the level
        // being played.
        Zo_FightManager.Instance.FightData!.m_CurrentTargetValue = 12;
        Zo_FightManager.Instance.OnWin();
    }

    [Screen("lose", After = 2)]
    private static void Lose(GameRun run)
    {
        LevelSteps.Level(run, "902-5-4@902", []);
        // The level must be accepting touches before it is failed.
        run.WaitUntil(() => Zo_FightManager.Instance.EnableTouch, "play to begin");
        Zo_FightManager.Instance.OnFailed(0);
    }

    [Screen("complete", After = 2)]
    private static void Complete(GameRun run) => SeasonActivityCompletePopup.Show(null);

    private static void OpenDoublePack(bool highPrice)
    {
        // The price flag is read from the season's data, so it is set before the popup is built.
        // The pack has its own row, found under the season's name with a suffix.
        Data.SetShowHighPricePack(highPrice);
        PopupConstructor.Open<SeasonActivityDoublePackPopup>(PopupDataConfig.Find(Season.Christmas.Name + ScheduleName.DoublePackSuffix)).Forget();
    }

    private static void Open(string season)
    {
        // The current season is set before the popup opens, and the row must exist under the same
        // name.
        Data.CurrentSeasonActivityName = season;
        SeasonActivityPopup.Show(PopupDataConfig.Find(season)!, null, false);
    }

    private static void Map(GameRun run, Season season, int score, int stars = 0, bool reset = true)
    {
        Data.CurrentSeasonActivityName = season.Name;
        // Clears what an earlier map left behind, so score and stars start from nothing. Only a
        // caller that has prepared its own data passes false.
        if (reset)
            Data.ResetData();
        Data.SetShowGuidePopup(false);
        Data.IncreaseCurrentUserScore(score);
        // Ends the collecting animation for the score just added, so it does not play over the
        // map.
        Data.CompleteCollectAnimation();
        // Rewards that the new score has reached are marked as taken. The score must be added
        // first, since it decides which are available.
        foreach (var row in Data.GetRewardConfigs(SeasonActivityDataManager.FirstPhase).Where(row => row.isAwardAvailable()))
            row.SetAwardObtained(true);
        Data.IncreaseCurrentUserStar(stars);
        // Marks the season popup as already displayed, so it does not cover the map.
        Data.SetSeasonActivityPopupDisplayed(true);
        SeasonRankingManager.Instance.SetShowRankingPopup(false); // the leaderboard that opens once has a screen of its own
        SMainStart.LoadingSeasonActivityScene(EventMapScene.OpenScreen);
        // A missing scene does not match the pattern, so this waits both for the map to exist and
        // for its automatic level popup to have been dealt with.
        run.WaitUntil(() => Scene.FindComponent<SeasonActivityMapScene>() is { NeedAutoPopLevel: false }, "the season's map");
        run.WaitUntil(() => ZoUIDialogManager.GetDialog<Zo_Popup_Level_Season>() is not null, "the level popup");
        run.Sleep(1);
        // The popup is closed only after it exists and has had a second to settle; the picture is
        // to show the map beneath it.
        ZoUIDialogManager.GetDialog<Zo_Popup_Level_Season>()!.OnBtn_Close();
    }
}

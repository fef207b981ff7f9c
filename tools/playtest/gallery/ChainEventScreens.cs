/*
 * Puts the two events into a chosen state through their data managers, then opens a map, a popup
 * or a level to be pictured. YachtAt and CarAt set the level, Play starts it, and the manager's
 * OnWin or OnFailed, or Confirm, brings up what follows. The order of the methods matters, since
 * the screens share one running game: the gift tips need the map that the screen before them
 * opened, and the celebrations stay up once shown.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The yacht and the dining car: their maps, popups and the popups around their levels, on a Sunday when both run.</summary>
[Gallery("chain", SetUp = "with --clock 2026-03-08T12:00:00Z; save 1-2-25 coins 1450 diamonds 240; start; settle")]
internal static class ChainEventScreens
{
    private static Zo_FightManager Manager => Zo_FightManager.Instance;

    private static YachtDataManager Yacht => YachtDataManager.Instance;

    private static DiningCarDataManager Car => DiningCarDataManager.Instance;

    [Screen("yacht-map", After = 1)]
    private static void YachtMap(GameRun run)
    {
        YachtAt(4);
        Yacht.SetInitBoatAnimationFinished();
        // The last level is written as 4 too, the same as the level set above; change both
        // together.
        GUserData.Instance.GetDataBase().WriteInt(YachtMapScene.LAST_LEVEL, 4);
        OpenMap(run, () => SMainStart.LoadingYachtScene(EventMapScene.OpenScreen), "popup_level_yacht*");
    }

    [Screen("yacht-gift-tip", After = 1)]
    private static void YachtGiftTip(GameRun run)
    {
        // Works only while the yacht map is loaded, so it must follow yacht-map; without the map
        // there is no gift to find.
        var gift = Scene.FindComponent<YachtGift>()!;
        YachtCameraController.Instance!.LookAt(gift.Node.Position.X - 2);
        // Half a second of frames passes after the camera is moved and before the gift is clicked.
        run.Step(30);
        Scene.FindComponent<YachtMapScene>()!.GiftBoxClickCallback(gift);
    }

    [Screen("dining-car-map", After = 1)]
    private static void DiningCarMap(GameRun run)
    {
        CarAt(3);
        Car.SetShowGuidePopup(false);
        OpenMap(run, () => SMainStart.LoadingDiningCarScene(EventMapScene.OpenScreen), "popup_level_DiningCar*");
    }

    /// <summary>
    /// Taps the gift on the map that dining-car-map left open; without it the tap times out and
    /// fails the run.
    /// </summary>
    [Screen("dining-car-gift-tip", After = 1)]
    private static void DiningCarGiftTip(GameRun run) => run.Tap("Scene/Map/gift");

    [Screen("yacht-entry")]
    private static void YachtEntry(GameRun run) => YachtActivityPopup.Show().Forget();

    [Screen("yacht-rules")]
    private static void YachtRules(GameRun run) => YachtActivityTips.ShowTips(null, null);

    [Screen("yacht-level")]
    private static void YachtLevel(GameRun run)
    {
        YachtAt(7);
        run.Await(Zo_Popup_Level_Yacht.Show("gallery"));
    }

    [Screen("yacht-win", After = 5)]
    private static void YachtWin(GameRun run)
    {
        YachtAt(7);
        // The third number of the level is the one given to YachtAt, and the win and lose screens
        // of both events keep this pairing.
        Play(run, "900-1-7@900");
        Manager.OnWin();
    }

    [Screen("yacht-lose", After = 4)]
    private static void YachtLose(GameRun run)
    {
        YachtAt(9);
        Play(run, "900-1-9@900");
        Manager.OnFailed(0);
    }

    [Screen("yacht-give-up", After = 2)]
    private static void YachtGiveUp(GameRun run)
    {
        YachtAt(14);
        Play(run, "900-1-14@900");
        Confirm(run, ScheduleName.YachtActivity);
    }

    [Screen("dining-car-entry")]
    private static void DiningCarEntry(GameRun run) => DiningCarPopup.Show(null, false).Forget();

    [Screen("dining-car-rules")]
    private static void DiningCarRules(GameRun run) => DiningCarActivityTips.ShowTips(null);

    [Screen("dining-car-level")]
    private static void DiningCarLevel(GameRun run)
    {
        CarAt(3);
        run.Await(Zo_Popup_Level_DiningCar.Show("gallery"));
    }

    [Screen("dining-car-win", After = 5)]
    private static void DiningCarWin(GameRun run)
    {
        CarAt(2);
        Play(run, "1-1-2@901");
        Manager.OnWin();
    }

    [Screen("dining-car-lose", After = 4)]
    private static void DiningCarLose(GameRun run)
    {
        CarAt(4);
        Play(run, "1-1-4@901");
        Manager.OnFailed(0);
    }

    [Screen("dining-car-give-up", After = 2)]
    private static void DiningCarGiveUp(GameRun run)
    {
        CarAt(4);
        Play(run, "1-1-4@901");
        Confirm(run, ScheduleName.DiningCar);
    }

    /// <summary>The celebrations are no dialogs and stay up, so they come last.</summary>
    [Screen("yacht-complete", After = 1)]
    private static void YachtComplete(GameRun run) => YachtActivityCompletePopup.Show(null).Forget();

    [Screen("dining-car-complete", After = 1)]
    private static void DiningCarComplete(GameRun run)
    {
        // Removes the yacht's celebration, which would otherwise still be up; when there is none,
        // nothing happens.
        Scene.FindComponent<EventCompleteScreen>()?.Node.Destroy();
        DiningCarCompletePopup.Show(null).Forget();
    }

    /// <summary>Makes the given level the one to play, in the first kitchen.</summary>
    private static void YachtAt(int level)
    {
        // The reset comes first because the increase adds to the current level. For level 4 it
        // adds 3 and marks the rewards of rows below 4 as taken, leaving row 4 still to win.
        Yacht.ResetDazizedData(false);
        Yacht.IncreaseCurrentUserLevel(level - 1);
        Yacht.RewardConfigs.Where(row => row.lv < level).ToList().ForEach(row => row.SetAwardObtained());
    }

    /// <summary>
    /// Raises the level one win at a time, so level 3 takes two calls and level 1 none. Unlike
    /// YachtAt, it marks no rewards.
    /// </summary>
    private static void CarAt(int level)
    {
        Car.ResetUserLevel();
        for (int won = 1; won < level; won++)
            Car.IncreaseCurrentUserLevel();
    }

    private static void Play(GameRun run, string level)
    {
        LevelSteps.Level(run, level, []);
        // A result forced by the caller must come after play has begun, so this waits until the
        // manager accepts touches.
        run.WaitUntil(() => Manager.EnableTouch, "play to begin");
    }

    /// <summary>Loads a map after putting away the celebration screen, which is no dialog.</summary>
    private static void OpenMap(GameRun run, Action open, string levelPopup)
    {
        Scene.FindComponent<EventCompleteScreen>()?.Node.Destroy();
        open();
        // The level popup comes up over the map by itself. It is waited for, closed by its own
        // button and seen to be gone, so that only the map is left for the picture and for the
        // gift tips.
        run.WaitFor(levelPopup);
        run.Tap(levelPopup + "/Bg/btn_close");
        run.WaitUntil(() => ZoUIDialogManager.GetDialog<ZoqUIDialog>() is null, "the level popup to close");
    }

    private static void Confirm(GameRun run, string eventName)
    {
        var row = PopupDataConfig.Find(eventName)!;
        // Await steps frames until the check finishes. A false answer means that no warning
        // applies, so the screen fails instead of picturing the wrong thing.
        if (!run.Await(Assets.Load<Node>(row.pn11).GetComponent<Zo_ActFightPopupConfirm>()!.OnCheckActConfirm(row, null, null)))
            throw new PlayFailure($"{eventName} has nothing to lose");
    }
}

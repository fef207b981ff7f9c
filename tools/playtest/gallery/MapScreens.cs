using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The seaside town in the middle of its second kitchen, and the dialogs of its locks.</summary>
[Gallery("map", SetUp = "save 1-2-13; title; won 1-2-8 3; won 1-2-9 2; won 1-2-10 3; start; settle")]
internal static class MapScreens
{
    [Screen("town")]
    private static void Town(GameRun run) => run.WaitFor("pin");

    [Screen("gift-lock")]
    private static void GiftLock(GameRun run) => run.Tap("stageGift");

    [Screen("find-pink")]
    private static void FindPink(GameRun run) => run.Await(FindPinkLevelDialog.Show());

    [Screen("kitchen-lock")]
    private static void KitchenLock(GameRun run) => DragAndTap(run, "kitchens/3/new_dazized");

    [Screen("kitchen-unlock", After = 1.5)]
    private static void KitchenUnlock(GameRun run) => run.Await(DazizedUnlockAnimationNode.ShowAnimation(null));

    [Screen("world-lock")]
    private static void WorldLock(GameRun run) => DragAndTap(run, "new_world/btn");

    [Screen("worlds", After = 1.5)]
    private static void Worlds(GameRun run) => run.Await(WorldChoosePage.Show());

    /// <summary>The back key on the bare map asks whether to close the game, with the chef beside the box and the map's buttons under its shade.</summary>
    [Screen("quit")]
    private static void Quit(GameRun run)
    {
        run.WaitFor("btn_world");
        run.Press(Key.Escape);
    }

    internal static void DragAndTap(GameRun run, string node)
    {
        MapSteps.DragTo(run, node);
        run.Tap(node);
    }
}

/// <summary>The second world.</summary>
[Gallery("map-peaks", SetUp = "save 2-1-4; start; settle")]
internal static class SnowyMapScreens
{
    [Screen("village")]
    private static void Village(GameRun run) => run.WaitFor("pin");

    [Screen("far-end")]
    private static void FarEnd(GameRun run) => MapSteps.DragTo(run, "kitchens/3");

    [Screen("closed-kitchen")]
    private static void ClosedKitchen(GameRun run) => MapScreens.DragAndTap(run, "kitchens/3");

    [Screen("worlds", After = 1.5)]
    private static void Worlds(GameRun run) => run.Await(WorldChoosePage.Show());
}

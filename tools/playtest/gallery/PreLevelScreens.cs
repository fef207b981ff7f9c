/*
 * Pictures the popups around a level, on a save whose coins, diamonds and booster counts are fixed
 * by the setup. Several screens build on the dialog that the one before left open through
 * KeepOpen, so their order in the class matters. The hard and lost levels prepare their own state
 * first.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The popups before a level and after its loss, the booster dialogs and the upgrades.</summary>
[Gallery("prelevel", SetUp = "save 1-2-16 coins 45 diamonds 36 109101 3 109102 0 109103 2; start; settle")]
internal static class PreLevelScreens
{
    [Screen("level", KeepOpen = true)]
    private static void Level(GameRun run)
    {
        LevelPopupSteps.Offer(run, "1-2-16");
        run.Tap("props1/normal");
    }

    /// <summary>
    /// Taps inside the level popup that the previous screen left open, as the buy screen after it
    /// does.
    /// </summary>
    [Screen("locked-booster", KeepOpen = true)]
    private static void LockedBooster(GameRun run) => run.Tap("props4/normal");

    [Screen("buy", KeepOpen = true)]
    private static void Buy(GameRun run) => run.Tap("props2/normal");

    [Screen("boosters")]
    private static void Boosters(GameRun run) => run.Await(Zo_Popup_ItemDetail.Show());

    [Screen("hard")]
    private static void Hard(GameRun run)
    {
        GUserData.Instance.SetItemUnlimited(ItemId.InstantCook, 600);
        LevelPopupSteps.Offer(run, "1-2-10");
    }

    [Screen("pink")]
    private static void Pink(GameRun run) => LevelPopupSteps.Offer(run, "1-1-12", "pink");

    [Screen("upgrades", KeepOpen = true)]
    private static void Upgrades(GameRun run) => run.Await(Zo_Popup_Upgrade.Show(1, 2, 0, LevelKind.Main));

    [Screen("upgrades-parlour", KeepOpen = true)]
    private static void ParlourUpgrades(GameRun run) => run.Await(Zo_Popup_Upgrade.Show(2, 1, 0, LevelKind.Main));

    /// <summary>
    /// The button belongs to the upgrades dialog still open from the previous screen.
    /// </summary>
    [Screen("exchange")]
    private static void Exchange(GameRun run) => run.Tap("btn/btn_cost");

    [Screen("lose")]
    private static void Lose(GameRun run)
    {
        LevelSteps.Level(run, "1-2-16", []);
        // Lets the level run for eight seconds before it is failed by hand; the picture waits
        // until the retry button exists.
        run.Sleep(8);
        Zo_FightManager.Instance.OnFailed(0);
        run.WaitFor("btn_retry");
    }
}

/*
 * Opens the popups and pages of the daily events for their pictures. Where a view needs progress
 * to show, the method first earns it through DailyEventSteps.Earn or writes it into the game's
 * managers and saved data, and then opens the view. The screens share one run and put nothing
 * back, so what one earns or marks is still there for the later ones. The last screen even depends
 * on a page that an earlier one opened.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The pass and the daily events.</summary>
[Gallery("daily", SetUp = "save 1-3-4 coins 2400 diamonds 36; start; settle")]
internal static class DailyEventScreens
{
    [Screen("map")]
    private static void SideButtons(GameRun run)
    {
        // Earned before the rebuild, so that the side buttons are built from the new progress.
        DailyEventSteps.Earn(run, "piggy", 120);
        FloatPanel.RebuildAll();
    }

    [Screen("login-bonus")]
    private static void LoginBonus(GameRun run)
    {
        GUserData.Instance.GetDataBase().WriteInt("KEY_DAILY_AWARD", 3);
        DailyBonusPopup.Show();
    }

    [Screen("tasks", After = 2)]
    private static void Tasks(GameRun run)
    {
        var task = DailyTaskDataManager.Instance.GetTaskRecordAtIndex(1)!;
        // Half the target leaves the task under way and not complete: a target of 10 gives 5.
        task.NumberOfCompletions = task.ReferenceDailyTaskConfig.taget / 2;
        DailyEventSteps.Earn(run, "task", 25);
        DailyTaskDialog.Show();
    }

    [Screen("task-swap")]
    private static void TaskSwap(GameRun run) => ChangeTaskPopup.Show((_, _) => { });

    [Screen("three-day-pass", After = 2)]
    private static void ThreeDayPass(GameRun run)
    {
        DailyEventSteps.Earn(run, "wins", 6);
        DailyPassPopup.ShowDailyPass();
    }

    [Screen("piggy-rules", After = 1)]
    private static void PiggyRules(GameRun run) => PiggyBankTips.ShowTips(false);

    [Screen("piggy", After = 2)]
    private static void Piggy(GameRun run) => PiggyBankDialog.ShowView();

    [Screen("piggy-full", After = 2)]
    private static void FullPiggy(GameRun run)
    {
        // Asks for the bank's whole capacity on top of the 120 that the map screen earned, so the
        // bank is full whether or not that screen ran.
        DailyEventSteps.Earn(run, "piggy", PiggyBankManager.maxDiamondCount);
        PiggyBankDialog.ShowView();
    }

    [Screen("wheel")]
    private static void Wheel(GameRun run) => LuckWheelDialog.Show();

    [Screen("wheel-odds")]
    private static void WheelOdds(GameRun run) => LuckWheelProbabilityDialog.Show();

    [Screen("novice", After = 2)]
    private static void Novice(GameRun run)
    {
        NoviceAwardManager.Instance.NoviceAwardConfigs.Take(6).ToList().ForEach(row => row.SetAwardObtained());
        NoviceAwardPopup.Show();
    }

    [Screen("party")]
    private static void Party(GameRun run) => PopupConstructor.ShowPackPopup(PopupDataConfig.Find(ScheduleName.EndlessParty)!);

    [Screen("pass-intro")]
    private static void PassIntro(GameRun run) => GoldenTicketPopup.Show();

    [Screen("pass-rules", After = 1)]
    private static void PassRules(GameRun run) => GoldenTicketTips.ShowTips();

    [Screen("pass-pack")]
    private static void PassPack(GameRun run) => GoldenTicketMainPackPopup.ShowMainPack();

    [Screen("pass-phase-pack")]
    private static void PhasePack(GameRun run)
    {
        DailyEventSteps.Earn(run, "pass", 82);
        GoldenTicketPhasePackPopup.ShowPhasePack();
    }

    [Screen("pass-thanks", After = 1)]
    private static void Thanks(GameRun run) => GoldenTicketPurchasePopup.Show();

    [Screen("pass-finished")]
    private static void Finished(GameRun run) => GoldenTicketFinishedPopup.Show();

    [Screen("pass-page", After = 2)]
    private static void Page(GameRun run)
    {
        // The guide is turned off before the page opens, so that it does not cover the button
        // tapped below.
        GoldenTicketManager.Instance.SetShowGuidePopup(false);
        GoldenTicketPage.Show().Forget();
        run.Tap("free/level1/content/btn_get");
    }

    [Screen("pass-page-end", After = 40)]
    private static void PageEnd(GameRun run)
    {
        ShopDataConfig.Find(ProductId.GoldenTicket)!.Purchase();
        DailyEventSteps.Earn(run, "pass", GoldenTicketManager.Instance.GetTotalScoreByLevel(GoldenTicketManager.MaxLevel) + 50);
        // No page is opened here: this is the one that the pass-page screen showed, so that screen
        // has to run first. The refresh comes after the purchase and the score, which would
        // otherwise be missing from the view.
        Scene.FindComponent<GoldenTicketPage>()!.UpdateView(true);
    }
}

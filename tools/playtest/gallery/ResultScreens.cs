/*
 * Pictures the popups in and after a level, mostly against the level that the pause screen starts.
 * State carries over between screens: streak counters, saved flags, event rows and the manager's
 * FightData stay as earlier methods left them, so moving a screen can change what later ones show.
 * Play, OpenToday, Win and Confirm hold the steps that several screens share.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The popups that pause, continue and end a level, without and with the live events.</summary>
[Gallery("results", SetUp = "save 1-2-25 coins 1450 diamonds 240; start; settle")]
internal static class ResultScreens
{
    private static Zo_FightManager Manager => Zo_FightManager.Instance;

    [Screen("pause")]
    private static void Pause(GameRun run)
    {
        // Boosters are passed as text, so the item id is formatted into a string. Waiting for play
        // to begin comes before the pause dialog.
        Play(run, "1-2-25", $"{ItemId.SuperCooker}");
        Manager.OnShowPauseDialog();
    }

    [Screen("quit")]
    private static void Quit(GameRun run) => run.Await(Zo_Popup_Quit.Show(LevelKind.Main));

    /// <summary>
    /// Waits for the dialog itself and then switches it to free use, which is why the awaited
    /// result is needed here.
    /// </summary>
    [Screen("second-chance-free")]
    private static void FreeChance(GameRun run) => run.Await(Zo_Popup_Condition_Overcooked.Show((_, _) => { }, () => { }))!.SetItemFreeUse();

    [Screen("second-chance")]
    private static void SecondChance(GameRun run)
    {
        // Removes every owned retry item by adding the negative of its count, so the dialog cannot
        // be shown with one in stock.
        GUserData.Instance.AddItemCount(ItemId.Retry, -GUserData.Instance.GetItemCount(ItemId.Retry));
        run.Await(Zo_Popup_Condition_Guest.Show((_, _) => { }, () => { }));
    }

    [Screen("more-guests")]
    private static void MoreGuests(GameRun run) => run.Await(Zo_Popup_End_Guest.Show((_, _) => { }, () => { }));

    [Screen("more-time", After = 1)]
    private static void MoreTime(GameRun run)
    {
        GoldenTicketManager.Instance.SetMainPopupDisplayed(true);
        run.Await(Zo_Popup_End_Time.Show((_, _) => { }, () => { }));
    }

    [Screen("give-up-cake", After = 0.3)]
    private static void Cake(GameRun run)
    {
        // The streak is set before Confirm, which fails the screen if the event reports nothing to
        // lose.
        StreakCounters.Cake.Wins = 5;
        Confirm(run, ScheduleName.WinStreakCake);
    }

    [Screen("give-up-ice-cream", After = 0.4)]
    private static void IceCream(GameRun run)
    {
        StreakCounters.IceCream.Wins = 6;
        Confirm(run, ScheduleName.WinStreakIceCream);
    }

    [Screen("give-up-music")]
    private static void Music(GameRun run)
    {
        StreakCounters.MusicFestival.Wins = 1;
        Confirm(run, ScheduleName.WinStreakMusicFestival);
    }

    [Screen("give-up-race")]
    private static void Race(GameRun run)
    {
        OpenToday(ScheduleName.MiniLeaderBoard);
        MiniLeaderBoardManager.Instance.StartLocalRank();
        Confirm(run, ScheduleName.MiniLeaderBoard);
    }

    [Screen("give-up-competition")]
    private static void Competition(GameRun run)
    {
        // Gives the level in progress 12 of the event's items to lose. FightData must exist, so a
        // level has to have been started before.
        Manager.FightData!.AddActData(new Zo_FightActData { Count = 12 });
        Confirm(run, ScheduleName.CookingCompetition);
    }

    [Screen("give-up-pass")]
    private static void Pass(GameRun run)
    {
        // Starts the level afresh, so the confirmation is asked during play.
        Play(run, "1-2-25");
        Confirm(run, ScheduleName.GoldenTicket);
    }

    [Screen("tags-before-level", After = 1.5)]
    private static void BeforeLevel(GameRun run)
    {
        StreakCounters.Cake.Wins = 3;
        StreakCounters.IceCream.Wins = 2;
        // Takes the level configuration from the manager, which holds one only after a level has
        // been chosen.
        run.Await(Zo_Popup_Level.Show(Manager.MapLevelConfig!, new Zo_FightLevelParams { isFlagLevel = true }));
    }

    [Screen("win-with-events", After = 6)]
    private static void WinWithEvents(GameRun run)
    {
        GUserData.Instance.GetDataBase().WriteBool(PiggyBankManager.KEY_SHOW_Tips, false);
        Manager.FightData!.AddActData(new Zo_FightActData { Count = 12 });
        Win();
    }

    [Screen("win", After = 4)]
    private static void Replay(GameRun run)
    {
        // Sets both flags to the opposite of what the more-time and win-with-events screens wrote,
        // so that this win does not inherit their state.
        GoldenTicketManager.Instance.SetMainPopupDisplayed(false);
        GUserData.Instance.GetDataBase().WriteBool(PiggyBankManager.KEY_SHOW_Tips, true);
        Play(run, "1-2-4*3");
        Win();
    }

    [Screen("tags-after-loss", After = 1.2)]
    private static void AfterLoss(GameRun run)
    {
        // Drops the rows of the streak events other than the music festival; rows without a streak
        // stay. The list is changed in place, so the rows are gone for whatever runs later.
        PopupManager.Instance.PopupDataConfigs.RemoveAll(row => LevelStreak.Of(row) != null && LevelStreak.Of(row) != LevelStreak.Music);
        OpenToday(ScheduleName.WinStreakMusicFestival);
        (StreakCounters.MusicFestival.Phase, StreakCounters.MusicFestival.Wins) = (3, 2);
        Zo_ActFightDropContainer.IsBlueLevel = true;
        Manager.OnFailed(0);
    }

    private static void Play(GameRun run, string level, params string[] boosters)
    {
        LevelSteps.Level(run, level, boosters);
        // Returns only once the level accepts touches, so callers can pause, win or question it
        // right away.
        run.WaitUntil(() => Manager.EnableTouch, "play to begin");
    }

    private static void OpenToday(string eventName)
    {
        // Edits the event's row in place and does not put it back. The start time is recomputed
        // last, from the changed fields.
        var row = PopupDataConfig.Find(eventName)!;
        (row.adt, row.availableLevel, row.DisplayRefreshType) = ("", "", 0);
        row.UpdateCountDownStartTime();
    }

    private static void Win()
    {
        (Manager.FightData!.m_CurrentBasicCoin, Manager.FightData.m_CurrentCoinCombo) = (265, 40);
        // The coin figures are written before OnWin, so the result popup has fixed amounts, 265
        // basic and 40 from combos, instead of whatever play earned.
        Manager.OnWin();
    }

    private static void Confirm(GameRun run, string eventName)
    {
        var row = PopupDataConfig.Find(eventName)!;
        // Loads the template that the row names, takes its confirm component and awaits the
        // answer. False means that the event sees no loss to warn of; throwing then stops a
        // picture without the dialog from passing as a good one.
        if (!run.Await(Assets.Load<Node>(row.pn11).GetComponent<Zo_ActFightPopupConfirm>()!.OnCheckActConfirm(row, null, null)))
            throw new PlayFailure($"{eventName} has nothing to lose");
    }
}

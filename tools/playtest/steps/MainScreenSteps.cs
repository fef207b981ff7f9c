using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps for what happens on arrival on the map.</summary>
internal static class MainScreenSteps
{
    private const int QuietFrames = 45;
    private const int PatienceFrames = 60 * 60;

    /// <summary>Backs out of the event and offer popups of an arrival, until the map has been left alone for a moment.</summary>
    [Step("settle")]
    public static void Settle(GameRun run)
    {
        for (int frame = 0, quiet = 0; quiet < QuietFrames; frame++)
        {
            if (frame > PatienceFrames)
                throw new PlayFailure("the map does not come to rest");
            if (ZoUIDialogManager.CurrentDialog is DailyBonusPopup { DialogState: ZoUIDialogState.OnShowed })
            {
                run.Tap("Bg/btn_get");
                run.WaitUntil(() => ZoUIDialogManager.CurrentDialog is not DailyBonusPopup, "the login card to close");
            }
            else if (ZoUIDialogManager.CurrentDialog is PopupBase or RulesDialog && ZoUIDialogManager.CurrentDialog.DialogState == ZoUIDialogState.OnShowed)
                run.Press(Key.Escape);
            run.Step();
            quiet = ZoUIDialogManager.IsIdle && !GlobalEventInterrupter.IsEventInterrupted() ? quiet + 1 : 0;
        }
    }

    /// <summary>Replaces the schedule, for this launch, with automatic rows of these names: in this order, once a day each.</summary>
    [Step("schedule")]
    private static void Schedule(GameRun run, string[] names)
    {
        var rows = PopupManager.Instance.PopupDataConfigs;
        rows.Clear();
        rows.AddRange(names.Select((name, index) => new PopupDataConfig
        {
            id = index + 1, priority = index + 1, resourceName = name, needAutoPopup = true, displayCountPerDay = 1,
        }).Reverse());
    }
}

/*
 * Decides when the task dialog opens by itself and closes a period that has run out. CheckPeriod
 * either calls the continuation itself or gives it to the dialog, so the caller's sequence goes on
 * in each case.
 */
namespace LadleLane.Game;

/// <summary>The task dialog opens by itself for a phase reward, also for one that a finished period has left.</summary>
public sealed class DailyTaskRules() : EventRules<DailyTaskDialog>(ScheduleName.DailyTask)
{
    public override PeriodCheck Turn => PeriodCheck.DailyTask;

    private static DailyTaskDataManager Tasks => DailyTaskDataManager.Instance;

    public override bool IsPopupDue(PopupDataConfig row) =>
        base.IsPopupDue(row) && Tasks.ExistNotObtainedPhaseAward() && !DailyTaskDialog.NeedsTutorial;

    public override void CheckPeriod(Action next)
    {
        if (!PopupManager.Instance.IsActivityAvailable(ScheduleName.DailyTask) || !Tasks.IsPeriodOver)
        {
            next();
        }
        else if (Tasks.ExistNotObtainedPhaseAward())
        {
            // Tells the dialog that it opens only for the leftover rewards; the old data is kept
            // for it.
            Tasks.IsCheckAwardAction = true;
            DailyTaskDialog.Show(next);
        }
        else
        {
            // Nothing is left to collect, so the new period can start without showing the dialog.
            Tasks.ClearData();
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
            next();
        }
    }
}

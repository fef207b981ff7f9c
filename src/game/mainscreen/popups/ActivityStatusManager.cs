namespace LadleLane.Game;

/// <summary>Lets the events, one after the other, settle what their finished periods left behind.</summary>
public sealed class ActivityStatusManager : SingleTon<ActivityStatusManager>
{
    public void CheckActivityStatus(Action? complete)
    {
        var waiting = new Queue<EventRules>(EventRules.All.Where(rules => rules.Turn != PeriodCheck.None).OrderBy(rules => rules.Turn));
        CheckNext();

        void CheckNext()
        {
            if (waiting.TryDequeue(out var rules))
            {
                rules.CheckPeriod(CheckNext);
            }
            else
            {
                complete?.Invoke();
            }
        }
    }
}

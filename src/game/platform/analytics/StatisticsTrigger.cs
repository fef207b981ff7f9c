/*
 * Adds item uses to a saved counter and, once the new total is at least 50, asks StatisticsManager
 * to send the milestone event.
 */
namespace LadleLane.Game;

/// <summary>Counts item uses and reports the player who has used fifty.</summary>
public class StatisticsTrigger : ZoSingleton<StatisticsTrigger>
{
    private const int ItemUseMilestone = 50;

    public void TriggerItemUse(int count)
    {
        if (count <= 0)
        {
            return;
        }

        StatisticsManager.Instance.IncreaseEventCount(StatisticsCounter.ItemsUsed, count);
        // One call can jump past the mark, as 48 plus 5 gives 53, so equality would miss it. Later
        // uses ask again, and StatisticsManager decides by the event name's first digit whether to
        // send.
        if (StatisticsManager.Instance.GetEventCount(StatisticsCounter.ItemsUsed) >= ItemUseMilestone)
        {
            StatisticsManager.Send(Enum_CD19_Statistics_event_description.累计使用50次道具用户);
        }
    }
}

namespace LadleLane.Game;

/// <summary>The order in which the events settle their finished periods when the player arrives on the map.</summary>
public enum PeriodCheck
{
    None,
    DailyTask,
    EndlessChallenge,
    GoldenTicket,
    CookingCompetition,
    MiniLeaderBoard,
    Season,
}

namespace LadleLane.Game;

/// <summary>Which of the live events take part in a level's popups.</summary>
internal static class LevelEvents
{
    // LATER(MiniLeaderBoardManager): => MiniLeaderBoardManager.Instance.IsActAvailable();
    public static bool RaceOpen => false;

    public static string TimeLeft(PopupDataConfig row) =>
        ZoTimeSystem.Instance.TimeSpanFormat(Math.Max(0, row.GetLeftCountDownTime()));
}

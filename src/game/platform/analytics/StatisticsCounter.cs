namespace LadleLane.Game;

/// <summary>The saved counters by which callers decide when a milestone event is due.</summary>
public static class StatisticsCounter
{
    public const int Purchases = 8001;
    public const int VideosWatched = 8002;
    public const int DecorationsBoughtWithMoney = 8003;
    public const int StaminaBoughtWithDiamonds = 8004;
    public const int ItemsBoughtWithDiamonds = 8005;
    public const int UpgradesFinishedWithDiamonds = 8006;
    public const int ItemsUsed = 8007;
    public const int TimesDiamondsSpent = 8008;
    public const int DiamondsSpent = 8009;
    public const int MainLevelsPassed = 8010;
}

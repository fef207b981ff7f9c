namespace LadleLane.Game;

/// <summary>A flying daily-task point.</summary>
public class ZoDailyTaskScoreAni : ZoIconAni;

namespace LadleLane.Game;

/// <summary>One of the three win streaks, as the level popups count it.</summary>
public sealed class LevelStreak
{
    public static readonly LevelStreak Cake = new(1400006, 101, StatId.CakePhase, StatId.CakeWins);
    public static readonly LevelStreak IceCream = new(1400010, 102, StatId.IceCreamPhase, StatId.IceCreamWins);
    public static readonly LevelStreak Music = new(1400032, 103, StatId.MusicFestivalPhase, StatId.MusicFestivalWins);

    private static readonly LevelStreak[] All = [Cake, IceCream, Music];

    private readonly int scheduleId, activityType, phaseStat, winsStat;

    private LevelStreak(int scheduleId, int activityType, int phaseStat, int winsStat) =>
        (this.scheduleId, this.activityType, this.phaseStat, this.winsStat) = (scheduleId, activityType, phaseStat, winsStat);

    public int Phase
    {
        get => Math.Max(1, Stats.Get(phaseStat));
        set => Stats.Set(phaseStat, value);
    }

    public int Wins
    {
        get => Stats.Get(winsStat);
        set => Stats.Set(winsStat, value);
    }

    /// <summary>Where the streak stood before the last win or loss; the tags animate from there.</summary>
    public (int Phase, int Wins) Before { get; private set; }

    /// <summary>The rewards by phase, then by the wins they need.</summary>
    public List<WinStreakConfig> Rows =>
        [.. ConfigTable.Rows<WinStreakConfig>().Where(row => row.ActivityType == activityType).OrderBy(row => (row.phase, row.level))];

    private static SGameLevelStats Stats => SGameLevelStats.Instance;

    public static LevelStreak? Of(PopupDataConfig row) => Array.Find(All, streak => streak.scheduleId == row.id);

    /// <summary>A loss breaks all three streaks, whichever of them are running; their phases stay.</summary>
    public static void CountLoss(List<PopupDataConfig> running)
    {
        if (running.Exists(row => Of(row) == Cake))
            OVTPro_SGameEvent.Instance.SendEvent_LevelEnterWinningstreak(false);
        Array.ForEach(All, streak => streak.Break());
    }

    public void Break()
    {
        Before = (Phase, Wins);
        Stats.Delete(winsStat);
    }

    /// <summary>Adds the level just won, if the event had begun by that level.</summary>
    public bool CountWin(PopupDataConfig row)
    {
        var run = Zo_FightManager.Instance;
        if (!row.IsActiveWin(run.WorldId, run.DazizedId, run.Level, run.Star))
            return false;
        if (this == Cake)
            OVTPro_SGameEvent.Instance.SendEvent_LevelEnterWinningstreak(true);
        Before = (Phase, Wins);
        Wins++;
        if (this != IceCream)
            CheckWinPhase();
        // LATER(WinStreakDataManager): else WinStreakDataManager.Instance.procressIceCreamRewards();
        return true;
    }

    /// <summary>A complete phase opens the next at 0 wins. In the last one the cake counts on and the festival stays at its target.</summary>
    private void CheckWinPhase()
    {
        var rows = Rows;
        if (rows.FindLast(row => row.phase == Phase) is not { } last || Wins < last.level)
            return;
        if (rows.Find(row => row.phase > last.phase) is { } next)
            (Phase, Wins) = (next.phase, 0);
        else if (this == Music)
            Wins = last.level;
    }
}

namespace LadleLane.Game;

/// <summary>One of the three win streaks, as the level popups count it.</summary>
public sealed class LevelStreak
{
    public static readonly LevelStreak Cake = new(1400006, StreakType.Cake);
    public static readonly LevelStreak Icecream = new(1400010, StreakType.IceCream);
    public static readonly LevelStreak Music = new(1400032, StreakType.MusicFestival);

    private static readonly LevelStreak[] _all = [Cake, Icecream, Music];

    private readonly int _scheduleId;
    private readonly Enum_WinStreakConfig_ActivityType type;

    private LevelStreak(int scheduleId, Enum_WinStreakConfig_ActivityType type) => (this._scheduleId, this.type) = (scheduleId, type);

    public (int Phase, int Wins) Now => (Counters.Phase, Counters.Wins);

    /// <summary>Where the streak stood before the last win or loss; the tags animate from there.</summary>
    public (int Phase, int Wins) Before { get; private set; }

    /// <summary>The rewards by phase, then by the wins they need.</summary>
    public List<WinStreakConfig> Rows => WinStreakDataManager.Instance.GetActivityData(type);

    /// <summary>Giving up the running level would break it.</summary>
    public bool IsAtStake => Zo_ActFightDropContainer.IsBlueLevel && Counters.Wins > 0;

    private StreakCounters Counters => StreakCounters.Of(type)!;

    public static LevelStreak? Of(PopupDataConfig row) => Array.Find(_all, streak => streak._scheduleId == row.id);

    /// <summary>A loss breaks all three streaks, whichever of them are running; their phases stay.</summary>
    public static void CountLoss(List<PopupDataConfig> running)
    {
        if (running.Exists(row => Of(row) == Cake))
            OVTPro_SGameEvent.Instance.SendEvent_LevelEnterWinningstreak(false);
        Array.ForEach(_all, streak => streak.Break());
    }

    public void Break()
    {
        Before = Now;
        Counters.ClearWins();
    }

    /// <summary>Adds the level just won, if the event had begun by that level.</summary>
    public bool CountWin(PopupDataConfig row)
    {
        var run = Zo_FightManager.Instance;
        if (!row.IsActiveWin(run.WorldId, run.DazizedId, run.Level, run.Star))
            return false;
        if (this == Cake)
            OVTPro_SGameEvent.Instance.SendEvent_LevelEnterWinningstreak(true);
        Before = Now;
        Counters.Wins++;
        if (this == Icecream)
            WinStreakDataManager.Instance.procressIceCreamRewards();
        else
            CheckWinPhase();
        return true;
    }

    /// <summary>A complete phase opens the next at 0 wins. In the last one the cake counts on and the festival stays at its target.</summary>
    private void CheckWinPhase()
    {
        if (Rows.FindLast(row => row.phase == Counters.Phase) is not { } last || Counters.Wins < last.level)
            return;
        if (Rows.Find(row => row.phase > last.phase) is { } next)
            (Counters.Phase, Counters.Wins) = (next.phase, 0);
        else if (this == Music)
            Counters.Wins = last.level;
    }
}

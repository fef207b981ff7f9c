/*
 * Ties each win-streak event to its statistic ids and reads or writes them through
 * SGameLevelStats, so the instances hold no progress themselves.
 */
namespace LadleLane.Game;

/// <summary>The level statistics in which one win-streak event counts.</summary>
public sealed class StreakCounters(int phaseStat, int winsStat, int entriesStat)
{
    public static readonly StreakCounters Cake = new(StatId.CakePhase, StatId.CakeWins, StatId.CakePhaseEntries);
    public static readonly StreakCounters IceCream = new(StatId.IceCreamPhase, StatId.IceCreamWins, StatId.IceCreamPhaseEntries);

    /// <summary>
    /// WinStreakDataManager.ResetPhaseData compares with this instance by reference, so Of must
    /// return it, not a copy.
    /// </summary>
    public static readonly StreakCounters MusicFestival =
        new(StatId.MusicFestivalPhase, StatId.MusicFestivalWins, StatId.MusicFestivalPhaseEntries);

    /// <summary>The current phase, from 1.</summary>
    public int Phase { get => Math.Max(Stats.Get(phaseStat), 1); set => Stats.Set(phaseStat, value); }

    /// <summary>The wins in a row since the phase began.</summary>
    public int Wins { get => Stats.Get(winsStat); set => Stats.Set(winsStat, value); }

    private static SGameLevelStats Stats => SGameLevelStats.Instance;

    /// <summary>
    /// Null for other types; WinStreakDataManager then falls back to phase 1 and 0 wins.
    /// </summary>
    public static StreakCounters? Of(Enum_WinStreakConfig_ActivityType type) => type switch
    {
        StreakType.Cake => Cake,
        StreakType.IceCream => IceCream,
        StreakType.MusicFestival => MusicFestival,
        _ => null,
    };

    /// <summary>
    /// Leaves the phase entries alone; WinStreakDataManager.ResetAwardStatus clears those.
    /// </summary>
    public void Restart()
    {
        Wins = 0;
        Phase = 1;
    }

    public void ClearWins() => Stats.Delete(winsStat);

    public void ClearEntries() => Stats.DeleteAll(entriesStat);
}

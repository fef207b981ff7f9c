/*
 * Tells whether a streak reward is reached and whether it was claimed. The claim is a bool in the
 * user's store under the prefix plus the row id, so changing either loses track of earlier claims.
 */
namespace LadleLane.Game;

public sealed partial class WinStreakConfig
{
    public const string WinStreakAwardObtainPrefix = "WinStreakAwardObtainPrefix_";

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public bool IsAwardObtained() => Store.ReadBool(WinStreakAwardObtainPrefix + id);

    public void SetAwardObtained() => Store.WriteBool(WinStreakAwardObtainPrefix + id, true);

    public void ResetAwardStatus() => Store.WriteBool(WinStreakAwardObtainPrefix + id, false);

    /// <summary>Whether the streak has reached the row.</summary>
    public bool isAwardAvailable()
    {
        var streak = StreakCounters.Of(ActivityType_enum);
        // Earlier phases count as reached whatever the wins, except for IceCream: phase 1, level 5
        // passes at streak phase 2 with 0 wins.
        return streak is null ? level <= 0 : streak.Wins >= level || (ActivityType_enum != StreakType.IceCream && phase < streak.Phase);
    }

    /// <summary>Reached and not yet claimed.</summary>
    public bool IsAwardWaiting() => isAwardAvailable() && !IsAwardObtained();
}

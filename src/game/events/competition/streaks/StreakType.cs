/*
 * Aliases the config enum's members as constants, which lets the switch in StreakCounters.Of use
 * them as case patterns.
 */
namespace LadleLane.Game;

/// <summary>The win-streak events under English names.</summary>
public static class StreakType
{
    public const Enum_WinStreakConfig_ActivityType Cake = Enum_WinStreakConfig_ActivityType.叠蛋糕;
    public const Enum_WinStreakConfig_ActivityType IceCream = Enum_WinStreakConfig_ActivityType.冰激凌挑战;
    public const Enum_WinStreakConfig_ActivityType MusicFestival = Enum_WinStreakConfig_ActivityType.音乐节;
}

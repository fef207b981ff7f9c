/*
 * Names members of Enum_CD0_GEnum_stats as ints, for reading and writing the counters. The capital
 * letters in some member names mark the parts that such a counter is kept by, such as a kitchen
 * and a phase, and the count itself.
 */
namespace LadleLane.Game;

/// <summary>Ids of the counters that the game keeps in <see cref="SGameLevelStats"/>.</summary>
public static partial class StatId
{
    public const int LevelStarts = (int)Enum_CD0_GEnum_stats.关卡A_B总开始次数C;

    /// <summary>
    /// Each of the three streak events has the same four counters: state, phase, wins, and entries
    /// for each phase. A further event would need its own four.
    /// </summary>
    public const int CakeState = (int)Enum_CD0_GEnum_stats.连胜蛋糕活动状态;
    public const int CakePhase = (int)Enum_CD0_GEnum_stats.连胜蛋糕活动连胜阶段数;
    public const int CakeWins = (int)Enum_CD0_GEnum_stats.连胜蛋糕活动连胜统计次数;
    public const int CakePhaseEntries = (int)Enum_CD0_GEnum_stats.当前连胜蛋糕活动阶段数A_次数B;

    public const int IceCreamState = (int)Enum_CD0_GEnum_stats.连胜冰淇淋活动状态;
    public const int IceCreamPhase = (int)Enum_CD0_GEnum_stats.连胜冰淇淋活动连胜阶段数;
    public const int IceCreamWins = (int)Enum_CD0_GEnum_stats.连胜冰淇淋活动连胜统计次数;
    public const int IceCreamPhaseEntries = (int)Enum_CD0_GEnum_stats.当前连胜冰淇淋活动阶段数A_次数B;

    public const int MusicFestivalState = (int)Enum_CD0_GEnum_stats.连胜音乐节活动状态;
    public const int MusicFestivalPhase = (int)Enum_CD0_GEnum_stats.连胜音乐节活动连胜阶段数;
    public const int MusicFestivalWins = (int)Enum_CD0_GEnum_stats.连胜音乐节活动连胜统计次数;
    public const int MusicFestivalPhaseEntries = (int)Enum_CD0_GEnum_stats.当前连胜音乐节活动阶段数A_次数B;

    public const int YachtKitchen = (int)Enum_CD0_GEnum_stats.当前游艇活动餐厅_A;
    public const int YachtLevel = (int)Enum_CD0_GEnum_stats.当前游艇活动餐厅关卡_ID;
    public const int YachtPhaseEntries = (int)Enum_CD0_GEnum_stats.当前游艇活动餐厅A_阶段B_次数C;
    public const int YachtGuidedLevel = (int)Enum_CD0_GEnum_stats.当前游艇活动餐厅_A完成引导的关卡B;
    /// <summary>
    /// The two ad counters are meant for one day: a timestamp and the number of ads watched.
    /// </summary>
    public const int YachtAdTime = (int)Enum_CD0_GEnum_stats.当日游艇活动看广告时间戳;
    public const int YachtAdCount = (int)Enum_CD0_GEnum_stats.当日游艇活动看广告次数;
    public const int YachtInLevel = (int)Enum_CD0_GEnum_stats.当前游艇活动是否进入战斗;
}

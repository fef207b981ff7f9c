/*
 * Names the single mishaps and tests a lose condition against one of them. The codes are not bit
 * flags: 4 means angry or burnt, so combinations must be listed in Forbids.
 */
namespace LadleLane.Game;

/// <summary>The three things a level may forbid, and which lose conditions include them.</summary>
public static class Mishap
{
    public const Enum_CF2_1_lc None = Enum_CF2_1_lc.无;
    public const Enum_CF2_1_lc Angry = Enum_CF2_1_lc.生气;
    public const Enum_CF2_1_lc Burnt = Enum_CF2_1_lc.烤糊;
    public const Enum_CF2_1_lc Trashed = Enum_CF2_1_lc.垃圾;

    /// <summary>
    /// The drawn conditions 11 to 13 forbid nothing here, just like None.
    /// </summary>
    public static bool Forbids(this Enum_CF2_1_lc condition, Enum_CF2_1_lc mishap) => condition switch
    {
        Angry or Burnt or Trashed => mishap == condition,
        Enum_CF2_1_lc.生气_烤糊 => mishap is Angry or Burnt,
        Enum_CF2_1_lc.生气_垃圾 => mishap is Angry or Trashed,
        Enum_CF2_1_lc.烤糊_垃圾 => mishap is Burnt or Trashed,
        Enum_CF2_1_lc.生气_烤糊_垃圾 => true,
        _ => false,
    };
}

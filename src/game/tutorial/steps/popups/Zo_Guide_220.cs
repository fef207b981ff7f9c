/*
 * Starts from the level popup at (1, 1, 6, 1) if step 220 is pending, then opens the upgrades.
 */
namespace LadleLane.Game;

/// <summary>The second visit to the upgrades.</summary>
public sealed class Zo_Guide_220() : OpenUpgradesStep(220)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, Zo_Popup_Level popLevel) =>
        StartIf<Zo_Guide_220>((worldId, dazizedId, level, star) == (1, 1, 6, 1) && IsPending(220), popLevel);
}

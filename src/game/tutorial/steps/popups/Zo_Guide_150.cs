/*
 * Starts from the level popup at (1, 1, 5, 1) if step 150 is pending, then opens the upgrades.
 */
namespace LadleLane.Game;

/// <summary>The first visit to the upgrades.</summary>
public sealed class Zo_Guide_150() : OpenUpgradesStep(150)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, Zo_Popup_Level popLevel) =>
        StartIf<Zo_Guide_150>((worldId, dazizedId, level, star) == (1, 1, 5, 1) && IsPending(150), popLevel);
}

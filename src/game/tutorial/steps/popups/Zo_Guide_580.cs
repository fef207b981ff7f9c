/*
 * Starts from the level popup at (1, 2, 13, 1); BoosterStep does the selecting and the gift.
 */
namespace LadleLane.Game;

/// <summary>Introduces double income.</summary>
public sealed class Zo_Guide_580() : BoosterStep(580, ItemId.DoubleIncome)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, Zo_Popup_Level popLevel) =>
        StartIf<Zo_Guide_580>((worldId, dazizedId, level, star) == (1, 2, 13, 1), popLevel);
}

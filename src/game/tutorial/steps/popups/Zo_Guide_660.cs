/*
 * Starts from the level popup at (1, 2, 23, 1); BoosterStep does the selecting and the gift.
 */
namespace LadleLane.Game;

/// <summary>Introduces automatic serving.</summary>
public sealed class Zo_Guide_660() : BoosterStep(660, ItemId.AutoServe)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, Zo_Popup_Level popLevel) =>
        StartIf<Zo_Guide_660>((worldId, dazizedId, level, star) == (1, 2, 23, 1), popLevel);
}

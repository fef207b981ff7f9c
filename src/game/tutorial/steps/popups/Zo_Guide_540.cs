/*
 * Starts from the level popup at (1, 2, 6, 1); BoosterStep does the selecting and the gift.
 */
namespace LadleLane.Game;

/// <summary>Introduces instant cooking.</summary>
public sealed class Zo_Guide_540() : BoosterStep(540, ItemId.InstantCook)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, Zo_Popup_Level popLevel) =>
        StartIf<Zo_Guide_540>((worldId, dazizedId, level, star) == (1, 2, 6, 1), popLevel);
}

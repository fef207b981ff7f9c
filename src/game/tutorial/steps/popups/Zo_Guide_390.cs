/*
 * Starts from the level popup at (1, 1, 13, 1); BoosterStep does the selecting and the gift.
 */
namespace LadleLane.Game;

/// <summary>Introduces the super cooker.</summary>
public sealed class Zo_Guide_390() : BoosterStep(390, ItemId.SuperCooker)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, Zo_Popup_Level popLevel) =>
        StartIf<Zo_Guide_390>((worldId, dazizedId, level, star) == (1, 1, 13, 1), popLevel);
}

/*
 * Starts a framed step on the top bar's mode node when the four numbers are 1, 1, 6, 1, whatever
 * the level type.
 */
namespace LadleLane.Game;

/// <summary>The first level against the clock.</summary>
public sealed class Zo_Guide_230() : HudStep(230, HudPath.Mode, framed: true)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_230>((worldId, dazizedId, level, star) == (1, 1, 6, 1));
}

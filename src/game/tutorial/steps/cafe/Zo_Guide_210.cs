namespace LadleLane.Game;

/// <summary>The first level whose goal is dishes.</summary>
public sealed class Zo_Guide_210() : HudStep(210, HudPath.TargetIcon)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_210>((worldId, dazizedId, level, star) == (1, 1, 5, 1));
}

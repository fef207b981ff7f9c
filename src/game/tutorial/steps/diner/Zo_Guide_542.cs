namespace LadleLane.Game;

/// <summary>The first level in which nobody may leave angry.</summary>
public sealed class Zo_Guide_542() : HudStep(542, HudPath.Condition)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_542>((worldId, dazizedId, level, star) == (1, 2, 6, 3));
}

namespace LadleLane.Game;

/// <summary>The first level in which nothing may be thrown away.</summary>
public sealed class Zo_Guide_420() : HudStep(420, HudPath.Condition)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_420>((worldId, dazizedId, level, star) == (1, 1, 15, 1));
}

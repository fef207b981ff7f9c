namespace LadleLane.Game;

/// <summary>The first level in which nothing may burn.</summary>
public sealed class Zo_Guide_400() : HudStep(400, HudPath.Condition)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_400>((worldId, dazizedId, level, star) == (1, 1, 13, 1));
}

/*
 * Points at the goal's icon in level 7, then hands over to the step on the second order's like
 * mark.
 */
namespace LadleLane.Game;

/// <summary>The first level whose goal is likes.</summary>
public sealed class Zo_Guide_240() : HudStep(240, HudPath.TargetIcon)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_240>((worldId, dazizedId, level, star) == (1, 1, 7, 1));

    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_250>();
}

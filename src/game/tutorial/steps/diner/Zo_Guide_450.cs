/*
 * Starts the burger chain at world 1, dazizedId 2, level 1, star 1, and forwards the tap on the
 * patties to step 460.
 */
namespace LadleLane.Game;

/// <summary>The first burger begins with a patty.</summary>
public sealed class Zo_Guide_450() : SlotStep(450, TaughtDevice.Patties)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_450>((worldId, dazizedId, level, star) == (1, 2, 1, 1));

    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_460>();
}

/*
 * Starts at (1, 2, 4, 1), points at the second patience bar and frees the candy button, which step
 * 520 then has the player tap.
 */
namespace LadleLane.Game;

/// <summary>An impatient customer, whom a candy would help.</summary>
public sealed class Zo_Guide_510() : ItemStep(510, ItemId.Candy)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_510>((worldId, dazizedId, level, star) == (1, 2, 4, 1));

    public override void OnNext(Zo_Guide guide)
    {
        // The level is told to continue before step 520 is shown.
        Level.OnGuideTriggerContinue();
        Then<Zo_Guide_520>();
    }

    protected override void AddTargets()
    {
        PointAt(PatienceBar(HudPath.SecondPatience), PatienceSize);
        MakeButtonFree();
    }
}

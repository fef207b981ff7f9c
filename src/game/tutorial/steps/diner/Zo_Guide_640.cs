/*
 * Starts at (1, 2, 19, 1), points at the second patience bar and frees the wand's button for step
 * 650.
 */
namespace LadleLane.Game;

/// <summary>An order that the magic wand would fill.</summary>
public sealed class Zo_Guide_640() : ItemStep(640, ItemId.MagicWand)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_640>((worldId, dazizedId, level, star) == (1, 2, 19, 1));

    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_650>();

    protected override void AddTargets()
    {
        PointAt(PatienceBar(HudPath.SecondPatience), PatienceSize);
        // The returned node is ignored, so the button is freed but not pointed at.
        MakeButtonFree();
    }
}

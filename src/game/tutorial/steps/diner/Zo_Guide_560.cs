/*
 * Starts at (1, 2, 9, 1), highlights two patience bars and frees the cake button, which step 570
 * then has the player tap.
 */
namespace LadleLane.Game;

/// <summary>Two impatient customers, whom a cake would help.</summary>
public sealed class Zo_Guide_560() : ItemStep(560, ItemId.Cake)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_560>((worldId, dazizedId, level, star) == (1, 2, 9, 1));

    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_570>();

    protected override void AddTargets()
    {
        // Both bars become targets of this one step, each 220 by 220 and not autosized.
        foreach (string path in (string[])[HudPath.SecondPatience, HudPath.ThirdPatience])
            AddTarget(Enum_CD2_1_Guide_ht.高亮, PatienceBar(path), PatienceSize, PatienceSize, autosize: false);
        MakeButtonFree();
    }
}

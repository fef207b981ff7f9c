namespace LadleLane.Game;

/// <summary>The second level begins with the batter again.</summary>
public sealed class Zo_Guide_70() : SlotStep(70, TaughtDevice.Batter)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_70>((worldId, dazizedId, level, star) == (1, 1, 2, 1));

    public override void OnNext(Zo_Guide guide) => TapThen<Zo_Guide_80>();
}

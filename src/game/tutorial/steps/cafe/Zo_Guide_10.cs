namespace LadleLane.Game;

/// <summary>The guide welcomes the player to the first level.</summary>
public sealed class Zo_Guide_10() : TalkStep(10)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_10>((worldId, dazizedId, level, star) == (1, 1, 1, 1) && lt == LevelKind.Main);

    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_11>();
}

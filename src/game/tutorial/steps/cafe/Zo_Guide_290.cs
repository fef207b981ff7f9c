/*
 * Opens the combo chain, in which steps 300 to 340 follow.
 */
namespace LadleLane.Game;

/// <summary>The guide introduces combos.</summary>
public sealed class Zo_Guide_290 : TalkStep
{
    public Zo_Guide_290() : base(290) => StopClearHighlightWhenHide = true;

    /// <summary>
    /// The level type must be main too; StartIf also returns false when there is no overlay.
    /// </summary>
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        StartIf<Zo_Guide_290>((worldId, dazizedId, level, star) == (1, 1, 11, 1) && lt == LevelKind.Main);

    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_300>();
}

namespace LadleLane.Game;

/// <summary>The second level is started from its popup.</summary>
public sealed class Zo_Guide_62() : PlayButtonStep(62)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, Zo_Popup_Level popLevel) =>
        StartIf<Zo_Guide_62>((worldId, dazizedId, level, star) == (1, 1, 2, 1) && IsPending(62), popLevel);
}

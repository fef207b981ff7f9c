namespace LadleLane.Game;

/// <summary>Points at one thing on a map or in a popup.</summary>
public sealed class Zo_GuideMap : ScreenStep
{
    public static void Show(Node? target, int gt, Action? complete) => Start<Zo_GuideMap>([target], gt, complete);
}

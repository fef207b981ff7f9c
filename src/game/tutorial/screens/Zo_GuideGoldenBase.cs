namespace LadleLane.Game;

/// <summary>Points at one thing on the page of the pass.</summary>
public sealed class Zo_GuideGoldenBase : ScreenStep
{
    public static void Show(Node? target, int gt, Action? complete) => Start<Zo_GuideGoldenBase>([target], gt, complete);
}

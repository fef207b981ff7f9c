namespace LadleLane.Game;

/// <summary>The customers ran out before the goal was reached.</summary>
public sealed class Zo_Guide_790() : ShortfallStep(790, HudPath.Progress)
{
    public static bool OnCheck() => StartIf<Zo_Guide_790>(IsPending(790));
}

namespace LadleLane.Game;

/// <summary>The time ran out before the goal was reached.</summary>
public sealed class Zo_Guide_810() : ShortfallStep(810, HudPath.TargetIcon)
{
    public static bool OnCheck() => StartIf<Zo_Guide_810>(IsPending(810));
}

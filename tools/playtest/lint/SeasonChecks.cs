using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks what the seasons' rooms need of the content.</summary>
internal static class SeasonChecks
{
    [Check]
    private static void EveryFurnishingHasItsTemplate(Lint lint)
    {
        foreach (string address in DecorationManager.Instance.CheckDecorationResource())
            lint.Report(nameof(DecorationConfig), $"no template at \"{address}\"");
    }
}

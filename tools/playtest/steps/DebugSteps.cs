using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks of what the testers' panels change.</summary>
internal static class DebugSteps
{
    /// <summary>Waits until the map's progress stands at that level.</summary>
    [Step("expect-latest")]
    private static void ExpectLatest(GameRun run, string level)
    {
        var row = LevelRow.Parse(level);
        var place = new MapPosition(row.World, row.Kitchen, row.Level);
        run.WaitUntil(() => MapDataManager.Instance.LatestPosition == place, $"the map's progress at {level}");
    }
}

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

    /// <summary>Waits until every upgrade of a kitchen's main line stands at that star.</summary>
    [Step("expect-upgrades")]
    private static void ExpectUpgrades(GameRun run, string kitchen, int star)
    {
        var row = LevelRow.Parse(kitchen + "-1");
        var tables = run.Await(Zo_FightDataLoader.Instance.LoadDazizedData(row.World, row.Kitchen, LevelKind.Main))
            ?? throw new PlayFailure($"no level tables for {kitchen}");
        run.WaitUntil(
            () => tables.GetUpgradeConfigList()!.TrueForAll(upgrade => GUserFightData.Instance.GetUpgradeStar(row.World, row.Kitchen, upgrade.id) == star),
            $"every upgrade of {kitchen} at {star} stars");
    }
}

/*
 * Checks the map tables from the world down to the stage, and then the schedule rows whose gates
 * point at map levels. WorldsAreWhole reads a world's stages and levels, attaches them to a copy
 * of each of its kitchens and passes that to CheckKitchen, which needs them attached.
 * ScheduleRowsCanBeJudged reads the same level tables to see whether a gate names a real level.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks of what the map's rules take for granted in its tables, and of the schedule that names its levels.</summary>
internal static class MapTableChecks
{
    private const int LevelNumbersPerWorld = 120;

    [Check]
    private static void WorldsAreWhole(Lint lint)
    {
        // The pair must be unique because other code picks a kitchen by it, such as the Single in
        // LevelPopupChecks.
        lint.RequireUnique(TableChecks.Rows<MapDazizedConfig>(), row => (row.world, row.dazized));
        foreach (var (index, world) in TableChecks.Rows<MapWorldConfig>().Index())
        {
            string where = $"world {world.world_id}";
            lint.Require(world.world_id == index + 1, where, "world ids run from 1 without gaps");
            lint.RequireText(world.name, where);

            var (stages, levels) = (Rows<MapStageConfig>(world.world_id), Rows<MapLevelConfig>(world.world_id));
            // Each world has a block of 120 global numbers, counted from its place in the table.
            // The first starts at 1 and the second at 121, so a second world with 80 levels must
            // number them 121 to 200 in file order.
            var numbers = Enumerable.Range(LevelNumbersPerWorld * index + 1, levels.Count);
            lint.Require(levels.Select(level => level.level).SequenceEqual(numbers), where, "the global level numbers are not consecutive");
            lint.Require(stages.Select(stage => stage.id).SequenceEqual(Enumerable.Range(1, stages.Count)),
                where, "stage ids do not rise from 1");
            // Attach ties stages and levels to the row, so it is done on a clone to leave the
            // table's own row as it was.
            foreach (var kitchen in
                TableChecks.Rows<MapDazizedConfig>().Where(row => row.world == world.world_id).Select(row => row.Clone()))
            {
                kitchen.Attach(stages, levels);
                CheckKitchen(lint, kitchen);
            }
        }
    }

    [Check]
    private static void ScheduleRowsCanBeJudged(Lint lint)
    {
        var rows = TableChecks.Rows<PopupDataConfig>();
        lint.RequireUnique(rows, row => row.id);
        lint.RequireUnique(rows, row => row.resourceName);
        foreach (var row in rows)
        {
            string where = $"PopupDataConfig {row.resourceName}";
            // The tuple is thrown away; building it makes each member read its field, so that a
            // value which cannot be read shows up here.
            lint.RequireReadable(where, () =>
                _ = (row.CountDown, row.IsProductInAvailableScope(), row.IsAvailableWeekDay(), row.GetWinStreakRewardLevel()));
            lint.Require(!row.availableScope.Contains("0229"), where, "not every year has this day");
            lint.Require(row.DisplayRefreshType == 0 || Enum.IsDefined(row.DisplayRefreshType_enum), where, "no such refresh period");
            // One limit is enough: counts of 0 a day and 3 a session pass, 0 and 0 do not.
            bool isPaced = row.availableLevel != "" && (row.displayCountPerDay, row.displayCountPerSession) != (0, 0);
            lint.Require(!row.needAutoPopup || isPaced, where, "an automatic popup needs a level gate and a show limit");

            row.GetAvailableLevel(out int world, out int kitchen, out int level, out int stars);
            // The stars are tested first, so a gate without them fails before any level table is
            // read.
            bool exists = stars > 0 && Rows<MapLevelConfig>(world).Exists(gate => (gate.dazized, gate.dazized_level) == (kitchen, level));
            lint.Require(row.availableLevel == "" || exists, where, $"the gate \"{row.availableLevel}\" is no level with stars");

            lint.Require(row.ref_product_id == "" || ShopDataConfig.Find(row.ref_product_id) is not null, where, "no such product");
        }
    }

    private static void CheckKitchen(Lint lint, MapDazizedConfig kitchen)
    {
        string where = $"kitchen {kitchen.world}-{kitchen.dazized}";
        lint.RequireText(kitchen.name, where);
        lint.RequireText(kitchen.cn_name, where);
        if (kitchen.StageConfigs.Count == 0)
        {
            // A kitchen may lack stages while it is marked closed or its date lies ahead. The rest
            // of the method compares stages, so it ends here either way.
            lint.Require(kitchen.closed == 1 || TableDate.Parse(kitchen.availableDate) > Host.Clock.Now,
                where, "it is open and has no stages");
            return;
        }

        // Both ends of a stage count, so levels 6 to 10 give 10 - 6 + 1 = 5 numbers. Comparing the
        // sequences catches gaps, overlaps and wrong order: stages 1-5 and 5-10 name level 5 twice
        // and are reported.
        var covered = kitchen.StageConfigs.SelectMany(stage => Enumerable.Range(stage.MinLevel, stage.MaxLevel - stage.MinLevel + 1));
        lint.Require(covered.SequenceEqual(kitchen.LevelDictionary.Keys), where, "its stages do not cover its levels");
        lint.Require(kitchen.StageConfigs.Sum(stage => stage.key_count) == kitchen.GetTotalKeyCount(),
            where, "its stages ask other keys than it counts");
        foreach (var stage in kitchen.StageConfigs)
        {
            // A stage must ask for exactly the keys its levels give at full stars. Three levels
            // giving 3 keys each need a key_count of 9.
            int keys = stage.LevelConfigs.Sum(level => level.GetKeyCountOfStarGrade(GUserMapData.MaxStars));
            lint.Require(keys == stage.key_count, where, $"stage {stage.id} asks {stage.key_count} keys and gives {keys}");
            lint.RequireItems(stage.props, where);
        }
    }

    /// <summary>
    /// Reads a world's table by the name of the row type, such as
    /// GameMap/world_2/CD/MapStageConfig. A missing table gives an empty list, so a gate in an
    /// unknown world is reported as no level and does not end the check.
    /// </summary>
    private static List<TRow> Rows<TRow>(int world)
    {
        string address = $"GameMap/world_{world}/CD/{typeof(TRow).Name}";
        return Assets.Exists(address) ? [.. Lint.Rows(address).Select(row => Json.Read<TRow>(row.ToJsonString())!)] : [];
    }
}

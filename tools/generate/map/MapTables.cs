/*
 * Numbers the map's worlds and kitchens by their place in the design and writes them out as JSON
 * tables. Write puts out one table of worlds and one of kitchens, then a stage and a level table
 * for each world that has kitchens. RowsOf builds those last two in one walk, since stage ids and
 * level numbers count on from the rows already added. Reordering the design therefore renumbers
 * what follows.
 */
namespace LadleLane.Generate;

/// <summary>Turns <see cref="MapDesign"/> into the world, kitchen, stage and level tables.</summary>
internal static class MapTables
{
    /// <summary>
    /// World 1 takes 1 to 120 and world 2 starts at 121; a world with more levels than this would
    /// run into the next one's numbers.
    /// </summary>
    private const int LevelNumbersPerWorld = 120;
    private const int SecondStarDiamonds = 1;
    private const int ThirdStarDiamonds = 2;

    public static void Write(ContentWriter content)
    {
        var worlds = Numbered(MapDesign.Worlds);
        content.Table("cd/assets/mapworldconfig.json", worlds.Select(world => new MapWorldConfig
        {
            world_id = world.Number, name = world.Design.Name, coin = world.Design.Coins, availableDate = world.Design.OpensOn,
        }));
        content.Table("cd/assets/mapdazizedconfig.json", worlds.SelectMany(world =>
            Numbered(world.Design.Kitchens).Select(kitchen => KitchenRow(world.Number, kitchen.Number, kitchen.Design))));

        // A world without kitchens keeps its row in the world table but gets no stage or level
        // tables.
        foreach (var (number, world) in worlds.Where(world => world.Design.Kitchens.Length > 0))
        {
            var (stages, levels) = RowsOf(number, world);
            content.Table($"gamemap/world_{number}/cd/mapstageconfig.json", stages);
            content.Table($"gamemap/world_{number}/cd/maplevelconfig.json", levels);
        }
    }

    public static (List<MapStageConfig> Stages, List<MapLevelConfig> Levels) RowsOf(int worldNumber, MapDesign.World world)
    {
        List<MapStageConfig> stages = [];
        List<MapLevelConfig> levels = [];
        foreach (var (kitchenNumber, kitchen) in Numbered(world.Kitchens))
        {
            // Levels count from 1 again in each kitchen, so stages of 8, 8 and 9 levels become
            // 1_8, 9_16 and 17_25.
            var first = 1;
            foreach (var (count, gift) in kitchen.Stages)
            {
                stages.Add(new MapStageConfig
                {
                    id = stages.Count + 1, dazized_id = kitchenNumber, stageLevels = $"{first}_{first + count - 1}", key_count = count,
                    diamond = gift.Diamonds, coin = gift.Coins, props = gift.Items,
                });
                foreach (var level in Enumerable.Range(first, count))
                {
                    // The count runs on through a world's kitchens: after a first kitchen of 15
                    // levels, level 1 of the second is number 16.
                    var globalNumber = LevelNumbersPerWorld * (worldNumber - 1) + levels.Count + 1;
                    levels.Add(LevelRow(globalNumber, kitchenNumber, level, kitchen.KeyGrades.GetValueOrDefault(level, 1)));
                }

                first += count;
            }
        }

        return (stages, levels);
    }

    private static List<(int Number, T Design)> Numbered<T>(T[] designs) => [.. designs.Select((design, index) => (index + 1, design))];

    /// <summary>
    /// The id packs both numbers, so kitchen 2 of world 1 is 102; ids stay distinct while a world
    /// has fewer than 100 kitchens.
    /// </summary>
    private static MapDazizedConfig KitchenRow(int world, int number, MapDesign.Kitchen kitchen) => new()
    {
        id = world * 100 + number, world = world, dazized = number, name = kitchen.Name, cn_name = kitchen.Name,
        diamond = kitchen.Welcome.Diamonds, coin = kitchen.Welcome.Coins, props = kitchen.Welcome.Items,
        closed = kitchen.IsClosed ? 1 : 0, availableDate = kitchen.OpensOn,
    };

    // A grade shows diamonds only where it has no key.
    private static MapLevelConfig LevelRow(int globalNumber, int kitchen, int level, int keyGrade) => new()
    {
        level = globalNumber, dazized = kitchen, dazized_level = level,
        key_count_lv1 = keyGrade == 1 ? 1 : 0, key_count_lv2 = keyGrade == 2 ? 1 : 0, key_count_lv3 = keyGrade == 3 ? 1 : 0,
        diamond_lv2 = keyGrade == 2 ? 0 : SecondStarDiamonds, diamond_lv3 = keyGrade == 3 ? 0 : ThirdStarDiamonds,
    };
}

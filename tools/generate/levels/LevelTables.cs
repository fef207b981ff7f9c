/*
 * Finds the kitchen designs by reflection and writes each one's tables, then one table of customer
 * looks for all kitchens. WriteKitchen first simulates the player's progress, then builds the
 * level rows from it, and needs both for the upgrade rows.
 */
namespace LadleLane.Generate;

/// <summary>Writes the tables of every <see cref="KitchenDesign"/>, and the list of who visits which kitchen.</summary>
internal static class LevelTables
{
    private static readonly int[] _defaultLooks = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    public static void Write(ContentWriter content)
    {
        // A new design needs no registration, only a public constructor without parameters.
        // Sorting makes the output independent of the order in which reflection lists the types.
        var designs = typeof(KitchenDesign).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(KitchenDesign)) && !type.IsAbstract)
            .Select(type => (KitchenDesign)Activator.CreateInstance(type)!)
            .OrderBy(design => (design.Plan.World, design.Plan.Kitchen, design.Plan.Kind))
            .ToList();
        foreach (var design in designs)
            WriteKitchen(content, design);

        // Plans without looks get no row. Where several plans of one kitchen have looks, the first
        // in Kind order wins. The default row for world 0, kitchen 0 is put in front and so gets
        // id 1.
        var visitors = designs.Select(design => design.Plan).Where(plan => plan.Looks.Length > 0)
            .DistinctBy(plan => (plan.World, plan.Kitchen))
            .Select(plan => (plan.World, plan.Kitchen, plan.Looks)).Prepend((World: 0, Kitchen: 0, Looks: _defaultLooks));
        content.Table("dazizedfight/cd/cf0_7.json", visitors.Select((row, index) =>
            new CF0_7 { id = index + 1, w = row.World, k = row.Kitchen, p1 = string.Join(';', row.Looks) }));
    }

    private static void WriteKitchen(ContentWriter content, KitchenDesign design)
    {
        var plan = design.Plan;
        string address = string.Format(Zo_FightDataLoader.GetDataPath(plan.World, plan.Kitchen, plan.Kind), plan.World, plan.Kitchen);
        // The path must begin with this prefix, which is cut off by length alone.
        string folder = address["Assets/Dazized/".Length..].ToLowerInvariant();
        var progress = new Progression(design);
        var levels = new LevelRows(design, progress);

        // Rows are numbered as they are enumerated, which works here because the LevelRows
        // constructor has already added its parameters.
        content.Table($"{folder}/cf1.json", levels.Parameters.Rows);
        content.Table($"{folder}/cf2_1.json", levels.Rows);
        content.Table($"{folder}/cf2_2.json", levels.Details);
        content.Table($"{folder}/cf3.json", design.Devices.Select(device => device.Row).OrderBy(row => row.id));
        content.Table($"{folder}/cf4.json", design.Foods.OrderBy(row => row.id));
        content.Table($"{folder}/cf5.json", design.Recipes);
        content.Table($"{folder}/cf6.json",
            design.Upgrades.Select(upgrade => upgrade.ToRow(design, progress, levels)).OrderBy(row => row.id));
        if (design.Scripts.Count > 0)
            content.Table($"{folder}/cf9.json", design.Scripts.OrderBy(row => row.id));
    }
}

/*
 * Loads the tables of the kitchens found among the content files and reports rows that break the
 * rules between tables, such as a recipe naming an unknown food. The static check works in two
 * passes: it first loads the kitchens, then works out their lessons together and runs CheckAll on
 * one instance per kitchen. An instance holds the tables, the template and the lessons of its
 * kitchen, and its findings go to the shared lint under the kitchen's folder.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks that each kitchen's tables obey the rules that the level relies on but does not enforce.</summary>
internal sealed partial class KitchenTableChecks(Lint lint, Zo_FightConfig tables, Zo_FightLvMono templates, string where)
{
    private const int LeastLooks = 5, MaxKitchenId = 9;

    private List<CF4> Foods => tables.m_CF4_Food!.data;
    private List<CF5> Recipes => tables.m_CF5_Craft!.data;
    private CF1.Helper Parameters => tables.m_CF1_Cfg!;

    [Check]
    private static void KitchenTablesObeyTheRules(Lint lint)
    {
        var looks = CF0_6.Helper.Parse(Assets.Load<TextAsset>(CF0_6.Helper.Address).Text);
        var visitors = CF0_7.Helper.Parse(Assets.Load<TextAsset>(CF0_7.Helper.Address).Text);
        var loaded = new List<(string Where, Zo_FightConfig Tables)>();
        foreach (var (kind, world, kitchen) in LevelRow.Kitchens(Assets.Content.Files).ToList())
        {
            string where = LevelRow.Folder(kind, world, kitchen);
            var ids = visitors.GetConfigById(world, kitchen)?.CustomerIdList ?? [];
            lint.Require(ids.Count >= LeastLooks && ids.All(id => looks.GetConfigById(id) != null), where,
                $"needs {LeastLooks} known customer looks");
            lint.Require(kitchen is >= 1 and <= MaxKitchenId, where, $"kitchens are numbered 1 to {MaxKitchenId}");

            var tables = lint.Run.Await(Zo_FightDataLoader.Instance.LoadDazizedData(world, kitchen, kind))!;
            lint.Require(tables.Loaded, where, "a table is missing");
            if (tables.Loaded)
                loaded.Add((where, tables));
        }

        // This waits until the loading loop is done, because an event's kitchen takes its lessons
        // from a main-line kitchen that must be in the list too. A main-line kitchen on no map
        // gets no entry, so its lessons stay null and the lesson checks pass over it.
        var lessons = LessonsOf(lint, loaded);
        foreach (var (where, tables) in loaded)
            lint.Attempt(() => Of(lint, tables, where, lessons.GetValueOrDefault(tables)).CheckAll());
    }

    private static KitchenTableChecks Of(Lint lint, Zo_FightConfig tables, string where, Lessons? lessons) =>
        new(lint, tables,
            Assets.Load<Node>(Zo_FightManager.KitchenTemplate(tables.WorldId, tables.DazizedId)).GetComponent<Zo_FightLvMono>()!, where)
        {
            _lessons = lessons,
        };

    private void Require(bool holds, string problem) => lint.Require(holds, where, problem);

    private CF4? Food(int id) => Foods.Find(food => food.id == id);

    /// <summary>
    /// Inactive children are included and then filtered by what the level shows. A device without a
    /// template gives an empty sequence, which CheckDevice reports as having no slot.
    /// </summary>
    private IEnumerable<Zo_MonoDeviceTool> Slots(int device, int level) =>
        templates.GetDeviceByIdLv(device, level)?.GetComponentsInChildren<Zo_MonoDeviceTool>(true)
            .Where(slot => Zo_MonoDevice.CanShowTool(slot, level)) ?? [];

    /// <summary>
    /// Level rows are checked in table order, which decides the level named by a finding that is
    /// made once per kitchen. A kitchen without a script table skips the script checks.
    /// </summary>
    private void CheckAll()
    {
        tables.CountFoodMergeConfig();
        Foods.ForEach(CheckFood);
        Recipes.ForEach(CheckRecipe);
        tables.m_CF3_Device!.data.ForEach(CheckDevice);
        tables.m_CF6_Upgrade!.data.ForEach(CheckUpgrade);
        tables.m_VisualConfig?.data.ForEach(CheckScriptRow);
        CheckParameters();
        tables.m_CF2_1_Level!.data.ForEach(CheckLevel);
    }

    private void CheckFood(CF4 food)
    {
        string name = $"food {food.id}";
        // Spoiling may go one step only: if food 7 spoils into 8, then 8 must exist and have d of
        // 0 itself.
        Require(food.d == 0 || Food(food.d) is { t: 1, d: 0 }, $"{name} must spoil into a food that keeps and can be thrown away");
        Require(food.cs == 0 || Enum.IsDefined((Enum_CD11_Sounds_gt)food.cs), $"{name} has an unknown sound");
        Require(tables.m_CF3_Device!.data.All(device => device.id != food.id), $"{name} shares its id with a device");
        // A food with no frame of its id, or with no food component on it, counts as not stacking.
        bool stacks = templates.m_ListFood.Find(frame => frame.Name == $"{food.id}")?.GetComponent<Zo_MonoFood>()?.Stackable == true;
        Require(!stacks || food.s == 0, $"{name} stacks, so it cannot be served");
        if (food.MergeFoodList is { } parts)
        {
            Require(parts.Count >= 2 && parts.Distinct().Count() == parts.Count, $"{name} needs two or more different parts");
            // A part that is itself merged needs no price here, as its own parts are judged when
            // its row is checked.
            Require(parts.All(part => Food(part) is { p1: > 0 } or { MergeFoodList: not null }), $"{name} has a part without a price");
            Require(tables.GetFoodMergeCfgByTargetId(food.id) != null, $"{name} needs a food made of all but one of its parts");
        }
        else
        {
            Require(food.s == 0 || food is { p1: > 0, p2: > 0, p3: > 0 }, $"dish {food.id} needs its three prices");
        }
    }

    private void CheckRecipe(CF5 recipe)
    {
        string name = $"recipe {recipe.id}";
        Require(Food(recipe.f1) != null && Food(recipe.fr) != null, $"{name} names an unknown food");
        // An id of zero or less means no device and passes.
        Require(new[] { recipe.did, recipe.td }.All(id => id <= 0 || tables.m_CF3_Device!.data.Exists(device => device.id == id)),
            $"{name} names an unknown device");
        if (recipe.ts1 <= 0 || recipe.IsBatch)
            return;

        // A food keeps its id while it cooks, so a tap would take it off the stove.
        bool hasOtherUse = Food(recipe.f1)?.s == 1 || tables.GetFoodMergeCfgById(recipe.f1) != null
            || Recipes.Exists(other => other.f1 == recipe.f1 && other.did != recipe.did);
        // A second recipe for the same food on the same device is not another use. One on a
        // different device is.
        Require(!hasOtherUse, $"{name}: its raw food can be served, merged or put on another device");
    }

    private void CheckDevice(CF3 device)
    {
        foreach (int food in device.CreateFoodList ?? [])
        {
            Require(Recipes.Exists(recipe => recipe.f1 == food && recipe.did > 0) || tables.GetFoodMergeCfgById(food) != null,
                $"device {device.id} makes food {food}, which has neither recipe nor merge partner");
        }
        // A device row with level 0 is looked up at level 1.
        Require(Slots(device.id, Math.Max(device.lv, 1)).Any(), $"device {device.id} has no slot");
    }

    private void CheckUpgrade(CF6 upgrade)
    {
        lint.RequireText(upgrade.lid, where);
        // The highest possible number is passed as the level, so this fails only when no level
        // unlocks the device.
        Require(tables.IsDeviceUnlock(upgrade.d, tables.WorldId, tables.DazizedId, int.MaxValue), $"upgrade {upgrade.id} never unlocks");
        int[] shown = [upgrade.p31, upgrade.p32, upgrade.p33];
        // The pattern takes the last device of the list, and a null or empty list does not match.
        if (upgrade is { p31: > 0, dp2: "", UpgradeDeviceIdList: [.., var device] })
        {
            // The index starts at 0 and device levels at 1, so counts of 1, 2 and 3 ask for one
            // slot at level 1, two at level 2 and three at level 3.
            Require(shown.Index().All(star => Slots(device, star.Index + 1).Count() == star.Item),
                $"upgrade {upgrade.id} promises other slot counts than the template of device {device} has");
        }
    }

    private void CheckScriptRow(CF9 row)
    {
        var scripts = tables.m_VisualConfig!;
        // A row that the lookup by its own id does not give back, such as a second row with the
        // same id, is not checked.
        if (scripts.GetConfigById(row.id) != row)
            return;
        string name = $"script row {row.id}";
        // With NextRow, row 12 leads to row 13. Any other value is taken as the id of the row to
        // go to.
        var next = scripts.GetConfigById(row.oa == CF9.NextRow ? row.id + 1 : row.oa);
        Require(row.IsAutoTrigger || row.IsTapTrigger || Zo_VisualAction.HasStep(row.op_enum), $"{name}: operation {row.op} cannot be run");
        Require(row.oa <= 0 || next != null, $"{name} leads nowhere");
        // An automatic row needs a following row whatever its oa says, and that row must create a
        // condition.
        Require(!row.IsAutoTrigger || (next != null && Zo_VisualAction.CreateVisualAction(next) is ScriptCondition),
            $"{name} must begin with a condition");

        // HasStep is asked before the action is created, so an operation without a step is never
        // built here.
        bool needsScriptedDevice = row.IsTapTrigger || row.op_enum == Enum_CF9_op.A591设备P1_切换到准备上菜状态
            || (Zo_VisualAction.HasStep(row.op_enum) && Zo_VisualAction.CreateVisualAction(row) is ScriptCooking or ScriptRecooking);
        Require(!needsScriptedDevice || scripts.IsVisualLogic(row.p1), $"{name}: device {row.p1} must be scripted");
    }
}

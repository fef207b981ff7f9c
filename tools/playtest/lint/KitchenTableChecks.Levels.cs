/*
 * Judges the level rows and their parameter rows of one kitchen, mainly by asking whether what a
 * level orders can be made and has been taught by then. CheckLevel gathers the dishes from
 * customer pools, placed customers and dish cards, then tries them on the planner that PlannerAt
 * builds from the devices unlocked so far. The planners and the two sets of reported ids last as
 * long as the instance, so they carry over from one level to the next.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

// The level rows, and the parameters they choose from.
internal sealed partial class KitchenTableChecks
{
    private const int MaxCustomers = 150, MaxLevelNumber = 999, MaxSpeedBound = 20;

    /// <summary>
    /// Keyed by the unlocked devices with their levels, so a run of levels that unlocks nothing new
    /// shares one planner.
    /// </summary>
    private readonly Dictionary<string, Planner> _planners = [];
    private readonly HashSet<int> _unshown = [], _untaught = [];

    /// <summary>
    /// A dish pool counts only when p8 and p9 are both positive: p8 of 5 with p9 of 0 yields
    /// nothing unless p4, p5 or p6 names a dish.
    /// </summary>
    private static bool YieldsDish(CF1 customer) => customer is { p4: > 0 } or { p5: > 0 } or { p6: > 0 } or { p8: > 0, p9: > 0 };

    private void CheckParameters()
    {
        foreach (var (index, row) in Parameters.data.Index())
        {
            string name = $"parameter {row.id}";
            if (row.p_enum is KitchenParam.DishPool or KitchenParam.CustomerPool)
            {
                var earlier = Parameters.data.Take(index).Where(other => other.p == row.p).ToList();
                // Pool numbers 1, 1, 2 pass, but in 1, 2, 1 the last row fails, since its pool was
                // seen before and the row just ahead belongs to pool 2. With no earlier rows the
                // first test holds, so the last element is not asked for.
                Require(earlier.All(other => other.p1 != row.p1) || earlier[^1].p1 == row.p1, $"{name} lies apart from its pool");
            }
            if (row.p_enum == KitchenParam.CustomerPool)
                Require(YieldsDish(row) && (row.p8 <= 0 || Parameters.GetParamFood(row.p8) != null), $"{name} yields no dish");
            if (row.p_enum == KitchenParam.Speed)
                Require(row.p2 >= 0 && row.p2 <= row.p3 && row.p3 <= MaxSpeedBound, $"{name}: speeds run from 0 to {MaxSpeedBound}");
            if (row is { p_enum: KitchenParam.StrongGuide, p4: > 0 })
                lint.RequireText(row.p4, where);
        }
    }

    private void CheckLevel(CF2_1 level)
    {
        string name = $"level {level.lv}, star {level.s}";
        var details = tables.m_CF2_2_LevelCfg!.GetLvCfgList(level.id) ?? [];
        // A pool that is not found adds no customers, and a level left with none is reported below
        // as lacking a parameter row.
        var customers = new[] { level.h3, level.h4 }.SelectMany(pool => Parameters.GetParam3(pool) ?? []).SelectMany(group => group)
            .ToList();
        var decks = customers.Select(row => row.p8).Where(pool => pool > 0).Distinct().ToList();

        Require(Parameters.GetParam1(level.h1) != null && Parameters.GetOvercookParam(level.h1a) != null && customers.Count > 0
            && Parameters.GetParam2(level.h2) != null && Parameters.GetFirstCustomer(level.h11) != null, $"{name} lacks a parameter row");
        Require(Enum.IsDefined(level.m_enum) && Enum.IsDefined(level.t_enum) && Enum.IsDefined(level.lc_enum),
            $"{name} has an unknown code");
        Require(level is { t1: > 0, m1: > 0, lv: <= MaxLevelNumber }, $"{name} needs a length, a target and a number below 1000");
        Require(level.m_enum != LevelGoal.CustomerMode || Math.Max(level.m1, level.m2) <= MaxCustomers, $"{name} has too many customers");
        Require(tables.levelType is LevelKind.Season or LevelKind.Endless || level is { m2: 0, t2: 0, lc_enum: < Enum_CF2_1_lc.随机一个 },
            $"{name}: only the season and the endless challenge draw random values");
        Require(decks.Count <= 1, $"{name} draws from more than one dish pool");
        Require(level.UpgradeOrderList?.TrueForAll(tip => tables.GetUpgradeConfigById(tip.Id) != null) != false,
            $"{name} suggests an unknown upgrade");
        // Two customers on place 2 fail, and so does one on place 5. A level that places none
        // passes.
        Require(details.Where(row => row.IsCustomer).CountBy(row => row.p1).All(place => place is { Key: >= 1 and <= 4, Value: 1 }),
            $"{name} places a customer where there is no room");

        var cards = decks.SelectMany(pool => Parameters.GetParamFood(pool) ?? []).SelectMany(group => group);
        // A card whose p2 is not positive stands for every food with s of 1, so a level that draws
        // it needs all of those to be makeable.
        var dishes = customers.SelectMany(row => new[] { row.p4, row.p5, row.p6 })
            .Concat(details.Where(row => row.IsCustomer).SelectMany(row => new[] { row.p3, row.p4, row.p5 }))
            .Concat(cards.SelectMany(card => card.p2 > 0 ? [card.p2] : Foods.Where(food => food.s == 1).Select(food => food.id)));
        var planner = PlannerAt(level);
        foreach (int dish in dishes.Where(dish => dish > 0).Distinct())
        {
            bool made = Food(dish)?.s == 1 && planner.CanMake(dish);
            Require(made, $"{name} orders {dish}, which cannot be made yet");
            // Without lessons the comparison with false fails, so nothing is reported. The dish is
            // added last, so it is marked only once it is found untaught.
            if (made && _lessons?.Teaches(dish, level.lv) == false && _untaught.Add(dish))
                Require(false, $"{name} orders {dish}, which no lesson has shown and no line has named by then");
            foreach (int device in made ? UnshownDevices(planner, dish, level.lv) : [])
            {
                // The rows come in order of level, so a device's first finding says where its lesson is missing.
                if (_unshown.Add(device))
                    Require(false, $"{name} orders {dish}, made with device {device}, which no lesson has shown by then");
            }
        }
    }

    /// <summary>A planner for the kitchen as a player without upgrades has it at that level.</summary>
    private Planner PlannerAt(CF2_1 level)
    {
        // For level 5, star 2 this takes the rows of levels 1 to 4 at any star, and level 5 at
        // stars 1 and 2.
        var unlocked = tables.m_CF2_1_Level!.data.Where(row => row.lv < level.lv || (row.lv == level.lv && row.s <= level.s))
            .SelectMany(row => row.UnlockDeviceList ?? []).Select(id => (Id: id, Level: 1));
        // Initial devices come first because DistinctBy keeps the first entry: one that starts at
        // level 2 and is unlocked again stays at 2. The minimum level is then applied, and devices
        // with no row at the resulting level are dropped.
        var devices = Parameters.InitialDevices.Select(row => (Id: row.p1, Level: row.p2)).Concat(unlocked).DistinctBy(device => device.Id)
            .Select(device => (device.Id, Level: Math.Max(device.Level, Parameters.GetDeviceMinLv(device.Id))))
            .Where(device => tables.m_CF3_Device!.GetDeviceByIdLv(device.Id, device.Level) != null).ToList();
        string key = string.Join(' ', devices);
        return _planners.TryGetValue(key, out var known) ? known : _planners[key] = new Planner(new KitchenModel(tables, templates,
            food => Math.Max(Parameters.GetFoodMinLv(food), 1),
                devices.Select(device => (device.Id, device.Level, Slots(device.Id, device.Level)))), false);
    }
}

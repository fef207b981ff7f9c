/*
 * Pictures a level's own displays first and then five kitchens, each at upgrade levels 1 to 3. The
 * kitchen screens pass their tables of foods, orders and taps to Rush, which sets the upgrades,
 * starts the level through Open, fills devices and customer places, and taps devices once play has
 * begun. All screens act on the one Zo_FightManager, and a few open no level of their own but use
 * the fight that an earlier screen left running.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The level's display, and each kitchen in a busy moment at all three upgrade levels.</summary>
[Gallery("level", SetUp = "save 1-2-25 109123 2 109121 5; title; tutorials off")]
internal static class LevelScreens
{
    private static Zo_FightManager Manager => Zo_FightManager.Instance;

    [Screen("banner", After = 1.2)]
    private static void Banner(GameRun run) => Open(run, 1, 13, star: 1);

    [Screen("story", After = 1)]
    private static void Story(GameRun run)
    {
        Open(run, 1, 8, star: 1);
        // The story has to be on the screen before its three taps, which would otherwise have
        // nothing to land on.
        run.WaitFor("Story/Continue");
        for (int line = 0; line < 3; line++)
            run.Tap("Story/Content/Scroll/Viewport");
    }

    [Screen("boosters", After = 0.9)]
    private static void Boosters(GameRun run)
    {
        Open(run, 1, 7, boosters: [ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.UnlimitedInstantCook]);
        // Timed from the light of the first booster's icon and not from the start of the level,
        // whose loading time varies: the picture comes 0.2 + 0.9 = 1.1 seconds after it.
        run.WaitFor("UseItemGroup/icon1/ani/light");
        run.Sleep(0.2);
    }

    /// <summary>
    /// Plays the animation in the fight that the boosters screen started, so it cannot be opened
    /// first.
    /// </summary>
    [Screen("second-chance", After = 0.6)]
    private static void SecondChance(GameRun run) => Manager.OnShowItemUseAni();

    /// <summary>
    /// Also needs a running fight, and switches on its win effect directly, without the level being
    /// won.
    /// </summary>
    [Screen("goal-reached", After = 0.5)]
    private static void GoalReached(GameRun run) => Manager.FightMono!.m_Eff_Win!.SetActive(true);

    [Screen("likes-at-closing-time")]
    private static void Closing(GameRun run)
    {
        // Calls StartFight itself because Open has no way to pass the level parameters with
        // isFlagLevel.
        run.Await(Manager.StartFight(new Zo_FightLevelParams { isFlagLevel = true }, 1, 1, 7, 1, modeTest: true));
        run.WaitUntil(() => Manager.EnableTouch, "play to begin");
        // Set to zero only after play has begun, so that the level runs out during play and not
        // while it starts.
        Manager.FightData!.m_RealModeValue = 0;
    }

    [Screen("cafe-1")]
    private static void Cafe1(GameRun run) => Cafe(run, 1);

    [Screen("cafe-2")]
    private static void Cafe2(GameRun run) => Cafe(run, 2);

    [Screen("cafe-3")]
    private static void Cafe3(GameRun run) => Cafe(run, 3);

    [Screen("diner-1")]
    private static void Diner1(GameRun run) => Diner(run, 1);

    [Screen("diner-2")]
    private static void Diner2(GameRun run) => Diner(run, 2);

    [Screen("diner-3")]
    private static void Diner3(GameRun run) => Diner(run, 3);

    [Screen("pizzeria-1")]
    private static void Pizzeria1(GameRun run) => Pizzeria(run, 1);

    [Screen("pizzeria-2")]
    private static void Pizzeria2(GameRun run) => Pizzeria(run, 2);

    [Screen("pizzeria-3")]
    private static void Pizzeria3(GameRun run) => Pizzeria(run, 3);

    [Screen("parlour-1")]
    private static void Parlour1(GameRun run) => Parlour(run, 1);

    [Screen("parlour-2")]
    private static void Parlour2(GameRun run) => Parlour(run, 2);

    [Screen("parlour-3")]
    private static void Parlour3(GameRun run) => Parlour(run, 3);

    [Screen("noodle-house-1")]
    private static void NoodleHouse1(GameRun run) => NoodleHouse(run, 1);

    [Screen("noodle-house-2")]
    private static void NoodleHouse2(GameRun run) => NoodleHouse(run, 2);

    [Screen("noodle-house-3")]
    private static void NoodleHouse3(GameRun run) => NoodleHouse(run, 3);

    [Screen("test-kitchen", After = 5)]
    private static void TestKitchen(GameRun run) => LevelSteps.Level(run, "99-1-1", []);

    /// <summary>
    /// The foods are pairs of a device and the dish laid on it. A device stands once for each dish
    /// meant for it, and one that is tapped twice stands twice in the taps.
    /// </summary>
    private static void Cafe(GameRun run, int upgrade) => Rush(run, kitchen: 1, level: 14, upgrade,
        foods: [(3030, 4050), (3030, 4150), (3030, 4180), (3030, 4140), (3020, 4040), (3060, 4016)],
        orders: [[4150, 4010], [4050], [4120, 4016, 4010], [4170, 4016]],
        taps: [3040, 3040]);

    private static void Diner(GameRun run, int upgrade) => Rush(run, kitchen: 2, level: 20, upgrade,
        foods: [(3030, 4053), (3030, 4047), (3030, 4052), (3030, 4045), (3090, 4041), (3060, 4023), (3060, 4023), (3070, 4031)],
        orders: [[4053, 4010], [4045], [4048, 4023, 4031], [4051, 4047]],
        taps: [3100, 3100, 3040]);

    private static void Pizzeria(GameRun run, int upgrade) => Rush(run, kitchen: 3, level: 36, upgrade,
        foods: [(3030, 4064), (3030, 4055), (3030, 4061), (3030, 4045), (3050, 4041), (3050, 4041)],
        orders: [[4064, 4010], [4045], [4051, 4060, 4010], [4062, 4053]],
        taps: [3100]);

    /// <summary>
    /// Kitchen 1 is also the café's number; world 2 is what tells the two apart.
    /// </summary>
    private static void Parlour(GameRun run, int upgrade) => Rush(run, kitchen: 1, level: 30, upgrade,
        foods: [(3050, 4057), (3050, 4051), (3050, 4056), (3050, 4023), (3040, 4021), (3020, 4010), (3090, 4031), (3120, 4064),
            (3120, 4062)],
        orders: [[4057, 4010], [4064], [4052, 4031, 4062], [4055, 4054]],
        taps: [3030, 3030, 3060, 3100], world: 2);

    private static void NoodleHouse(GameRun run, int upgrade) => Rush(run, kitchen: 4, level: 30, upgrade,
        foods: [(3050, 4033), (3050, 4027), (3050, 4029), (3050, 4023), (3040, 4021), (3110, 4042), (3110, 4044), (3100, 4041)],
        orders: [[4033, 4010], [4042], [4044, 4028, 4010], [4031, 4027]],
        taps: [3030, 3090]);

    /// <summary>
    /// Starts a level for its display, with the start map hidden if it is in the scene, and returns
    /// when StartFight has finished. That may be before the level takes touches, so callers that
    /// tap wait for EnableTouch.
    /// </summary>
    private static void Open(GameRun run, int kitchen, int level, int star = 2, List<int>? boosters = null, int world = 1)
    {
        Scene.FindComponent<SMainStart>()?.Node.SetActive(false);
        run.Await(Manager.StartFight(world, kitchen, level, star, itemList: boosters, modeTest: true));
    }

    /// <summary>Sets a scene: dishes on the devices that have room, four customers of falling patience, and food put on to cook.</summary>
    private static void Rush(GameRun run, int kitchen, int level, int upgrade, (int Device, int Food)[] foods, int[][] orders, int[] taps,
        int world = 1)
    {
        // Each upgrade of the kitchen is set before Open, so that the level starts with them.
        foreach (var row in run.Await(Zo_FightDataLoader.Instance.LoadDazizedData(world, kitchen, LevelKind.Main))!.GetUpgradeConfigList()!)
            GUserFightData.Instance.SetUpgradeStar(world, kitchen, row.id, upgrade);

        Open(run, kitchen, level, world: world);
        var rules = Manager.FightData!;
        // The filter runs lazily, just before each dish is placed, so it sees the dishes already
        // laid. If a device has room for two, the first two of its four pairs go in and the rest
        // are passed over. Turning the filter into a list first would test them all against empty
        // devices.
        foreach (var (device, food) in foods.Where(placed => rules.FindDeviceToolStorage(placed.Device, true) != null))
            rules.OnInitFoodBeforeStartFight(device, food);
        foreach (var (index, order) in orders.Index())
        {
            // Two zeros fill up a short order: [4050] becomes 4050, 0, 0, and [4150, 4010] becomes
            // 4150, 4010, 0. Only the first three dishes are passed on, so an order needs one to
            // three.
            int[] dishes = [.. order, 0, 0];
            // Places count from 1. The four customers get 100, 75, 50 and 25 percent of the full
            // patience; a fifth would get none.
            rules.OnInitCustomerBeforeStartFight(index + 1, rules.PatienceSeconds * (1 - index * 0.25f), dishes[0], dishes[1], dishes[2]);
        }

        run.WaitUntil(() => Manager.EnableTouch, "play to begin");
        // The star stands for the rest of the node's name after the device's number. Taps go in
        // the order of the table, and a repeated number taps the same pattern again.
        foreach (int device in taps)
            run.Tap($"{device}_*/slot1/Device");
    }
}

/*
 * Sets up a kitchen from two kinds of line: waffles, soda and ice bars run on recipes, while the
 * soft-serve cones run on scripts. The constructor declares devices, foods, recipes and dishes,
 * then calls SoftServeLine for the cones, and only then lists the upgrades and levels, which refer
 * to both kinds. The shared id constants are the link between these calls. Each from level has a
 * matching Level call that introduces the new food, such as 5 for the freezer and the ice bar.
 */
using static LadleLane.Game.Enum_CF9_op;
using static LadleLane.Game.LevelGoal;

namespace LadleLane.Generate;

/// <summary>
/// The first kitchen of the second world: waffles with three toppings, soda that a tap pours until its rack is full, ice bars
/// that melt when they wait too long in the freezer, and soft-serve cones that scripts swirl and pass on to the stand.
/// </summary>
internal class IceCreamParlour : KitchenDesign
{
    private const int SodaTap = 3010, SodaRack = 3020, BatterJug = 3030, WaffleIron = 3040, Plates = 3050;
    private const int VanillaTub = 3060, BerryBowl = 3070, ChocolatePot = 3080, Freezer = 3090;
    private const int FillingSoda = 4005, Soda = 4010, Batter = 4020, Waffle = 4021, BurntWaffle = 4022, Plain = 4023;
    private const int Freezing = 4030, IceBar = 4031, MeltedBar = 4032;
    private const int ConeBox = 3100, SoftServe = 3110, ConeStand = 3120, Sprinkles = 3130;
    private const int Swirling = 4060, Swirled = 4061, Cone = 4062, Sprinkle = 4063, SprinkleCone = 4064;
    private const int Vanilla = 4041, Berries = 4042, Chocolate = 4043, WithVanilla = 4051, WithBerries = 4052, WithChocolate = 4053;

    public IceCreamParlour()
    {
        Manual(BatterJug, makes: Batter);
        Manual(WaffleIron, [2, 3, 3]);
        Manual(Plates, [2, 3, 4]);
        Manual(VanillaTub, makes: Vanilla);
        // The tap has no slots of its own, and the rack decides when it stops. The rack named in
        // untilFull must be the one that the soda recipe sends to, or the tap would watch one
        // device and fill another.
        Automatic(SodaTap, null, FillingSoda, from: 2, untilFull: SodaRack);
        Manual(SodaRack, [2, 3, 4], from: 2).p11 = 1;
        Manual(Freezer, [1, 2, 2], makes: Freezing, from: 5);
        Manual(BerryBowl, makes: Berries, from: 8);
        Manual(ChocolatePot, makes: Chocolate, from: 14);

        Food(Batter, sound: CookingSound.Pan, effect: FoodEffect.Sizzle);
        Spoils(Food(Waffle, sound: CookingSound.Fried, effect: FoodEffect.Steam), BurntWaffle);
        Food(Vanilla, 5, CookingSound.Scoop);
        Food(Berries, 5, CookingSound.Scoop);
        Food(Chocolate, 7, CookingSound.Squirt);
        Food(FillingSoda, sound: CookingSound.Pour);
        Food(Freezing, sound: CookingSound.Mix, effect: FoodEffect.Frost);
        Recipe(Batter, WaffleIron, Waffle, [5000, 4000, 3000]);
        Recipe(Waffle, Plates, Plain);
        Recipe(FillingSoda, SodaTap, Soda, [5000, 4000, 3000], to: SodaRack);
        Recipe(Freezing, Freezer, IceBar, [4000, 3000, 2000]);

        Dish(Food(Plain, 12, bin: true), taps: 3, cards: 2, WaffleIron);
        Dish(Food(Soda, 7, CookingSound.Poured), taps: 1, cards: 3, SodaTap);
        // Read this from the inside out: Food makes the row, Dish puts it on the menu, and Spoils
        // names what it turns into. Sound and effect are given because a bar that melts should not
        // take the defaults that the burnt waffle uses.
        Spoils(Dish(Food(IceBar, 11, effect: FoodEffect.Frost), taps: 2, cards: 3, Freezer), MeltedBar, CookingSound.Pour, effect: "");
        Topped(WithVanilla, Plain, Vanilla);
        Topped(WithBerries, Plain, Berries);
        Topped(WithChocolate, Plain, Chocolate);
        Topped(4054, Plain, Vanilla, Berries);
        Topped(4055, Plain, Vanilla, Chocolate);
        Topped(4056, Plain, Berries, Chocolate);
        Topped(4057, Plain, Vanilla, Berries, Chocolate);
        SoftServeLine();

        Upgrade(30, 9706503, [WaffleIron]);
        Upgrade(40, 9706504, [Plates]);
        // The rack stands last because the popup reads its slots from the last device, here 2, 3,
        // 4. The seconds come from the tap's recipe: 5, 4, 3.
        Upgrade(10, 9706501, [SodaTap, SodaRack]);
        Upgrade(50, 9706505, [BatterJug], [Plain]);
        Upgrade(60, 9706506, [VanillaTub], [Vanilla]);
        Upgrade(80, 9706508, [Freezer]);
        Upgrade(20, 9706502, [], [Soda], gate: SodaTap);
        Upgrade(70, 9706507, [BerryBowl], [Berries]);
        Upgrade(90, 9706509, [], [IceBar], gate: Freezer);
        // The popup shows the slots of the machine, 1, 2, 2, as it stands last. An attribute is
        // shown when stars 1 and 3 differ, so the equal second and third values do not hide it.
        Upgrade(110, 9706511, [ConeBox, SoftServe], gate: SoftServe);
        Upgrade(100, 9706510, [ChocolatePot], [Chocolate]);
        Upgrade(120, 9706512, [ConeStand], [Cone]);
        Upgrade(130, 9706513, [Sprinkles], [Sprinkle]);

        Level(1).Customers(5).For(Coins).Waiting(2, 36, WithVanilla).First(WithVanilla)
            .Teach(9706555, device: BatterJug).Teach(0, device: WaffleIron, until: Waffle).Teach(9706556, food: Waffle).Teach(9706558, food: Plain)
            .Teach(9706557, device: VanillaTub).Teach(0, food: WithVanilla);
        // The rack starts with soda in it, so the lesson can begin at serving and needs no step
        // for the tap.
        Level(2).Waiting(2, 34, Soda).Ready(SodaRack, Soda).First(Soda, WithVanilla).Teach(9706551, food: Soda);
        Level(5).Waiting(2, 34, IceBar).First(IceBar)
            .Teach(9706552, device: Freezer).Teach(0, device: Freezer, until: IceBar).Teach(9706254, food: IceBar);
        // A plain waffle is ready on the plates, which leaves only the new topping to point at:
        // first the bowl, then the finished dish. Levels 14 and 17 work the same way.
        Level(8).Waiting(2, 32, WithBerries).Ready(Plates, Plain).Point(device: BerryBowl).Point(food: WithBerries);
        Level(10, star: 3).Forbid(Mishap.Burnt);
        Level(11).Waiting(3, 32, Cone).First(Cone, Soda)
            .Teach(9706553, device: ConeBox).Teach(0, device: SoftServe, until: Swirled).Teach(9706554, food: Swirled).Teach(0, food: Cone);
        Level(14).Waiting(3, 30, WithChocolate).Ready(Plates, Plain).Point(device: ChocolatePot).Point(food: WithChocolate);
        Level(17).Waiting(2, 30, SprinkleCone).Ready(ConeStand, Cone).Point(device: Sprinkles).Point(food: SprinkleCone);
        // 4057 is the waffle with all three toppings. The latest of them, chocolate, arrives at
        // 14, so this order cannot move to a level before that.
        Level(20).Waiting(2, 14, 4057);
        // This is the last level of the Plan below, so lowering Levels there means moving this
        // rule too.
        Level(40, star: 3).Forbid(Mishap.Burnt);
    }

    /// <summary>
    /// Both difficulty figures lie below those of NoodleHouse, 0.44 and 0.86, so the second world
    /// opens more gently than the first one ends.
    /// </summary>
    public override KitchenPlan Plan { get; } = new(World: 2, Kitchen: 1, Levels: 40)
    {
        Difficulty = (0.28, 0.68), Looks = [1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 14],
    };

    /// <summary>
    /// The cone box starts a cone under a free nozzle of the machine; a tap on the machine passes the swirl on to the stand, and
    /// a tap on the stand that serves nothing is passed on to the machine. The sprinkle jar tops a cone on the stand.
    /// </summary>
    private void SoftServeLine()
    {
        Manual(ConeBox, from: 11);
        Manual(SoftServe, [1, 2, 2], from: 11);
        Manual(ConeStand, [2, 3, 4], from: 11);
        Manual(Sprinkles, from: 17);
        // Hands these four devices to the scripts. The other devices of the kitchen are left out
        // and keep working from their recipes.
        foreach (int device in new[] { ConeBox, SoftServe, ConeStand, Sprinkles })
            Property(E设备P1_开启可视化逻辑, device);

        Food(Swirling, sound: CookingSound.Squirt, effect: FoodEffect.Frost);
        Food(Swirled, effect: FoodEffect.Frost);
        Food(Sprinkle, 4, CookingSound.Scoop);
        // Cone and SprinkleCone are declared nowhere else in this class; they enter the kitchen
        // through this call. Nearly all the arguments are plain ints, so a swapped pair still
        // compiles: keep to the order source, cooker, raw, cooked, plate, dish with price, topping
        // device, topping, topped dish.
        CookAndPlateDishes(ConeBox, SoftServe, Swirling, Swirled, ConeStand, (Cone, 9), Sprinkles, Sprinkle, SprinkleCone);
        // The link runs one way, from the stand to the machine, so the order of the two ids
        // matters.
        Property(E设备P1_单向关联响应P2, ConeStand, SoftServe);
    }
}

/*
 * Describes a kitchen whose soup and tea run on recipes and whose dumplings run on scripts. The
 * constructor declares the devices of both, then foods, recipes and dishes, and calls Dumpling for
 * the scripted foods before it lists upgrades and levels. Scripted is the small helper that
 * declares a device and hands it to the scripts in one go. The id constants join all these calls,
 * and the level that introduces a food equals the from level of its device.
 */
using static LadleLane.Game.Enum_CF9_op;

namespace LadleLane.Generate;

/// <summary>
/// The noodle house, the fourth kitchen: noodle soup with three toppings, tea poured by a travelling kettle, and dumplings
/// that scripts steam and send on to the plates.
/// </summary>
internal class NoodleHouse : KitchenDesign
{
    private const int Cups = 3010, Kettle = 3020, NoodleBasket = 3030, Pot = 3040, Bowls = 3050;
    private const int Scallions = 3060, Eggs = 3070, Pork = 3080;
    private const int DumplingTray = 3090, Steamer = 3100, DumplingPlates = 3110, ChiliJar = 3120;
    private const int FillingCup = 4005, Tea = 4010, RawNoodles = 4020, Noodles = 4021, Soggy = 4022, Soup = 4023;
    private const int Scallion = 4024, Egg = 4025, Slices = 4026, WithScallion = 4027, WithEgg = 4028, WithPork = 4029;
    private const int RawDumplings = 4040, Steamed = 4041, Dumplings = 4042, Chili = 4043, ChiliDumplings = 4044;

    public NoodleHouse()
    {
        Manual(NoodleBasket, makes: RawNoodles);
        Manual(Pot, [2, 3, 4]);
        Manual(Bowls, [2, 3, 4]);
        Manual(Scallions, makes: Scallion, from: 3);
        Manual(Eggs, makes: Egg, from: 11);
        Manual(Pork, makes: Slices, from: 21);
        // The mode is set on the returned row, after Automatic has made it. It makes all cups cook
        // at once, so at the first level both fill together in 4000 ms, and at the third all three
        // in 2000 ms.
        var cups = Automatic(Cups, [2, 2, 3], FillingCup);
        (cups.m, cups.p11) = ((int)Enum_CF3_m.自动全部同时烹饪, 1);
        // The kettle has no recipe and makes nothing; tea comes from the cups' recipe. Both
        // columns hold the id of the cups it serves, so they change together.
        var kettle = Manual(Kettle);
        (kettle.p13, kettle.p61) = (Cups, Cups);
        Scripted(DumplingTray, from: 6);
        Scripted(Steamer, [2, 2, 3], from: 6);
        Manual(DumplingPlates, [2, 3, 4], from: 6);
        // Together with the line above this does what Scripted does, so all four dumpling devices
        // answer to the scripts.
        Property(E设备P1_开启可视化逻辑, DumplingPlates);
        Scripted(ChiliJar, from: 16);

        Food(RawNoodles, sound: CookingSound.Pour, effect: FoodEffect.Steam);
        Spoils(Food(Noodles, sound: CookingSound.Poured, effect: FoodEffect.Steam), Soggy, effect: FoodEffect.Steam);
        Food(Scallion, 3, CookingSound.Chop);
        Food(Egg, 5, CookingSound.Chop);
        Food(Slices, 6, CookingSound.Chop);
        Food(FillingCup, sound: CookingSound.Brew);
        // The popup rounds to whole seconds. Math.Round sends 2.5 to the even neighbour, so the
        // pot's upgrade shows 4, 3, 2 although the last step cooks for 2500 ms.
        Recipe(RawNoodles, Pot, Noodles, [4000, 3000, 2500]);
        Recipe(Noodles, Bowls, Soup);
        // The source and the target are both the cups: the tea stays where it was poured and is
        // served from there.
        Recipe(FillingCup, Cups, Tea, [4000, 3000, 2000], to: Cups);

        Dish(Food(Soup, 10, bin: true), taps: 3, cards: 2, Pot);
        Dish(Food(Tea, 6, CookingSound.Brewed, FoodEffect.Steam), taps: 1, cards: 3, Cups);
        Topped(WithScallion, Soup, Scallion);
        Topped(WithEgg, Soup, Egg);
        Topped(WithPork, Soup, Slices);
        // These four complete the seven mixes of three toppings. Topped takes no price, so only
        // the soup and the single toppings carry one here.
        Topped(4030, Soup, Scallion, Egg);
        Topped(4031, Soup, Scallion, Slices);
        Topped(4032, Soup, Egg, Slices);
        Topped(4033, Soup, Scallion, Egg, Slices);
        Dumpling();

        Upgrade(30, 9706403, [Pot]);
        Upgrade(40, 9706404, [Bowls]);
        Upgrade(10, 9706401, [Cups, Kettle]);
        Upgrade(50, 9706405, [NoodleBasket], [Soup]);
        Upgrade(60, 9706406, [Scallions], [Scallion]);
        // No device is listed, so the popup has only the price of tea to show, and the gate must
        // be named.
        Upgrade(20, 9706402, [], [Tea], gate: Cups);
        Upgrade(70, 9706407, [Steamer, DumplingTray]);
        Upgrade(80, 9706408, [DumplingPlates], [Dumplings]);
        Upgrade(90, 9706409, [Eggs], [Egg]);
        Upgrade(100, 9706410, [ChiliJar], [Chili]);
        Upgrade(110, 9706411, [Pork], [Slices]);

        // Both lines are taught in one level: soup from basket to bowl first, then the tea. The
        // until food must be what the device's recipe yields, Noodles for the pot and Tea for the
        // cups.
        Level(1).Waiting(2, 36, Soup, Tea)
            .Teach(9706453, device: NoodleBasket).Teach(0, device: Pot, until: Noodles).Teach(9706454, food: Noodles).Teach(0, food: Soup)
            .Teach(0, device: Cups, until: Tea).Teach(9706455, food: Tea);
        Level(3).Waiting(2, 34, WithScallion).Ready(Bowls, Soup).Point(device: Scallions).Point(food: WithScallion);
        Level(6).Waiting(2, 34, Dumplings).First(Dumplings, Tea)
            .Teach(9706451, device: DumplingTray).Teach(0, device: Steamer, until: Steamed).Teach(9706452, food: Steamed).Teach(0, food: Dumplings);
        Level(11).Waiting(3, 32, WithEgg).Ready(Bowls, Soup).Point(device: Eggs).Point(food: WithEgg);
        // Dumplings already wait on the plates, so only the chili jar is left to explain. The
        // jar's from level is 16 as well.
        Level(16).Waiting(2, 30, ChiliDumplings).Ready(DumplingPlates, Dumplings).Point(device: ChiliJar).Point(food: ChiliDumplings);
        Level(21).Waiting(3, 30, WithPork).Ready(Bowls, Soup).Point(device: Pork).Point(food: WithPork);
    }

    /// <summary>
    /// Both difficulty figures are the highest of the four kitchens in world 1, whose first figures
    /// rise 0, 0.16, 0.3, 0.44.
    /// </summary>
    public override KitchenPlan Plan { get; } = new(World: 1, Kitchen: 4, Levels: 40)
    {
        Difficulty = (0.44, 0.86), Looks = [1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 14],
    };

    /// <summary>
    /// The tray starts dumplings in a free basket of the steamer; a tap on the steamer sends them to a plate, and the chili jar
    /// tops a plate.
    /// </summary>
    private void Dumpling()
    {
        Food(RawDumplings, sound: CookingSound.Pan, effect: FoodEffect.Steam);
        Food(Steamed, effect: FoodEffect.Steam);
        Food(Chili, 4, CookingSound.Squirt);
        // Brings in Dumplings, with its price of 12, and ChiliDumplings, which no other call here
        // declares. The steamer has no Recipe line because scripts do its cooking.
        CookAndPlateDishes(DumplingTray, Steamer, RawDumplings, Steamed, DumplingPlates, (Dumplings, 12), ChiliJar, Chili, ChiliDumplings);
    }

    /// <summary>
    /// Without slots, null goes on to Manual, which then decides; without from, the device is there
    /// from level 1.
    /// </summary>
    private void Scripted(int device, int[]? slots = null, int from = 1)
    {
        Manual(device, slots, from: from);
        Property(E设备P1_开启可视化逻辑, device);
    }
}

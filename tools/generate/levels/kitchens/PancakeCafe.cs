/*
 * Lays out the opening kitchen, where nearly every level has a set-up of its own. The constructor
 * declares devices, foods with their recipes, the menu and the upgrades, and then walks through
 * the levels, changing goal, orders and ready food as new things arrive. Devices, recipes and
 * levels refer to each other by the id constants. New devices come at 2, 4, 8 and 12, and the
 * Level calls with those numbers are the ones that order their food. Plan holds the figures for
 * the kitchen as a whole.
 */
using static LadleLane.Game.LevelGoal;

namespace LadleLane.Generate;

/// <summary>Sunny Side, the first kitchen: pancakes with three toppings, coffee and juice. Most of its levels teach something.</summary>
internal class PancakeCafe : KitchenDesign
{
    private const int CoffeeMachine = 3010, Griddle = 3020, Plates = 3030, BatterBowl = 3040, Juicer = 3050, Tray = 3060;
    private const int CreamBowl = 3070, StrawberryBowl = 3080, BlueberryBowl = 3090;
    private const int FillingCup = 4005, Coffee = 4010, FillingGlass = 4015, Juice = 4016;
    private const int Batter = 4020, Pancake = 4030, BurntPancake = 4040, Plain = 4050;
    private const int Cream = 4070, Strawberries = 4080, Blueberries = 4090, WithCream = 4120, WithStrawberries = 4130,
        WithBlueberries = 4140;

    public PancakeCafe()
    {
        Manual(BatterBowl, makes: Batter);
        // The slots stop growing at the second level, but the third is still worth buying, as the
        // recipe's time falls from 4000 to 3000 ms.
        Manual(Griddle, [2, 3, 3]);
        Manual(Plates, [2, 3, 4]);
        Manual(CreamBowl, makes: Cream, from: 2);
        Manual(StrawberryBowl, makes: Strawberries, from: 4);
        Manual(BlueberryBowl, makes: Blueberries, from: 12);
        Automatic(CoffeeMachine, [2, 2, 3], FillingCup);
        // The juicer has no slots and stops when the tray is full. Its recipe must send to the
        // same tray, or it would fill one device and watch another.
        Automatic(Juicer, null, FillingGlass, from: 8, untilFull: Tray);
        Manual(Tray, [2, 3, 4], from: 8).p11 = 1;

        Food(Batter, sound: CookingSound.Pan, effect: FoodEffect.Sizzle);
        Spoils(Food(Pancake, sound: CookingSound.Fried, effect: FoodEffect.Steam), BurntPancake);
        Food(Cream, 4, CookingSound.Squirt);
        Food(Strawberries, 5, CookingSound.Scoop);
        Food(Blueberries, 6, CookingSound.Scoop);
        Food(FillingCup, sound: CookingSound.Brew);
        Food(FillingGlass, sound: CookingSound.Pour);
        Recipe(Batter, Griddle, Pancake, [5000, 4000, 3000]);
        Recipe(Pancake, Plates, Plain);
        Recipe(FillingCup, CoffeeMachine, Coffee, [6000, 4000, 3000]);
        Recipe(FillingGlass, Juicer, Juice, [5000, 4000, 3000], to: Tray);

        Dish(Food(Plain, 10, bin: true), taps: 3, cards: 2, Griddle);
        Dish(Food(Coffee, 6, CookingSound.Brewed, FoodEffect.Steam), taps: 1, cards: 3, CoffeeMachine);
        Dish(Food(Juice, 8, CookingSound.Poured), taps: 1, cards: 3, Juicer);
        Topped(WithCream, Plain, Cream);
        Topped(WithStrawberries, Plain, Strawberries);
        Topped(WithBlueberries, Plain, Blueberries);
        // Three single toppings, three pairs and this group's full mix make all seven
        // combinations, so the order in which toppings are added never leads to an undeclared
        // dish.
        Topped(4150, Plain, Cream, Strawberries);
        Topped(4160, Plain, Cream, Blueberries);
        Topped(4170, Plain, Strawberries, Blueberries);
        Topped(4180, Plain, Cream, Strawberries, Blueberries);

        Upgrade(30, 9706103, [Griddle]);
        Upgrade(40, 9706104, [Plates]);
        Upgrade(50, 9706105, [BatterBowl], [Plain]);
        Upgrade(20, 9706102, [], [Coffee], gate: CoffeeMachine);
        Upgrade(60, 9706106, [CreamBowl], [Cream]);
        Upgrade(10, 9706101, [CoffeeMachine]);
        Upgrade(70, 9706107, [StrawberryBowl], [Strawberries]);
        // The tray comes last because the popup takes its slots, 2, 3, 4, from the last device
        // listed. The juicer's recipe gives the seconds, 5, 4, 3.
        Upgrade(80, 9706108, [Juicer, Tray]);
        Upgrade(90, 9706109, [], [Juice], gate: Juicer);
        Upgrade(100, 9706110, [BlueberryBowl], [Blueberries]);

        // The tutorials bring in the dishes target at 5, the clock at 6, likes at 7 and the lose conditions at 13 and 15.
        Level(1).Customers(4).For(Coins).Waiting(2, 40, Plain, Coffee).First(Plain, gap: 2, speed: 2);
        Level(2).Customers(5).For(Coins).Waiting(2, 38, WithCream).First(WithCream, Coffee);
        Level(3).Customers().For(Coins);
        // A plain pancake is ready on the plates, so the lesson can start at the new bowl and skip
        // the baking.
        Level(4).Customers().For(Coins).Waiting(2, 36, WithStrawberries).Ready(Plates, Plain).First(WithStrawberries)
            .Teach(9706151, device: StrawberryBowl).Teach(0, food: WithStrawberries);
        Level(5).Customers().For(Dishes);
        Level(6).Seconds(60).For(Coins);
        Level(7).Customers().For(Likes).Waiting(2, 34, WithCream);
        // Juice stands ready on the tray, so serving is the only step to teach; the juicer refills
        // the tray without a tap.
        Level(8).Customers().For(Coins).Waiting(2, 34, Juice).Ready(Tray, Juice).First(Juice, Plain, repeats: 2)
            .Teach(9706152, food: Juice);
        // Starts with food at two stages: a baked pancake still on the griddle and a finished dish
        // on the plates.
        Level(9).Ready(Griddle, Pancake).Ready(Plates, WithCream);
        // Each of the three waiting orders has its dish ready, one plain, one with cream and one
        // coffee, so all can be served at once.
        Level(11).Customers().For(Coins).Ready(Plates, Plain).Ready(Plates, WithCream).Ready(CoffeeMachine, Coffee)
            .Waiting(1, 32, Plain).Waiting(2, 32, WithCream).Waiting(3, 32, Coffee);
        Level(12).Waiting(3, 32, WithBlueberries).Ready(Plates, Plain).Point(device: BlueberryBowl).Point(food: WithBlueberries);
        Level(13).Forbid(Mishap.Burnt);
        Level(15).Forbid(Mishap.Trashed);
    }

    /// <summary>
    /// FirstCondition matches the first Forbid call, at 13, so move them together. A step is priced
    /// on the level before its tip, so a tip at 5 draws on the income of level 4, and 0.6 of an
    /// income of 200 gives a cost of 120.
    /// </summary>
    public override KitchenPlan Plan { get; } = new(World: 1, Kitchen: 1, Levels: 15)
    {
        Difficulty = (0, 0.36), FirstTip = 5, FirstCondition = 13, Looks = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
    };
}

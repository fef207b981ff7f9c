/*
 * Builds one kitchen's data entirely in its constructor: devices first, then foods and the recipes
 * that link them, then the menu, the upgrades and the levels that need a set-up of their own. The
 * inherited helpers do the work, and the id constants tie the calls together. A device's from
 * level matches the level below that first brings in its food, so the two change as a pair.
 * Upgrades carry no costs here, because UpgradeDesign.ToRow derives those from what the levels
 * earn.
 */
namespace LadleLane.Generate;

/// <summary>The second kitchen: burgers with three toppings, fries by the basket, cola, and shakes that melt.</summary>
internal class BurgerDiner : KitchenDesign
{
    private const int Fountain = 3010, Plates = 3030, Potatoes = 3040, Fryer = 3050, Rack = 3060, Mixer = 3070;
    private const int Grill = 3090, Patties = 3100, Tomatoes = 3110, Lettuces = 3120, Cheeses = 3130;
    private const int FillingCup = 4005, Cola = 4010, RawFries = 4020, Fried = 4021, BurntFries = 4022, Fries = 4023;
    private const int MixingShake = 4030, Shake = 4031, MeltedShake = 4032, RawPatty = 4040, Patty = 4041, BurntPatty = 4042;
    private const int Tomato = 4043, Lettuce = 4044, Burger = 4045, Cheese = 4046, WithTomato = 4047, WithLettuce = 4048, WithCheese = 4049;

    public BurgerDiner()
    {
        Manual(Patties, makes: RawPatty);
        Manual(Grill, [2, 3, 4]);
        Manual(Plates, [2, 3, 4]);
        Manual(Tomatoes, makes: Tomato);
        Manual(Lettuces, makes: Lettuce, from: 3);
        Manual(Cheeses, makes: Cheese, from: 11);
        Automatic(Fountain, [2, 2, 3], FillingCup);
        Manual(Potatoes, makes: RawFries, from: 5);
        Manual(Fryer, [1, 1, 2], from: 5);
        Manual(Rack, [2, 3, 4], from: 5).p11 = 1;
        Manual(Mixer, [1, 2, 2], makes: MixingShake, from: 15);

        Food(RawPatty, sound: CookingSound.Grill, effect: FoodEffect.Sizzle);
        Spoils(Food(Patty, sound: CookingSound.Fried, effect: FoodEffect.Steam), BurntPatty);
        Food(RawFries, sound: CookingSound.DeepFry, effect: FoodEffect.Sizzle);
        Spoils(Food(Fried, sound: CookingSound.Fried, effect: FoodEffect.Steam), BurntFries);
        Food(Tomato, 4, CookingSound.Chop);
        Food(Lettuce, 4, CookingSound.Chop);
        Food(Cheese, 6, CookingSound.Scoop);
        Food(FillingCup, sound: CookingSound.Pour);
        Food(MixingShake, sound: CookingSound.Mix);
        Recipe(RawPatty, Grill, Patty, [5000, 4000, 3000]);
        Recipe(Patty, Plates, Burger);
        Recipe(RawFries, Fryer, Fried, [5000, 4000, 3000]);
        // One fried basket becomes 2, 3 or 4 portions, the same figures as the rack's slots above,
        // so change both together.
        Recipe(Fried, Rack, Fries, count: [2, 3, 4]);
        Recipe(FillingCup, Fountain, Cola, [6000, 4000, 3000]);
        Recipe(MixingShake, Mixer, Shake, [4000, 3000, 2000]);

        Dish(Food(Burger, 11, bin: true), taps: 3, cards: 2, Grill);
        Dish(Food(Cola, 6, CookingSound.Poured), taps: 1, cards: 3, Fountain);
        Dish(Food(Fries, 9), taps: 2, cards: 3, Fryer);
        Spoils(Dish(Food(Shake, 13, CookingSound.Poured), taps: 2, cards: 2, Mixer), MeltedShake, CookingSound.Pour, effect: "");
        Topped(WithTomato, Burger, Tomato);
        Topped(WithLettuce, Burger, Lettuce);
        Topped(WithCheese, Burger, Cheese);
        // Three toppings give 2 x 2 x 2 - 1 = 7 dressed burgers: three with one topping, three
        // with two and one with all. These four go by bare id, and level 19 asks for 4053, the
        // full one.
        Topped(4050, Burger, Tomato, Lettuce);
        Topped(4051, Burger, Tomato, Cheese);
        Topped(4052, Burger, Lettuce, Cheese);
        Topped(4053, Burger, Tomato, Lettuce, Cheese);

        Upgrade(30, 9706203, [Grill]);
        // The name id is the one PancakeCafe gives its own plates upgrade, so a change to that
        // text reaches both kitchens.
        Upgrade(40, 9706104, [Plates]);
        Upgrade(50, 9706205, [Patties], [Burger]);
        // The popup takes its slots from the last device listed. With the rack last it shows 2, 3,
        // 4; with the fryer last it would show 1, 1, 2.
        Upgrade(80, 9706208, [Fryer, Rack]);
        // With no device listed, the popup finds no seconds and no slots and shows only the cola's
        // price, so the gate has to be named.
        Upgrade(20, 9706202, [], [Cola], gate: Fountain);
        Upgrade(60, 9706206, [Tomatoes], [Tomato]);
        Upgrade(10, 9706201, [Fountain]);
        Upgrade(90, 9706209, [Potatoes], [Fries]);
        Upgrade(70, 9706207, [Lettuces], [Lettuce]);
        Upgrade(100, 9706210, [Cheeses], [Cheese]);
        Upgrade(110, 9706211, [Mixer]);
        Upgrade(120, 9706212, [], [Shake], gate: Mixer);

        // The tutorials bring in the candy at 4, the angry customer at the third star of 6, the cake at 9 and the wand at 19.
        Level(1).Waiting(2, 36, WithTomato, Cola);
        Level(3).Waiting(2, 34, WithLettuce).Ready(Plates, Burger).Point(device: Lettuces).Point(food: WithLettuce);
        Level(4).Customers().For(LevelGoal.Coins).Waiting(2, 13, WithTomato);
        // The lesson follows the recipes above: potatoes, fryer until Fried, the fried basket,
        // then the portions. A change to that chain must be repeated here.
        Level(5).Waiting(2, 34, Fries).First(Fries, Cola)
            .Teach(9706251, device: Potatoes).Teach(0, device: Fryer, until: Fried).Teach(9706252, food: Fried).Teach(0, food: Fries);
        Level(6, star: 3).Forbid(Mishap.Angry);
        Level(9).Forbid(Mishap.None).Waiting(2, 14, WithLettuce).Waiting(3, 15, Fries);
        Level(11).Waiting(3, 32, WithCheese).Ready(Plates, Burger).Point(device: Cheeses).Point(food: WithCheese);
        // The last text, 9706254, also closes the ice bar lesson in IceCreamParlour, so its
        // wording has to suit both.
        Level(15).Forbid(Mishap.None).Waiting(2, 30, Shake).First(Shake)
            .Teach(9706253, device: Mixer).Teach(0, device: Mixer, until: Shake).Teach(9706254, food: Shake);
        Level(19).Waiting(2, 13, 4053);
    }

    public override KitchenPlan Plan { get; } = new(World: 1, Kitchen: 2, Levels: 25)
    {
        Difficulty = (0.16, 0.56), Looks = [1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 14],
    };
}

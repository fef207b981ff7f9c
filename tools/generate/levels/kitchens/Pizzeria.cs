/*
 * Defines a kitchen around one long chain: dough bakes in the oven, each tray becomes three crusts
 * on the peel, and each crust becomes a pizza on a board. The constructor declares devices, foods
 * and recipes in that order, then the menu, upgrades and levels. The peel is the buffer between
 * the oven and the boards, so its slots, the recipe's count and the stacking upgrade have to fit
 * together. Toppings are added on the board, and lemonade runs beside all this on its own recipe.
 */
namespace LadleLane.Generate;

/// <summary>
/// The third kitchen, a pizzeria: the oven bakes a tray of dough that slides onto the peel as three crusts, which pile up there,
/// and a crust goes on to the board for up to four toppings. Lemonade pours by itself.
/// </summary>
internal class Pizzeria : KitchenDesign
{
    private const int Tap = 3010, Boards = 3030, Peel = 3050, Oven = 3090, DoughBowl = 3100;
    private const int Pepperonis = 3110, Mushrooms = 3120, Olives = 3130, Peppers = 3140;
    private const int FillingGlass = 4005, Lemonade = 4010, Dough = 4040, Crust = 4041, Baked = 4042, Burnt = 4048, Pizza = 4045;
    private const int Pepperoni = 4043, Mushroom = 4044, Olive = 4046, Pepper = 4047;
    private const int WithPepperoni = 4050, WithMushroom = 4051, WithOlive = 4052, WithPepper = 4053;
    private const int ThreeToppings = 4061, Everything = 4064;

    public Pizzeria()
    {
        Manual(DoughBowl, makes: Dough);
        Manual(Oven, [1, 2, 2]);
        // The three slots match the three crusts of one tray and do not grow. Room comes from
        // stacking instead: 3 crusts at one star, 6 at two and 9 at three.
        Manual(Peel, [3, 3, 3]).p11 = 1;
        Manual(Boards, [2, 3, 4]);
        Manual(Pepperonis, makes: Pepperoni);
        Manual(Mushrooms, makes: Mushroom, from: 4);
        Manual(Olives, makes: Olive, from: 12);
        Manual(Peppers, makes: Pepper, from: 22);
        Automatic(Tap, [2, 2, 3], FillingGlass);

        Food(Dough, sound: CookingSound.Pan, effect: FoodEffect.Sizzle);
        Spoils(Food(Baked, sound: CookingSound.Fried, effect: FoodEffect.Steam), Burnt);
        Food(Crust);
        Food(Pepperoni, 4, CookingSound.Chop);
        Food(Mushroom, 4, CookingSound.Chop);
        Food(Olive, 5, CookingSound.Scoop);
        Food(Pepper, 5, CookingSound.Chop);
        Food(FillingGlass, sound: CookingSound.Pour);
        Recipe(Dough, Oven, Baked, [5000, 4000, 3000]);
        // Turns one tray into three crusts. With another count a tray would no longer fill the
        // peel's three slots exactly.
        Recipe(Baked, Peel, Crust, count: [3]);
        Recipe(Crust, Boards, Pizza);
        Recipe(FillingGlass, Tap, Lemonade, [6000, 4500, 3000]);

        Dish(Food(Pizza, 12, bin: true), taps: 2, cards: 2, Oven);
        Dish(Food(Lemonade, 6, CookingSound.Poured), taps: 1, cards: 3, Tap);
        Topped(WithPepperoni, Pizza, Pepperoni);
        Topped(WithMushroom, Pizza, Mushroom);
        Topped(WithOlive, Pizza, Olive);
        Topped(WithPepper, Pizza, Pepper);
        // Eleven of the fifteen mixes of four toppings are declared. Every triple can be built
        // from a pair listed here: 4060 from 4054 with olives, 4061 from 4056 with olives, 4062
        // from 4055 with pepper.
        Topped(4054, Pizza, Pepperoni, Mushroom);
        Topped(4055, Pizza, Pepperoni, Olive);
        Topped(4056, Pizza, Mushroom, Pepper);
        Topped(4060, Pizza, Pepperoni, Mushroom, Olive);
        Topped(ThreeToppings, Pizza, Mushroom, Olive, Pepper);
        Topped(4062, Pizza, Pepperoni, Olive, Pepper);
        Topped(Everything, Pizza, Pepperoni, Mushroom, Olive, Pepper);

        Upgrade(30, 9706303, [Oven]);
        Upgrade(40, 9706304, [Boards]);
        // Because stacks is set, the popup shows 1, 2, 3 instead of the peel's slots, and ToRow
        // writes sc_4041:2 and sc_4041:3 for the second and third star.
        Upgrade(60, 9706306, [Peel], stacks: Crust);
        Upgrade(50, 9706305, [DoughBowl], [Pizza]);
        Upgrade(20, 9706302, [], [Lemonade], gate: Tap);
        Upgrade(70, 9706307, [Pepperonis], [Pepperoni]);
        // The middle time of 4500 ms shows as 4 seconds, since Math.Round takes 4.5 to the even
        // number; the popup reads 6, 4, 3.
        Upgrade(10, 9706301, [Tap]);
        Upgrade(80, 9706308, [Mushrooms], [Mushroom]);
        Upgrade(90, 9706309, [Olives], [Olive]);
        Upgrade(100, 9706310, [Peppers], [Pepper]);

        // The first order is a pizza without toppings, so the whole chain is taught before the
        // pepperoni is added, and the tap comes last.
        Level(1).Waiting(2, 36, WithPepperoni, Lemonade).First(Pizza, Lemonade)
            .Teach(9706351, device: DoughBowl).Teach(0, device: Oven, until: Baked).Teach(9706352, food: Baked).Teach(0, food: Crust).Teach(9706355, food: Pizza)
            .Teach(9706353, device: Pepperonis).Teach(0, food: WithPepperoni)
            .Teach(0, device: Tap, until: Lemonade).Teach(9706354, food: Lemonade);
        Level(4).Waiting(2, 34, WithMushroom).Ready(Boards, Pizza).Point(device: Mushrooms).Point(food: WithMushroom);
        // Kept apart from the call above, which names no star: the ban belongs to star 3, the
        // lesson does not.
        Level(4, star: 3).Forbid(Mishap.Trashed);
        Level(10, star: 3).Forbid(Mishap.Trashed);
        Level(34, star: 3).Forbid(Mishap.Burnt);
        Level(12).Waiting(3, 32, WithOlive).Ready(Boards, Pizza).Point(device: Olives).Point(food: WithOlive);
        Level(16).Waiting(2, 20, 4060);
        Level(22).Waiting(3, 30, WithPepper).Ready(Boards, Pizza).Point(device: Peppers).Point(food: WithPepper);
        // The full pizza needs peppers, which arrive at 22, so this order has to stay at or after
        // that level.
        Level(30).Waiting(2, 18, Everything);
    }

    public override KitchenPlan Plan { get; } = new(World: 1, Kitchen: 3, Levels: 40)
    {
        Difficulty = (0.3, 0.64), Looks = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 14],
    };
}

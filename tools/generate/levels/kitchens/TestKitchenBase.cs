namespace LadleLane.Generate;

/// <summary>The kitchens on no map, which share the test kitchen's pieces; both make waffles by device scripts.</summary>
internal abstract class TestKitchenBase : KitchenDesign
{
    protected const int WaffleBowl = 3100, Iron = 3110, WafflePlates = 3120, CreamBowl = 3130;
    protected const int WaffleBatter = 4030, Waffle = 4031, PlatedWaffle = 4032, Cream = 4033, CreamWaffle = 4034;

    /// <summary>The bowl cooks batter on the iron, a tap on the iron plates the waffle, and the cream bowl tops it.</summary>
    protected void Waffles()
    {
        Food(WaffleBatter, sound: CookingSound.Pan);
        Food(Waffle);
        Food(Cream, 4);
        Dish(Food(PlatedWaffle, 10, bin: true), taps: 3, cards: 1, Iron);
        Dish(Food(CreamWaffle, bin: true), taps: 4, cards: 1, CreamBowl).r = $"{PlatedWaffle};{Cream}";

        CookAndPlate(WaffleBowl, Iron, WaffleBatter, 2000, Waffle, WafflePlates, PlatedWaffle, CreamBowl, Cream);
    }
}

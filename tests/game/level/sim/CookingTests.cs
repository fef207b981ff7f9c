/*
 * Plays the kitchen itself: cooking, plating, topping, burning, machines that work alone and
 * upgraded devices. A test may change the level row, the tables or the stored upgrades first,
 * since these are read when the level starts. After Start it taps devices or calls Rules directly,
 * lets simulated time run, and looks at the food in the slots.
 */
using LadleLane.Game;
using static LadleLane.Tests.KitchenStage;

namespace LadleLane.Tests;

public class CookingTests
{
    [Fact]
    public void APancakeCooksIsPlatedToppedAndServedToTheLeastPatientCustomer()
    {
        using var stage = new KitchenStage().OwnPrices();
        // Sets the recipe to 3000 milliseconds, which the wait of about three seconds below
        // confirms.
        stage.Tables.m_CF5_Craft!.data.FindAll(recipe => recipe.f1 == Batter && recipe.did == Griddle).ForEach(recipe => recipe.ts1 = 3000);
        stage.Start();
        var (calm, hurried) = (Seat(1, 30, WithCream), Seat(2, 20, WithCream));

        stage.Tap(BatterBowl);
        stage.Tap(Griddle);
        Assert.Equal(Batter, Slot(Griddle).GetFoodId);
        Assert.InRange(stage.Until(() => Slot(Griddle).HaveFood(Pancake)), 2.9, 3.2);

        // The first tap moves the pancake to a plate, the second puts cream on it there, leaving
        // the griddle empty.
        stage.Tap(Griddle);
        stage.Tap(CreamBowl);
        Assert.Equal((0, WithCream), (Slot(Griddle).GetFoodId, Slot(Plates).GetFoodId));

        stage.Tap(Plates);
        // The customer with 20 seconds left is served before the one with 30, although that one
        // sat down first.
        Assert.Equal((true, false), (calm.HasRequestFood, hurried.HasRequestFood));
        // The score moves only when the dish has reached the customer, not at the tap.
        Assert.Equal(0, Rules.CurrentTargetValue);
        stage.Run(1);
        Assert.Equal(PlainPrice + CreamPrice, Rules.CurrentTargetValue);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void ToppingGoesOnThePartnerInTheSlotThatFillsFirstButNotOnOneThatIsServed()
    {
        using var stage = new KitchenStage();
        stage.Start();
        var plates = Rules.GetDeviceById(Plates)!;
        var slots = plates.m_ToolList.OrderBy(slot => slot.Order).ToList();
        Assert.True(slots.Count >= 2);
        // Fills each plate, so that only the state of the food decides where the cream goes.
        plates.AddFood(Plain, slots.Count, false);
        var leaving = slots[0].m_Food!;
        leaving.GuideDestory = true;
        // The food in the first slot is now on its way out. The cream must pass over it and land
        // in the second slot.
        leaving.TriggerServe();

        stage.Tap(CreamBowl);
        Assert.Equal([Plain, WithCream, .. Enumerable.Repeat(Plain, slots.Count - 2)], slots.Select(slot => slot.GetFoodId));
        // The next cream would go to the third slot, or nowhere if the device has only two.
        Assert.Same(slots.Count > 2 ? slots[2] : null, Rules.FindMerge(Cream)?.tool);
    }

    [Fact]
    public void CookedFoodBurnsAfterTheLevelsBurnTimeAndCanThenOnlyBeThrownAway()
    {
        using var stage = new KitchenStage().Start();
        Rules.OnInitFoodBeforeStartFight(Griddle, Pancake);
        Assert.InRange(stage.Until(() => Slot(Griddle).HaveFood(Burnt)), 5, 5.3);

        // A tap must not plate burnt food; it stays until it is discarded, and the slot is free
        // one step later.
        stage.Tap(Griddle);
        Assert.Equal(Burnt, Slot(Griddle).GetFoodId);
        Assert.True(Flow.OnTriggerFoodDiscard(Slot(Griddle).GetFood!));
        stage.Step();
        Assert.True(Slot(Griddle).IsIdle);
        Assert.Equal(Zo_FightState.Start, Flow.FightState);
    }

    [Fact]
    public void TheJuicerStopsWhenItsTrayIsFullAndATapOnAnEmptyPlaceServesFromAnother()
    {
        const int Juicer = 3050, Tray = 3060, Juice = 4016;
        using var stage = new KitchenStage { Row = { lv = 8 } }.Start();
        // Long enough for more than two juices, so a count of 2 shows that the full tray stopped
        // the machine.
        stage.Run(20);
        Assert.Equal(2, Rules.GetDeviceById(Tray)!.GetFoodCount(Juice));
        Assert.True(Slot(Juicer).IsIdle);

        var customer = Seat(1, 30, Juice, Juice);
        stage.Run(0.6);
        stage.Tap(Tray);
        // The first juice has left its place by now, yet this tap still has to serve the remaining
        // one.
        stage.Tap(Tray);
        Assert.False(customer.HasRequestFood);
    }

    [Fact]
    public void ARecipeThatCooksNeverTakesTheSlotOfAStack()
    {
        const int Basket = 3060, Scone = 4023, Dough = 4020;
        using var stage = new KitchenStage(TestWorld);
        GUserFightData.Instance.SetUpgradeStar(TestWorld, 1, 10, 3);
        stage.Start();
        Rules.GetDeviceById(Basket)!.AddFood(Scone, 2, false);

        // A recipe with a cooking time needs a slot of its own, so it is refused and the two
        // scones stay untouched.
        Assert.Null(Rules.OnDoRecipe(Dough, 1, [new CF5 { f1 = Dough, did = Basket, fr = Scone, ts1 = 500 }], null, false));
        Assert.Equal(2, Slot(Basket).GetFood!.Units);
        // Without a cooking time the result joins the stack. Two more are requested, but the stack
        // ends at three.
        Assert.NotNull(Rules.OnDoRecipe(Dough, 1, [new CF5 { f1 = Dough, did = Basket, fr = Scone, frc = 2 }], null, false));
        Assert.Equal(3, Slot(Basket).GetFood!.Units);
    }

    [Fact]
    public void AnUpgradedDevicePlaysWithTheRowAndTheSlotsOfItsNewLevel()
    {
        using var stage = new KitchenStage();
        stage.Tables.m_CF3_Device!.data.Add(new CF3 { id = Griddle, lv = 2, p11 = 1 });
        // The lookup cache is rebuilt after the row is added, so that the new level can be found.
        stage.Tables.m_CF3_Device.CacheData();
        GUserFightData.Instance.SetUpgradeStar(1, 1, 30, 2);
        stage.Start();

        var griddle = Rules.GetDeviceById(Griddle)!;
        Assert.Equal((2, 2, 3), (griddle.Lv, griddle.Cfg!.lv, griddle.m_ToolList.Count));
    }

    [Fact]
    public void AnEventsKitchenGetsItsUnlocksAndSuggestedUpgradesWhateverThePlayerOwns()
    {
        const int StrawberryBowl = 3080;
        using var stage = new KitchenStage { Row = { lv = 5 } };
        // The player owns star 3 for the plates, but the event must ignore it: they play at level
        // 1 and the griddle at its suggested 2.
        GUserFightData.Instance.SetUpgradeStar(1, 1, 40, 3);
        _ = Flow.StartFight(1, 1, 1, 1, LevelKind.Yacht, lvConfig: stage.Row);
        stage.Until(() => Flow.EnableTouch);
        Rules.OnInitFoodBeforeStartFight(Plates, Plain);
        stage.Tap(StrawberryBowl);

        Assert.Equal(4130, Slot(Plates).GetFoodId);
        Assert.Equal((2, 1), (Rules.GetDeviceLvById(Griddle), Rules.GetDeviceLvById(Plates)));
    }
}

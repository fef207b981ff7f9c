/*
 * Checks the boosters chosen before a level or in its pause, and the items used while it runs:
 * what each does, and when it is taken from the player's stock. Stocked builds a stage whose items
 * are unlocked and owned, Start begins the level with the chosen boosters, and the tests then act
 * through Flow and compare Rules and Player. A booster in effect is an entry in
 * Rules.ItemUsingList, so choosing it again must neither add an entry nor charge for it.
 */
using LadleLane.Game;
using static LadleLane.Tests.KitchenStage;

namespace LadleLane.Tests;

public class BoosterTests
{
    /// <summary>
    /// Stock that Stocked gives of each item, so Owned - 1 means that exactly one was spent.
    /// </summary>
    private const int Owned = 5;

    [Fact]
    public void EachBoosterDoesItsJobAndTakesOneFromStock()
    {
        List<int> boosters = [ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.InstantCook, ItemId.AutoServe];
        using var stage = Stocked(boosters).OwnPrices().Start(boosters);
        Assert.All(boosters, booster => Assert.Equal(Owned - 1, Player.GetItemCount(booster)));

        // No time passes between the tap and the check, so the batter has to be a pancake at once.
        stage.Tap(BatterBowl);
        Assert.Equal(Pancake, Slot(Griddle).GetFoodId);
        // Ten seconds is twice the time after which an ordinary pancake burns in CookingTests;
        // here it must stay as it is.
        stage.Run(10);
        Assert.Equal(Pancake, Slot(Griddle).GetFoodId);

        // The pancake is only plated by hand. The customer seated afterwards must get it without a
        // tap on the plates.
        stage.Tap(Griddle);
        Seat(1, 30, Plain);
        stage.Run(2);
        // The basic coins keep the single price; the doubling shows in the target value.
        Assert.Equal((PlainPrice, 2 * PlainPrice), (Rules.m_CurrentBasicCoin, Rules.CurrentTargetValue));
    }

    /// <summary>
    /// Free from the start, the score of 50 is not doubled again and the stock stays at 5. Made
    /// free later, it doubles to 100 at no cost. Otherwise it doubles and one is taken, leaving 4.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, Owned)]
    [InlineData(false, true, 2, Owned)]
    [InlineData(false, false, 2, Owned - 1)]
    public void DoubleIncomeChosenInThePauseIsPaidForOnlyWhenItIsNotFree(bool freeAtStart, bool freeLater, int factor,
        int left)
    {
        using var stage = Stocked([ItemId.DoubleIncome]);
        stage.Start(freeAtStart ? [ItemId.UnlimitedDoubleIncome] : null);
        if (freeLater)
            Player.AddItemUnlimited(ItemId.UnlimitedDoubleIncome, 600);
        Rules.GMSetCurrentTargetValue(50);

        Flow.OnTriggerContinue([ItemId.DoubleIncome]);
        // Repeats the choice, as a second pause would; entry, doubling and price must each come
        // only once.
        Flow.OnTriggerContinue([ItemId.DoubleIncome]);
        Assert.Single(Rules.ItemUsingList);
        Assert.Equal((50 * factor, left), (Rules.CurrentTargetValue, Player.GetItemCount(ItemId.DoubleIncome)));
    }

    [Fact]
    public void UnlimitedDoubleIncomeJoinsABoughtOneWithoutDoublingTheScoreAgain()
    {
        using var stage = Stocked([ItemId.DoubleIncome]);
        stage.Start([ItemId.DoubleIncome]);
        Player.AddItemUnlimited(ItemId.UnlimitedDoubleIncome, 600);
        Rules.GMSetCurrentTargetValue(50);

        // The unlimited one gets its own entry, but the bought one is already doubling the income,
        // so 50 stays 50. The one item missing from stock was spent at the start.
        Flow.OnTriggerContinue([ItemId.DoubleIncome]);
        Assert.Equal([ItemId.DoubleIncome, ItemId.UnlimitedDoubleIncome], Rules.ItemUsingList.Select(entry => entry.item));
        Assert.Equal((50, Owned - 1), (Rules.CurrentTargetValue, Player.GetItemCount(ItemId.DoubleIncome)));
    }

    [Fact]
    public void ABoosterWonByAdvertisementLastsOneLevelAndGivesWayToABoughtOne()
    {
        using var stage = Stocked([ItemId.SuperCooker]);
        var won = Zo_FightUserData.Instance;
        won.AddUserFightLevelItem(LevelKind.Main, 1, 1, stage.Row.lv, ItemId.TimedSuperCooker, 30);
        Player.AddItemUnlimited(ItemId.UnlimitedInstantCook, 600);
        // One timed booster is already won and another kind is free through its unlimited item,
        // which leaves the random draw this single outcome.
        Assert.Equal(ItemId.TimedAutoServe, won.OnRandomItem(1, 1, stage.Row.lv, LevelKind.Main));

        stage.Start();
        // Starting the level uses up the boosters won for it, so a replay would begin without
        // them.
        Assert.Null(won.GetUserFightLevelBufItems(LevelKind.Main, 1, 1, stage.Row.lv));
        Assert.False(Rules.IsSelectUsingItem(ItemId.SuperCooker));
        Flow.OnTriggerContinue([ItemId.SuperCooker]);
        // The bought booster replaces the timed one instead of standing beside it.
        Assert.Equal(ItemId.SuperCooker, Assert.Single(Rules.ItemUsingList).item);
    }

    [Theory]
    [InlineData(ItemId.Candy, false, 33, 20)]
    [InlineData(ItemId.Candy, true, 33, 20)]
    [InlineData(ItemId.Cake, false, 40, 40)]
    [InlineData(ItemId.Cake, true, 40, 40)]
    public void TreatsRestorePatienceOnceInAWhileAndEachOneTakenTakesOneFromStock(int item, bool free, float first, float second)
    {
        using var stage = Stocked([item]).Start();
        var (hurried, calm) = (Seat(1, 10, Plain), Seat(2, 20, Plain));
        // With patience held still, the values after the treats can be compared exactly.
        Zo_Customer.PausePatience = true;

        Flow.OnUseItem(Button(item), item, free);
        stage.Run(1.4);
        // A second use after 1.4 seconds is refused: two calls take one item. Candy lifts only the
        // customer at 10, to 33, while cake brings both to 40.
        Flow.OnUseItem(Button(item), item, free);
        stage.Run(1);
        Assert.Equal((first, second), (hurried.m_Patience, calm.m_Patience));
        Assert.Equal(Owned - 1, Player.GetItemCount(item));
    }

    /// <summary>
    /// A free use is spent like a paid one but sends no item-use event and is not counted as an item used; a free candy
    /// still tells that the player used an item. With none in stock a free use still helps and leaves the stock at 0.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Candy, false, Owned, "resuse 2_used_candy 1_item_user", 1)]
    [InlineData(ItemId.Candy, true, Owned, "1_item_user", 0)]
    [InlineData(ItemId.Candy, true, 0, "1_item_user", 0)]
    [InlineData(ItemId.Cake, false, Owned, "resuse 2_used_cake 1_item_user", 1)]
    [InlineData(ItemId.Cake, true, Owned, "", 0)]
    [InlineData(ItemId.MagicWand, true, Owned, "", 0)]
    [InlineData(ItemId.MagicWand, true, 0, "", 0)]
    public void AFreeUseIsSpentButLeftOutOfTheItemUseReports(int item, bool free, int owned, string sent, int counted)
    {
        using var stage = Stocked([item]).OwnPrices().Start();
        // Overrides the stock given by Stocked, as some rows need none.
        Player.SetConfigValueIntP2(PlayerValue.ItemCount, item, owned);
        var customer = Seat(1, 10, WithCream);
        Zo_Customer.PausePatience = true;
        // Starting the level has already written to the journal, so only later lines are compared.
        int before = stage.Offline.Journal.Lines.Count;

        Flow.OnUseItem(Button(item), item, free);
        stage.Run(3);

        // The wand helps by serving the dish, which shows as score; the treats show as patience
        // above the 10 the customer had.
        Assert.True(item == ItemId.MagicWand ? Rules.CurrentTargetValue > 0 : customer.m_Patience > 10, "the item helped");
        Assert.Equal(Math.Max(owned - 1, 0), Player.GetItemCount(item));
        // Each call's first argument: the event's name, or the kind of an analytics event.
        Assert.Equal(sent, string.Join(' ', stage.Offline.Journal.Lines.Skip(before).Select(call => call.Split(' ')[1])));
        Assert.Equal(counted, StatisticsManager.Instance.GetEventCount(StatisticsCounter.ItemsUsed));
    }

    [Fact]
    public void TheWandServesOneDishAndIsNotSpentOnAnEmptyCounter()
    {
        using var stage = Stocked([ItemId.MagicWand]).OwnPrices().Start();
        // Nobody is seated yet, so this use must leave the stock alone; only the second one is
        // paid for.
        Flow.OnUseItem(Button(ItemId.MagicWand), ItemId.MagicWand, false);
        var customer = Seat(1, 20, WithCream, Plain);
        Flow.OnUseItem(Button(ItemId.MagicWand), ItemId.MagicWand, false);
        stage.Run(3);

        Assert.Equal([Plain], customer.WaitFoodList());
        Assert.Equal((PlainPrice + CreamPrice, Owned - 1), (Rules.CurrentTargetValue, Player.GetItemCount(ItemId.MagicWand)));
    }

    /// <summary>
    /// Searches inactive buttons too, and needs a running level because the buttons hang below
    /// FightMono.
    /// </summary>
    private static Zo_FightRightItem Button(int item) =>
        Flow.FightMono!.GetComponentsInChildren<Zo_FightRightItem>(true).First(button => button.Item == item);

    /// <summary>
    /// Returns a stage that has not started, so the caller can still set prices and must call
    /// Start. Stock has to be there before that, since chosen boosters are spent at the start.
    /// </summary>
    private static KitchenStage Stocked(List<int> items)
    {
        var stage = new KitchenStage();
        foreach (int item in items)
        {
            Player.SetItemUnlock(item, 1);
            Player.SetConfigValueIntP2(PlayerValue.ItemCount, item, Owned);
        }
        return stage;
    }
}

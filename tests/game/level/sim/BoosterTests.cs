using LadleLane.Game;
using static LadleLane.Tests.KitchenStage;

namespace LadleLane.Tests;

public class BoosterTests
{
    private const int Owned = 5;

    [Fact]
    public void EachBoosterDoesItsJobAndTakesOneFromStock()
    {
        List<int> boosters = [ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.InstantCook, ItemId.AutoServe];
        using var stage = Stocked(boosters).OwnPrices().Start(boosters);
        Assert.All(boosters, booster => Assert.Equal(Owned - 1, Player.GetItemCount(booster)));

        stage.Tap(BatterBowl);
        Assert.Equal(Pancake, Slot(Griddle).GetFoodId);
        stage.Run(10);
        Assert.Equal(Pancake, Slot(Griddle).GetFoodId);

        stage.Tap(Griddle);
        Seat(1, 30, Plain);
        stage.Run(2);
        Assert.Equal((PlainPrice, 2 * PlainPrice), (Rules.m_CurrentBasicCoin, Rules.CurrentTargetValue));
    }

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
        Flow.OnTriggerContinue([ItemId.DoubleIncome]);
        Assert.Single(Rules.ItemUsingList);
        Assert.Equal((50 * factor, left), (Rules.CurrentTargetValue, Player.GetItemCount(ItemId.DoubleIncome)));
    }

    [Fact]
    public void ABoosterWonByAdvertisementLastsOneLevelAndGivesWayToABoughtOne()
    {
        using var stage = Stocked([ItemId.SuperCooker]);
        var won = Zo_FightUserData.Instance;
        won.AddUserFightLevelItem(LevelKind.Main, 1, 1, stage.Row.lv, ItemId.TimedSuperCooker, 30);
        Player.AddItemUnlimited(ItemId.UnlimitedInstantCook, 600);
        Assert.Equal(ItemId.TimedAutoServe, won.OnRandomItem(1, 1, stage.Row.lv, LevelKind.Main));

        stage.Start();
        Assert.Null(won.GetUserFightLevelBufItems(LevelKind.Main, 1, 1, stage.Row.lv));
        Assert.False(Rules.IsSelectUsingItem(ItemId.SuperCooker));
        Flow.OnTriggerContinue([ItemId.SuperCooker]);
        Assert.Equal(ItemId.SuperCooker, Assert.Single(Rules.ItemUsingList).item);
    }

    [Theory]
    [InlineData(ItemId.Candy, false, 33, 20)]
    [InlineData(ItemId.Candy, true, 33, 20)]
    [InlineData(ItemId.Cake, false, 40, 40)]
    [InlineData(ItemId.Cake, true, 40, 40)]
    public void TreatsRestorePatienceOnceInAWhileAndAFreeOneCostsNothing(int item, bool free, float first, float second)
    {
        using var stage = Stocked([item]).Start();
        var (hurried, calm) = (Seat(1, 10, Plain), Seat(2, 20, Plain));
        Zo_Customer.PausePatience = true;

        Flow.OnUseItem(Button(item), item, free);
        stage.Run(1.4);
        Flow.OnUseItem(Button(item), item, free);
        stage.Run(1);
        Assert.Equal((first, second), (hurried.m_Patience, calm.m_Patience));
        Assert.Equal(free ? Owned : Owned - 1, Player.GetItemCount(item));
    }

    [Fact]
    public void TheWandServesOneDishAndIsNotSpentOnAnEmptyCounter()
    {
        using var stage = Stocked([ItemId.MagicWand]).OwnPrices().Start();
        Flow.OnUseItem(Button(ItemId.MagicWand), ItemId.MagicWand, false);
        var customer = Seat(1, 20, WithCream, Plain);
        Flow.OnUseItem(Button(ItemId.MagicWand), ItemId.MagicWand, false);
        stage.Run(3);

        Assert.Equal([Plain], customer.WaitFoodList());
        Assert.Equal((PlainPrice + CreamPrice, Owned - 1), (Rules.CurrentTargetValue, Player.GetItemCount(ItemId.MagicWand)));
    }

    private static Zo_FightRightItem Button(int item) =>
        Flow.FightMono!.GetComponentsInChildren<Zo_FightRightItem>(true).First(button => button.Item == item);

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

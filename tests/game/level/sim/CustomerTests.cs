/*
 * Follows customers from the queue to the counter and out again, with their patience, their orders
 * and what serving them pays. Build prepares a level with its queue, Start gives a running one,
 * and Seat puts a customer with known patience and dishes at a place. Serve then hands out a dish
 * as the game would, and the tests read patience, queue and score from Rules. Walking, serving and
 * paying take simulated time, so most checks follow a Run or an Until.
 */
using LadleLane.Game;
using static LadleLane.Tests.KitchenStage;

namespace LadleLane.Tests;

public class CustomerTests
{
    [Fact]
    public void ACustomerWalksInWaitsOutThePatienceAndIsGone()
    {
        using var stage = new KitchenStage { Row = { m1_Real = 1 } };
        stage.Build();
        stage.Until(() => Rules.CustomerListInFight is [{ IsWaitingOrder: true }]);
        var customer = Rules.CustomerListInFight[0];

        Assert.Equal(0, Rules.m_RealModeValue);
        // Measured from the moment the customer starts to wait, so the walk in does not count
        // towards the 30 seconds.
        Assert.InRange(stage.Until(() => !customer.IsInFight), 29.9, 30.1);
    }

    [Fact]
    public void ACustomerEntersAtDepthZeroWalksInAtFiveStandsAtZeroAndWalksOutAtTen()
    {
        using var stage = new KitchenStage().Start();
        var customer = new Zo_Customer { m_Food1 = Coffee };
        Rules.OnNextCustomerIn(customer, 1);
        // Reads the position anew at each call, as it changes with each phase of the walk.
        float Depth() => customer.m_CustomerObject!.Node.LocalPosition.Z;

        Assert.Equal(0, Depth());
        stage.Run(0.1);
        Assert.Equal(5, Depth());
        stage.Until(() => customer.IsWaitingOrder);
        Assert.Equal(0, Depth());
        customer.OnLeave();
        stage.Run(0.1);
        Assert.Equal(10, Depth());
    }

    [Fact]
    public void TheEmptyCounterTimerIsSharedByTheRunsOfTheProcess()
    {
        var first = new Zo_FightDataManager();
        // Whatever an earlier run left, an empty counter lets the next customer in and the timer starts again.
        Assert.True(first.OnCheckCreateNextCustomer(0.6f));
        Assert.False(first.OnCheckCreateNextCustomer(0.4f));

        var next = new Zo_FightDataManager();
        // The 0.4 seconds gathered by the first manager and these 0.2 make 0.6, which is enough. A
        // timer kept per manager would stand at only 0.2 here.
        Assert.True(next.OnCheckCreateNextCustomer(0.2f));
        Assert.False(next.OnCheckCreateNextCustomer(0.4f));
    }

    [Fact]
    public void EveryQueuedCustomerHasTakenItsFirstStepBeforeItsTurn()
    {
        using var stage = new KitchenStage();
        stage.Build();
        Assert.NotEmpty(Rules.m_CustomerListWaitingFight);
        Assert.All(Rules.m_CustomerListWaitingFight, customer => Assert.Equal(Zo_Customer_Status.MovingIn, customer.m_Status));
    }

    /// <summary>
    /// A dish gives 9 back, up to the 30 the customer came with: 25 becomes 30, 7 becomes 16 and 5
    /// becomes 14. Half of 30 is 15, so 16 earns a like and 14 does not.
    /// </summary>
    [Theory]
    [InlineData(25, 30, 1)]
    [InlineData(7, 16, 1)]
    [InlineData(5, 14, 0)]
    public void ADishGivesPatienceBackAndALikeNeedsHalfOfIt(float before, float after, int likes)
    {
        using var stage = new KitchenStage { Row = { t = (int)LevelGoal.Likes } }.Start();
        var customer = Seat(1, 30, Plain, Plain);
        stage.Run(0.6);
        // Set only after the customer has settled, so little patience drains before the dish
        // arrives.
        customer.m_Patience = before;

        stage.Serve(Plain);
        Assert.Equal(after, customer.m_Patience, 0.1);
        // The last dish completes the order, and the like is judged by the patience left before
        // it.
        stage.Serve(Plain);
        stage.Run(1);
        Assert.Equal(likes, Rules.CurrentTargetValue);
    }

    [Fact]
    public void FixedGroupsComeOnceAndInOrderBeforeTheShuffledOnesWhoseDeckIsDealtOutEvenly()
    {
        const int Fixed = 8001, Shuffled = 8002, Deck = 8003;
        using var stage = new KitchenStage { Row = { h3 = Fixed, h4 = Shuffled } };
        int pool = (int)KitchenParam.CustomerPool;
        stage.Parameters.data.AddRange(
        [
            new CF1 { p = pool, p1 = Fixed, p2 = 4, p4 = Plain, p7 = 2 },
            new CF1 { p = pool, p1 = Fixed, p4 = WithCream, p10 = 1 },
            new CF1 { p = pool, p1 = Shuffled, p8 = Deck, p9 = 5 },
            new CF1 { p = (int)KitchenParam.DishPool, p1 = Deck, p2 = Coffee, p3 = 2 },
            new CF1 { p = (int)KitchenParam.DishPool, p1 = Deck, p2 = Plain, p3 = 1 },
        ]);
        // Rebuilds the lookup after the rows are added and before Build reads them.
        stage.Parameters.CacheData();
        stage.Build();

        var queue = Rules.m_CustomerListWaitingFight;
        Assert.Equal(100, queue.Count);
        // The first fixed row comes twice with its own time of 4; the row without a time gets 2.
        Assert.Equal([(Plain, 4f), (Plain, 4f), (WithCream, 2f)],
            queue.Take(3).Select(customer => (customer.m_Food1, customer.TimeInUpdate)));
        // The deck holds two coffees and one pancake, and each customer orders three dishes, so
        // each takes exactly one whole deck. The order within it is random, hence the sorting.
        Assert.All(queue.Skip(3), customer =>
            Assert.Equal([Coffee, Coffee, Plain], new[] { customer.m_Food1, customer.m_Food2, customer.m_Food3 }.Order()));
    }

    [Fact]
    public void ADishGoesToTheLeastPatientWhoWantsItAndEachAskingNamesOnlyItsOwnTakers()
    {
        using var stage = new KitchenStage().Start();
        var first = Seat(1, 10, Plain);
        var calm = Seat(2, 20, Plain);
        var tied = Seat(3, 10, Plain);
        var thirsty = Seat(4, 5, Coffee);
        stage.Until(() => Rules.GetCustomerListForServeFood(Coffee) != null);

        // Equal patience keeps the order in which they came; the list is the manager's own, so each call must start afresh.
        Assert.Equal([first, tied, calm], Rules.GetCustomerListForServeFood(Plain)!);
        Assert.Equal([thirsty], Rules.GetCustomerListForServeFood(Coffee)!);
        // When nobody wants the food the answer is null, not an empty list.
        Assert.Null(Rules.GetCustomerListForServeFood(Cream));

        stage.Serve(Plain);
        Assert.False(first.WantFood(Plain));
        Assert.Equal([tied, calm], Rules.GetCustomerListForServeFood(Plain)!);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(20, false)]
    public void OnlyAQuicklyServedOrderHurriesTheNextCustomer(float patience, bool hurried)
    {
        using var stage = new KitchenStage { Row = { h12 = 1 } }.Start();
        Seat(1, patience, Plain);
        // This customer stays at the counter, so the next one cannot come in merely because it is
        // empty.
        Seat(2, 30, Coffee);
        // A time of 20 lies far beyond the 1.5 seconds run below; only being hurried can bring
        // this customer in.
        Rules.m_CustomerListWaitingFight.Add(new Zo_Customer { TimeInUpdate = 20, m_Food1 = Coffee });
        stage.Serve(Plain);
        stage.Run(1.5);

        Assert.Equal(hurried, Rules.m_CustomerListWaitingFight.Count == 0);
    }

    [Fact]
    public void TheThirdFourthAndFifthDishInARowPayComboCoins()
    {
        using var stage = new KitchenStage().OwnPrices().Start();
        Seat(1, 30, Plain, Plain, Plain);
        // The combo has to carry over from the first customer's three dishes to the second
        // customer's two.
        Seat(2, 30, Plain, Plain);
        var paid = new List<int>();
        for (int dish = 0; dish < 5; dish++)
        {
            stage.Serve(Plain);
            // The combo coins are a running total, so what was paid before is subtracted to get
            // this dish's share.
            paid.Add(Rules.m_CurrentCoinCombo - paid.Sum());
            // A pause of 1.9 seconds must not break the row.
            stage.Run(1.9);
        }

        Assert.Equal([0, 0, 10, 15, 15], paid);
        // The 40 are the combo coins, 10 + 15 + 15, on top of five plain dishes.
        Assert.Equal(5 * PlainPrice + 40, Rules.CurrentTargetValue);
    }
}

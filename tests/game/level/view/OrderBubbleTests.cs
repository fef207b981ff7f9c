/*
 * Checks the order bubbles over customers and what serving sets off: ticks, flying dishes, the top
 * bar's count, combo badges, patience and the customer's moods. Most tests call Play, use Seat to
 * put a customer with chosen dishes at position 4, then Serve and watch the order's icons. A
 * served icon goes from WaitServe through MarkFinish to ServeFinish. Icons and flying copies are
 * made while the level loads, so several tests take a list of them early and expect the very same
 * nodes at the end. Timings are given as narrow ranges around the seconds that Until reports.
 */
using LadleLane.Game;
using static LadleLane.Tests.CafeStage;

namespace LadleLane.Tests;

public class OrderBubbleTests
{
    private const string Progress = "fight_ui/topbar/ani/ProgressBarG/";

    [Fact]
    public void ADishFliesToItsBubbleAndCountsOnlyWhenItsIconReachesTheTopBar()
    {
        using var stage = new CafeStage();
        // Sets a goal of two dishes, so that one serving reads 1/2 and the second fills the bar,
        // whose width goes from 5 to 340.
        stage.Play(change: row => (row.t, row.t1) = ((int)LevelGoal.Dishes, 2), competition: true);
        var order = stage.Seat(4, Pancakes, Pancakes).m_Order!;
        Assert.Equal(5, stage.At(Progress + "ProgressBar/bar_color").Size.X);
        var flying = stage.Shell.m_FlyAniContainer!;
        var copies = flying.Children.ToList();
        Assert.NotEmpty(copies);

        stage.Serve(Pancakes);
        var icons = order.m_FightOrderFoodList;
        Assert.InRange(stage.Until(() => icons[0].ServeFlag == Zo_MonoUIFood_ServeFlag.MarkFinish), 0.15, 0.22);
        // Two equal dishes were ordered, and one serving may tick only one of them.
        Assert.Equal(Zo_MonoUIFood_ServeFlag.WaitServe, icons[1].ServeFlag);
        var copy = Assert.Single(flying.Children, node => node.ActiveSelf);
        Assert.Same(stage.Shell.m_TopTargetBar!.m_TargetIcon!.Sprite, copy.GetComponent<Image>()!.Sprite);
        // The count waits for the flying icon: it changes some 0.4 seconds after the tick, and by
        // then the copy is switched off again.
        Assert.InRange(stage.Until(() => stage.TextAt(Progress + "num_text") == "1/2"), 0.38, 0.47);
        Assert.False(copy.ActiveSelf);

        stage.Serve(Pancakes);
        stage.Run(1);
        Assert.Equal(340, stage.At(Progress + "ProgressBar/bar_color").Size.X);
        Assert.False(order.Node.ActiveSelf);
        Assert.Equal(2, stage.Rules.GetActDataCount(Zo_FightActType.厨艺比拼));
        // Both flights used copies that were already there; none was added or destroyed.
        Assert.Equal(copies, flying.Children);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void AnOrderTakesTheIconsMadeWhileTheLevelLoadedAndALateTickLeavesAReusedOneAlone()
    {
        using var stage = new CafeStage();
        // Open instead of Play, so that the icons are seen before play has used them and customers
        // are still waiting.
        stage.Open();
        var bubble = stage.Shell.m_OrderList!.GetOrderByPositionId(4)!;
        var dishes = bubble.m_ItemList!;
        var made = dishes.Children.ToList();
        Assert.NotEmpty(made);
        Assert.All(made, slot => Assert.False(slot.ActiveSelf));

        // A waiting customer's order is among the icons made at load, so showing it copies nothing.
        var waiting = stage.Rules.m_CustomerListWaitingFight[^1];
        bubble.SetFood(waiting.m_Food1, waiting.m_Food2, waiting.m_Food3);
        // Compared as sets, because showing an order may change which place a slot takes among its
        // siblings.
        Assert.Equal(made.ToHashSet(), dishes.Children.ToHashSet());
        Assert.Equal(made.Count, dishes.ChildCount);

        stage.Until(() => stage.Manager.EnableTouch);
        var order = stage.Seat(4, Pancakes, Pancakes).m_Order!;
        Assert.Same(bubble, order);
        var pancakes = order.m_FightOrderFoodList.ToList();
        stage.Serve(Pancakes);
        stage.Until(() => pancakes.Exists(icon => icon.ServeFlag == Zo_MonoUIFood_ServeFlag.MarkFinish));

        // The next order opens within the tick's tail: the ticked icon comes back wanted, and stays so.
        order.SetFood(Coffee, Pancakes, Pancakes);
        // Long enough for whatever the tick had still to do; if that were not dropped, it would
        // strike the icon now used by the new order.
        stage.Run(1);
        var icons = order.m_FightOrderFoodList;
        // Both pancake icons must be the earlier ones, in either order; the coffee takes a
        // different icon.
        Assert.Equal(pancakes.ToHashSet(), icons.Where(icon => icon.Id == Pancakes).ToHashSet());
        // The slots shown must follow the order of the icon list, with no slot left on from the
        // previous order.
        Assert.Equal(icons.Select(icon => icon.m_Container!.Node), dishes.Children.Where(slot => slot.ActiveSelf));
        Assert.All(icons, icon => Assert.Equal(
            (Zo_MonoUIFood_ServeFlag.WaitServe, true, false),
            (icon.ServeFlag, icon.m_Container!.Container!.ActiveSelf, icon.m_Container.TickIconAnimator!.Node.ActiveSelf)));
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// A served dish flies in as the copy of its icon made while the level loaded, and goes back switched off on landing. The
    /// icon's look is changed after that copy was made: in flight the copy shows what a new copy of the icon shows there.
    /// </summary>
    [Fact]
    public void AServedDishFliesAsTheCopyMadeAtLoadAndDrawsAsANewCopyWould()
    {
        using var stage = new CafeStage();
        stage.Play();
        var order = stage.Seat(4, Pancakes, Pancakes).m_Order!;
        var flying = order.ItemFlyParent!;
        var kept = flying.Children.ToList();
        Assert.NotEmpty(kept);
        Assert.All(kept, copy => Assert.False(copy.ActiveSelf));
        var icon = order.m_FightOrderFoodList[0];
        // Changes a colour on the first picture and the sprite and switch on the last, so that a
        // copy still showing its look from load time is caught.
        var pictures = icon.GetComponentsInChildren<Image>();
        (pictures[0].Color, pictures[^1].IsEnabled, pictures[^1].Sprite) = (new Color(1, 0.3f, 0.3f, 1), false, pictures[0].Sprite);

        stage.Serve(Pancakes);
        stage.Step();
        stage.Step();
        var flight = Assert.Single(flying.Children, node => node.ActiveSelf);
        Assert.Contains(flight, kept);
        // The comparison copy is made from the icon as it is now, then given the flight's scale
        // and position, because Look reads those of the root too.
        var fresh = LevelView.Spawn(icon.Node, flying);
        (fresh.LocalScale, fresh.LocalPosition) = (flight.LocalScale, flight.LocalPosition);
        Assert.Equal(Look(fresh), Look(flight));
        Assert.Contains(Look(flight), part => part.Color == pictures[0].Color);
        fresh.SetActive(false);
        // It shares the parent with the kept copies, whose list is compared at the end, so it has
        // to be gone by then.
        fresh.Destroy();

        stage.Until(() => icon.ServeFlag == Zo_MonoUIFood_ServeFlag.MarkFinish);
        Assert.False(flight.ActiveSelf);
        stage.Serve(Pancakes);
        stage.Run(1);
        Assert.All(order.m_FightOrderFoodList, dish => Assert.Equal(Zo_MonoUIFood_ServeFlag.ServeFinish, dish.ServeFlag));
        Assert.Equal(kept, flying.Children);
        Assert.Empty(stage.Errors);

        // What a picture shows, part by part: a copy draws as its pictures and their places do.
        static List<(string Path, bool On, Sprite? Sprite, Color Color, bool Shown, Vector3 At, Vector3 Scale, Quaternion Turn)> Look(Node root) =>
            [.. root.GetComponentsInChildren<Image>(true).Select(image => (
                image.Node == root ? "" : image.Node.Name, image.Node.ActiveInHierarchy, image.Sprite, image.Color, image.IsEnabled,
                image.Node.LocalPosition, image.Node.LocalScale, image.Node.LocalRotation))];
    }

    [Fact]
    public void ThePatienceBarChangesColourAndTheHeartGoesOut()
    {
        using var stage = new CafeStage();
        stage.Play(change: row => row.t = (int)LevelGoal.Likes);
        var order = stage.Seat(4, Pancakes).m_Order!;
        float good = stage.Rules.PatienceGoodSeconds;
        // The rows run in order on one bubble. At the good limit the bar's red is 0.27 and the
        // heart is on; just below it red is 1 and the heart is out. With the seconds unchanged,
        // the share falling from 0.2 to 0.19 starts the warning. The last row must undo all of
        // this.
        foreach (var (seconds, share, red, warning, heart) in new[]
                 {
                     (good, 0.5f, 0.27f, false, true), (good - 0.1f, 0.49f, 1f, false, false),
                     (1, 0.2f, 1f, false, false), (1, 0.19f, 0.85f, true, false), (99, 1, 0.27f, false, true),
                 })
        {
            order.OnUpdatePatience(seconds, share);
            Assert.Equal((share, red, warning, heart),
                (order.m_BarColor!.FillAmount, order.m_BarColor.Color.R, order.m_Animator!.GetBool("Warning"), order.m_HeartIcon!.ActiveSelf));
        }
    }

    [Fact]
    public void AMergedDishsIconIsItsPartsAtTheirOwnLevels()
    {
        using var stage = new CafeStage();
        const int CreamUpgrade = 60;
        // Only the cream is upgraded, so the icon must join a level 1 pancake with level 3 cream,
        // the pancake first.
        GUserFightData.Instance.SetUpgradeStar(1, 1, CreamUpgrade, 3);
        stage.Play();
        var icon = stage.Seat(4, CreamPancakes).m_Order!.m_FightOrderFoodList[0];
        Assert.Equal(["cafe-pancakes-1", "cafe-cream-3"], icon.Node.Children.Select(part => part.GetComponent<Image>()!.Sprite!.Address.Split('=')[1]));
    }

    /// <summary>
    /// The half second is game time: at double scale it takes 0.25 real seconds, and at scale 0 the
    /// bubble must change at once, not hang. The 0.02 leeway is little more than one frame.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 0.25)]
    [InlineData(0, 0)]
    public void ABubbleClosesAndOpensOverHalfASecondOfGameTimeAndAWaitBegunForOneCustomerLeavesTheNextOnesAlone(float scale, double seconds)
    {
        using var stage = new CafeStage();
        stage.Play();
        var order = stage.Seat(4, Pancakes).m_Order!;
        Time.Scale = scale;
        order.Hide(false);
        Assert.InRange(stage.Until(() => !order.Node.ActiveSelf), seconds - 0.02, seconds + 0.02);

        order.Show(false, null);
        // A bubble wants food only once it is open, which makes WantFood the sign that opening has
        // finished.
        Assert.InRange(stage.Until(() => order.WantFood(Pancakes)), seconds - 0.02, seconds + 0.02);

        Time.Scale = 1;
        order.Hide(false);
        stage.Run(0.2);
        // Show comes 0.2 seconds into the closing. The wait begun by Hide would run out 0.3
        // seconds later and must not switch off the bubble now opened for the next customer.
        order.Show(false, null);
        Assert.False(order.WantFood(Pancakes));
        stage.Run(1);
        Assert.True(order.Node.ActiveSelf && order.WantFood(Pancakes));
    }

    [Fact]
    public void TheThirdDishOfAChainShowsABadgeAndAPauseStopsTheChainsClock()
    {
        using var stage = new CafeStage();
        stage.Play();
        stage.Seat(4, Pancakes, Pancakes, Pancakes);
        var badges = stage.Shell.m_ContainerCombo!;
        stage.Serve(Pancakes);
        stage.Run(1.8);
        stage.Serve(Pancakes);
        stage.Manager.OnGuideTriggerPause();
        // The chain survives 1.8 seconds of play between dishes. Five seconds would break it if
        // the pause did not stop its clock.
        stage.Run(5);
        stage.Manager.OnGuideTriggerContinue();
        Assert.Equal(0, badges.ChildCount);

        stage.Serve(Pancakes);
        // Also proves that the badge appeared, since without one the wait would end at once.
        Assert.InRange(stage.Until(() => badges.ChildCount == 0), 2.9, 3.1);
        // The three seconds have ended the chain, so counting starts again at 1; after the fifth
        // it wraps round to 1.
        Assert.Equal([1, 2, 3, 4, 5, 1], Enumerable.Range(0, 6).Select(_ => stage.Shell.m_TopTargetBar!.AddCombo()));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(0)]
    public void AComboBadgeShowsItsCountForThreeSecondsAndAnyOtherCountGoesAtOnce(int combo)
    {
        using var stage = new CafeStage();
        var badge = LevelView.Spawn(Assets.Load<Node>("dazizedfight/level/combo"), null);
        var view = badge.GetComponent<Combo>()!;
        // Kept to show that a count without a badge leaves the picture untouched.
        var before = view.m_ComboNum!.Sprite;
        view.ShowCombo(combo);
        stage.Step();
        // Pictures exist for 3, 4 and 5. With another count the badge is destroyed within a frame,
        // so there is nothing left to time.
        if (combo is < 3 or > 5)
        {
            Assert.False(badge.IsAlive());
            Assert.Same(before, view.m_ComboNum.Sprite);
            return;
        }

        var sprite = combo switch { 3 => view.m_Combo3, 4 => view.m_Combo4, _ => view.m_Combo5 };
        Assert.NotNull(sprite);
        Assert.Same(sprite, view.m_ComboNum.Sprite);
        Assert.InRange(stage.Until(() => !badge.IsAlive()), 2.9, 3.1);
    }

    [Fact]
    public void TheClosedSignShowsWhenTheClockReadsZero()
    {
        using var stage = new CafeStage();
        // Makes the level so short that its clock runs out about three seconds in.
        stage.Play(change: row => row.m1 = 3);
        Assert.InRange(stage.Until(() => stage.Shell.m_CloseTarget!.ActiveSelf), 1.9, 3.1);
        Assert.Equal("0", stage.TextAt("fight_ui/topbar/ani/mode/text"));
    }

    [Fact]
    public void ACustomerWalksInGrowsAngryAndStormsOff()
    {
        using var stage = new CafeStage();
        stage.Play();
        stage.Until(() => stage.Rules.m_CustomerListInFight.Count > 0);
        var customer = stage.Rules.m_CustomerListInFight[0];
        // Holds the names of the clips for this customer's moods, against which the rig's current
        // clip is checked.
        var look = stage.Rules.GetCustomerConfigById(customer.Id)!;
        var rig = customer.m_CustomerObject!.m_Animator!.skeletonAnimation!;
        stage.Step(5);
        Assert.Equal(look.p1, rig.Current?.Name);

        stage.Until(() => rig.Current?.Name == look.p21);
        // The first change of mood comes as patience falls to half, within one hundredth.
        Assert.Equal(0.5, customer.m_Patience / customer.m_PatienceMax, 0.01);
        stage.Until(() => rig.Current?.Name == look.p41);
        // The angry clip plays for a while before the customer sets off, and the leaving clip must
        // be on in the same frame as the change of status.
        Assert.InRange(stage.Until(() => customer.m_Status == Zo_Customer_Status.MovingOut), 0.3, 2.9);
        Assert.Equal(look.p3, rig.Current?.Name);
    }
}

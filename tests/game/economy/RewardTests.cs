/*
 * Checks the ways a reward reaches the player: the reward dialogs, the gift box and the floating
 * cells. Rewards are credited to the stored balances early, while the bar holds its old numbers
 * until the icons have landed, so tests compare the two at different moments. Each way must run
 * its completion callback once, even if it shows nothing, and hand the bar back with touch
 * enabled. RowSizes reads how the items were laid out.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class RewardTests
{
    /// <summary>
    /// Amounts are in each item's own unit: 90 is seconds of instant cooking, 30 is minutes of
    /// unlimited stamina and 2 is pieces of candy.
    /// </summary>
    private static readonly Dictionary<int, int> _items = new()
    {
        [ItemId.UnlimitedSuperCooker] = 600, [ItemId.TimedInstantCook] = 90, [ItemId.UnlimitedStamina] = 30, [ItemId.Candy] = 2,
    };

    private static GUserData Player => GUserData.Instance;

    [Fact]
    public void EachKindOfItemIsCreditedInItsOwnUnit()
    {
        using var stage = new UiStage();
        var (candy, coins) = (Player.GetItemCount(ItemId.Candy), BalanceLedger.Coins);
        // The coins are meant for world 2, so the balance of the current world must stay as it
        // was.
        RewardRule.Credit(new RewardBundle(coin: 40, props: _items), coinWorldId: 2);
        Assert.True(Player.HaveItemUnlimited(ItemId.SuperCooker));
        // 90 stays 90 seconds, while 30 minutes of stamina become 30 x 60 = 1800 seconds.
        Assert.Equal((90, 1800), (Player.GetItemBufSeconds(ItemId.TimedInstantCook), Player.GetIthewTimeSeconds()));
        // The unlimited cooker is credited as time on the plain cooker, so none is counted as an
        // item of its own.
        Assert.Equal((candy + 2, 0), (Player.GetItemCount(ItemId.Candy), Player.GetItemCount(ItemId.UnlimitedSuperCooker)));
        Assert.Equal((coins, 40), (BalanceLedger.Coins, Player.GetConfigValueIntP2(PlayerValue.Coins, 2)));
    }

    [Fact]
    public void TheDialogCreditsAtOnceButTheBarWaitsForTheIcons()
    {
        using var stage = new UiStage();
        var (diamonds, completions) = (BalanceLedger.Diamonds, 0);
        CommonRewardDialog.ShowReward(3, 100, props: _items, completeAction: () => completions++);
        CommonRewardDialog.DelayAutoCollectReward(2);
        stage.Run(1.5);
        // Escape must not close or collect this dialog; its rows are still there below.
        stage.Escape();
        // Diamonds, coins and four items make six cells, at five to a row.
        Assert.Equal([5, 1], RowSizes());
        Assert.Equal(diamonds + 3, BalanceLedger.Diamonds);

        stage.Tap("btn_get");
        // The diamonds are already stored, but the bar keeps the old number until the icons
        // arrive.
        Assert.Equal($"{diamonds}", UiStage.TextOf("currency_diamond"));
        stage.Run(3);
        Assert.Equal(($"{diamonds + 3}", 1, true), (UiStage.TextOf("currency_diamond"), completions, stage.Bar.TouchEnable));
        Assert.Single(UiStage.All("thew_unlimited"));
        Assert.True(ZoUIDialogManager.IsIdle);
    }

    [Fact]
    public void ARefusedOrEmptyRewardStillCreditsAndCallsBack()
    {
        using var stage = new UiStage();
        var (diamonds, completions) = (BalanceLedger.Diamonds, 0);
        CommonRewardDialog.ShowReward(0, 0, completeAction: () => completions++);
        ZoGiftBoxRewardView.ShowReward(new(), 0, 0, avatars: [8003], completeAction: () => completions++);
        ZoFloatAnimationHelper.ShowFloatAnimation(stage.Bar.Node, new Vector2(60), 0, 0, completeAction: () => completions++);
        // An open message keeps the next reward dialog from coming in, which must not cost the
        // player the diamonds.
        MessageTips.ShowMessage("Busy", "This box is loading.", "OK");
        CommonRewardDialog.ShowDiamondReward(7, completeAction: () => completions++);
        // No frame has run, so all four callbacks came within their calls, and the bar shows the 7
        // diamonds at once.
        Assert.Equal((4, $"{diamonds + 7}"), (completions, UiStage.TextOf("currency_diamond")));
    }

    [Fact]
    public void PassPointsAloneAreCreditedThoughNoDialogOpens()
    {
        using var stage = PopupStage.At(2, 25);
        var schedule = PopupManager.Instance.PopupDataConfigs;
        // Leaves only the ticket event in the schedule, and the next line opens it from the first
        // level on.
        schedule.RemoveAll(row => row.resourceName != ScheduleName.GoldenTicket);
        schedule.ForEach(row => (row.adt, row.availableLevel, row.count_down) = ("", "1-1-1-1", 0));
        var (points, completions) = (GoldenTicketManager.Instance.GetCurrentUserScore(), 0);
        CommonRewardDialog.ShowReward(0, 0, goldenTicketsScore: 5, completeAction: () => completions++);
        Assert.Equal((points + 5, 1, true), (GoldenTicketManager.Instance.GetCurrentUserScore(), completions, ZoUIDialogManager.IsIdle));
    }

    [Fact]
    public void AvatarsComeFirstAndBoughtGoodsAreOnlyShown()
    {
        using var stage = new UiStage();
        var (diamonds, completions) = (BalanceLedger.Diamonds, 0);
        // These 80 diamonds were already credited by the purchase, so the balance must be the same
        // at the end.
        CommonRewardDialog.ShowRewardAnimation(80, 0, avatars: [8003], autoCollection: true, completeAction: () => completions++);

        // The picture is loaded before the avatar view comes in, not filled in after.
        for (int frame = 0; frame < 600 && UiStage.All("avatars").Count == 0; frame++)
            stage.Step();
        Assert.NotNull(UiStage.All("avatars/head1/icon").Single().GetComponent<Image>()!.Sprite);
        stage.Run(3);
        // The rows stay empty until the avatar view is left with the continue button.
        Assert.Empty(RowSizes());
        stage.Tap("btn_continue");

        // Covered before its rows are in, it must still collect when it returns.
        MessageTips.ShowMessage("Notice", "On top", "OK");
        stage.Run(0.5);
        stage.Escape();
        stage.Run(4);
        RestoreRewardDialog.ShowReward(180, 0, props: _items, autoCollection: true, completeAction: () => completions++);
        stage.Run(1);
        // Diamonds and four items make five cells. This dialog puts four in a row, not five.
        Assert.Equal([4, 1], RowSizes());
        stage.Run(4);
        // Sorting order -1 and enabled touch are the bar's resting state, so neither dialog has
        // kept hold of it.
        Assert.Equal((2, diamonds, -1, true), (completions, BalanceLedger.Diamonds, stage.Bar.GetSortingOrder(), stage.Bar.TouchEnable));
    }

    [Fact]
    public void CloseAllGivesTheBarBack()
    {
        using var stage = new UiStage();
        CommonRewardDialog.ShowCoinReward(25);
        stage.Run(1);
        // Closes the dialog before its coins have landed, so the closing itself must release the
        // held number and the touch lock.
        ZoUIDialogManager.OnCloseAllDialog();
        stage.Bar.Show(CurrencyType.ALL);
        Assert.Equal(($"{BalanceLedger.Coins}", true), (UiStage.TextOf("currency_coin"), stage.Bar.TouchEnable));
    }

    [Fact]
    public void GiftsQueueUpAndEscapeCollectsOnlyAnOpenBox()
    {
        using var stage = new UiStage();
        List<string> heard = [];
        var diamonds = BalanceLedger.Diamonds;
        ZoGiftBoxRewardView.ShowReward(new(), 2, 50, props: _items, avatars: [8003], completeAction: () => heard.Add("first"));
        // Asked for while the first box is still on show, so it has to wait its turn.
        ZoGiftBoxRewardView.ShowDiamondReward(new(), 5, autoCollection: true, completeAction: () => heard.Add("second"));
        stage.Run(0.5);
        // The box isn't open yet, so this Escape must be ignored.
        stage.Escape();
        stage.Run(4);
        // Diamonds, coins, four items and the avatar make seven cells, at four to a row.
        Assert.Equal([4, 3], RowSizes());
        Assert.Empty(heard);

        // The box is open now, so this Escape collects it. The second box follows and collects
        // itself, for 2 + 5 = 7 diamonds in all.
        stage.Escape();
        stage.Run(7);
        Assert.Equal(["first", "second"], heard);
        Assert.Equal(
            ($"{diamonds + 7}", -1, true), (UiStage.TextOf("currency_diamond"), stage.Bar.GetSortingOrder(), stage.Bar.TouchEnable));
        Assert.DoesNotContain(stage.Warnings, warning => warning.StartsWith("Flight skipped"));
    }

    [Fact]
    public void AFloatingRewardStandsInTwoColumnsAndCompletesOnce()
    {
        using var stage = new UiStage();
        var (coins, completions) = (BalanceLedger.Coins, 0);
        var boosters = new Dictionary<int, int> { [ItemId.TimedInstantCook] = 90 };
        ZoFloatAnimationHelper.ShowFloatAnimationAndProcessReward(
            stage.Canvas(""), new Vector2(60), 1, 20, 0, boosters, null, () => completions++);
        stage.Run(0.2);
        // Cells of 60 with a gap of 10 stand 70 apart. Coins come first, then diamonds, and the
        // third cell starts a new row below. 90 seconds read as +1m30s.
        Assert.Equal(
            [("20", new(0, 0)), ("1", new(70, 0)), ("+1m30s", new Vector2(0, -70))],
            Scene.FindComponents<ZoFloatAnimationItem>()
                .Select(cell => (cell.GetComponentInChildren<Text>()!.Value, cell.Node.AnchoredPosition)));
        stage.Run(1.2);
        Assert.Equal((coins + 20, 1, 0), (BalanceLedger.Coins, completions, Scene.FindComponents<ZoFloatAnimationItem>().Length));
    }

    [Fact]
    public void AnItemFlyingToTheBagLandsThoughAnotherFlightThereEndsFirst()
    {
        using var stage = new UiStage();
        bool isCollected = false;
        // Borrows the bag as another flight would; the returned action gives it back.
        var otherFlight = stage.Bar.LendBag();
        ZoGiftBoxRewardView.ShowPropsReward(
            new(), new Dictionary<int, int> { [ItemId.Candy] = 2 }, autoCollection: true, completeAction: () => isCollected = true);
        // Waits for the item to take off, but for no more than 600 frames, so a flight that never
        // starts fails the test instead of hanging it.
        for (int frame = 0; frame < 600 && Scene.FindComponent<ZoPropsAni>() is null; frame++)
            stage.Step();

        otherFlight();
        // Giving back twice must count once. Otherwise the second call would end the loan of the
        // item still in the air and hide its bag.
        otherFlight();
        Assert.True(stage.Bar.pacIcon.ActiveSelf);
        stage.Run(5);
        Assert.True(isCollected);
        Assert.False(stage.Bar.pacIcon.ActiveSelf);
    }

    /// <summary>
    /// The two cases hold the same items in opposite order. Candy is kept in the bag, while instant
    /// cooking is credited as time, so only candy in first place brings the bag out.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Candy, ItemId.TimedInstantCook, true)]
    [InlineData(ItemId.TimedInstantCook, ItemId.Candy, false)]
    public void TheGiftBoxShowsTheBagOnlyWhenItsFirstItemIsKeptThere(int first, int second, bool showsBag)
    {
        using var stage = new UiStage();
        ZoGiftBoxRewardView.ShowPropsReward(new(), new Dictionary<int, int> { [first] = 60, [second] = 2 }, autoCollection: true);
        for (int frame = 0; frame < 600 && Scene.FindComponent<ZoPropsAni>() is null; frame++)
            stage.Step();

        Assert.NotNull(Scene.FindComponent<ZoPropsAni>());
        Assert.Equal(showsBag, stage.Bar.pacIcon.ActiveSelf);
        stage.Run(5);
        Assert.False(stage.Bar.pacIcon.ActiveSelf);
    }

    [Fact]
    public void TheRewardDialogShowsTheBagForAnyItemEvenATimedOne()
    {
        using var stage = new UiStage();
        // Unlike the gift box, this dialog brings out the bag even when its only item is a timed
        // one.
        CommonRewardDialog.ShowPropsReward(new Dictionary<int, int> { [ItemId.TimedInstantCook] = 60 }, autoCollection: true);
        for (int frame = 0; frame < 600 && !stage.Bar.pacIcon.ActiveSelf; frame++)
            stage.Step();

        Assert.True(stage.Bar.pacIcon.ActiveSelf);
        stage.Run(5);
        Assert.False(stage.Bar.pacIcon.ActiveSelf);
    }

    /// <summary>
    /// Gives the number of cells in each row, from the top. Single makes the test fail if no reward
    /// view, or more than one, is on show.
    /// </summary>
    private static IEnumerable<int> RowSizes() => UiStage.All("rewards/rows").Single().Children.Select(row => row.ChildCount);
}

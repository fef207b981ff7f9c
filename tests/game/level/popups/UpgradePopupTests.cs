/*
 * Drives the upgrade popup of the first kitchen and checks what a purchase costs, stores and
 * shows. Most tests place the player with PopupStage.At, give coins and open the popup through
 * Open, then pick an item and tap the cost button. Items and Recommended look rows up in the
 * kitchen's table and return the popup's item for the same id, so a test can compare the screen
 * with the stored stars.
 */
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;

namespace LadleLane.Tests;

public class UpgradePopupTests
{
    private const int Espresso = 10;

    /// <summary>
    /// A begun twenty counts as a full one: 40 is exactly two, 45 begins a third. Nothing missing
    /// still costs one diamond.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(40, 2)]
    [InlineData(45, 3)]
    [InlineData(0, 1)]
    public void MissingCoinsCostADiamondForEachTwentyBegun(int missing, int diamonds) => Assert.Equal(diamonds, UpgradeRules.DiamondsFor(missing));

    [Fact]
    public void RecommendedUpgradeIsSelectedAndAHastySecondTapBuysNothing()
    {
        using var stage = At(1, 5);
        var popup = Open(stage, coins: 1000);
        var griddle = Recommended(popup);
        Assert.True(griddle.Recommend);
        Assert.False(Shows("upgrade/prop_1"));

        // The second tap comes 0.35 seconds after the first and must be ignored, so the star rises
        // to 2 and the price c1 is taken once.
        stage.Tap("btn/btn_cost");
        stage.Run(0.35);
        stage.Tap("btn/btn_cost");
        stage.Run(1);
        Assert.Equal((2, 1000 - griddle.UpgradeConfig.c1), (griddle.GetItemStar(), UpgradeRules.Coins(1)));
        Assert.False(griddle.Recommend);
        Assert.True(GUserFightData.Instance.IfUpgradeEffect(1, 1, griddle.UpgradeConfig.d));

        // After a full second the button works again, and this purchase reaches star 3, where the
        // maximum label replaces the button.
        stage.Tap("btn/btn_cost");
        stage.Run(1);
        Assert.Equal(3, GUserFightData.Instance.GetUpgradeTargetStar(1, 1, griddle.UpgradeConfig.d));
        Assert.Equal((true, false, false), (Shows("content/max"), Shows("content/btn"), Shows("prop_2/arr")));
    }

    [Fact]
    public void TutorialUpgradesTakeWhatCoinsThereAreAndFollowEachOtherAtOnce()
    {
        using var stage = At(1, 5);
        var popup = Open(stage, coins: 10);
        var griddle = Recommended(popup);
        // Ten coins are all the player has; the guide takes them and still grants both upgrades,
        // leaving the balance at 0.
        popup.OnUpgradeGuide();
        // This gap is shorter than the one in which a second tap on the cost button buys nothing,
        // so selecting the next item must work while the first upgrade is still playing.
        stage.Run(0.1);
        var plates = Items(popup).First(item => item.IsUnlocked && item != griddle);
        plates.OnSelect();
        stage.Run(2);
        popup.OnUpgradeGuide();

        Assert.NotNull(plates.LinkedObject);
        Assert.Equal((2, 2, 0), (griddle.GetItemStar(), plates.GetItemStar(), UpgradeRules.Coins(1)));
    }

    [Fact]
    public void LockedUpgradeNamesItsLevel()
    {
        using var stage = At(1, 5);
        var locked = Items(Open(stage, coins: 0)).First(item => !item.IsUnlocked);
        int unlocksAt = locked.DazizedData.GetUpgradeUnlockLevel(locked.UpgradeConfig.d);
        locked.OnSelect();

        // In the first kitchen a level's number is its place in the kitchen.
        Assert.True(unlocksAt > 5);
        Assert.Equal($"Unlocks at level {unlocksAt}", UiStage.TextOf("lock/txt"));
        Assert.False(Shows("detail/content"));
    }

    [Fact]
    public void LastStepOfAnEarlierKitchenMarksItFullyUpgraded()
    {
        // From the second kitchen the whole first one is behind the player, so even its last
        // upgrade is unlocked.
        using var stage = At(2, 1);
        var popup = Open(stage, coins: 1000);
        var last = Items(popup)[^1];
        Assert.True(last.IsUnlocked);
        // Puts each row at star 3 except the last item's, which gets 2, so one purchase separates
        // the kitchen from being complete.
        last.DazizedData.GetUpgradeConfigList()!.ForEach(row => UpgradeRules.SetStar(last.DazizedData, row, row == last.UpgradeConfig ? 2 : 3));
        Assert.False(Zo_FightConfig.IsAllUpgrade(1, 1));

        last.OnSelect();
        // No time is run after the tap: the star must be stored by the tap itself, not at the end
        // of the animation.
        stage.Tap("btn/btn_cost");
        Assert.True(Zo_FightConfig.IsAllUpgrade(1, 1));
    }

    [Fact]
    public void ValueThatTheNextStepKeepsIsNotShownAsAGain()
    {
        using var stage = At(1, 5);
        Open(stage, coins: 0).GetUpgradeItemById(Espresso)!.OnSelect();
        stage.Run(0.5);

        // The first step makes the machine quicker and leaves its two portions as they are.
        Text Value(string line, int n) => UiStage.All($"upgrade/{line}/value{n}").Single().GetComponent<Text>()!;
        // A changed line shows an arrow and its old value; an unchanged one shows only value2, in
        // the colour of an old value, so that it does not look like a gain.
        Assert.Equal((true, true, false, false), (Shows("prop_3/arr"), Shows("prop_3/value1"), Shows("prop_2/arr"), Shows("prop_2/value1")));
        Assert.Equal("2", Value("prop_2", 2).Value);
        Assert.Equal(Value("prop_3", 1).Color, Value("prop_2", 2).Color);
        Assert.NotEqual(Value("prop_3", 2).Color, Value("prop_2", 2).Color);
    }

    /// <summary>The first kitchen's upgrades in the order of its table.</summary>
    private static List<Zo_Popup_UpgradeItem> Items(Zo_Popup_Upgrade popup) =>
        [.. Kitchen().GetUpgradeConfigList()!.Select(row => popup.GetUpgradeItemById(row.id)!)];

    private static Zo_Popup_UpgradeItem Recommended(Zo_Popup_Upgrade popup) =>
        popup.GetUpgradeItemById(UpgradeRules.Recommended(Kitchen())!.Id)!;

    /// <summary>
    /// The load is expected to be finished when the call returns, which is why Result can be read
    /// without waiting. A load that became truly asynchronous would fail the assertion first.
    /// </summary>
    private static Zo_FightConfig Kitchen()
    {
        var loading = Zo_FightDataLoader.Instance.LoadDazizedData(1, 1, LevelKind.Main);
        Assert.True(loading.IsCompletedSuccessfully);
        return loading.Result!;
    }

    /// <summary>
    /// The balance is written before the popup is created, so the popup already opens with it.
    /// </summary>
    private static Zo_Popup_Upgrade Open(UiStage stage, int coins)
    {
        GUserData.Instance.SetConfigValueIntP2(PlayerValue.Coins, 1, coins);
        return stage.Open(Zo_Popup_Upgrade.Show(1, 1, 0, LevelKind.Main))!;
    }
}

/*
 * Exercises what greets a returning player: the gift for an absence, the reward for a new version,
 * the rating prompt and the main screen's folding menu. Each test opens a stage, puts saved data
 * or config in place through the game's singletons, then acts and compares. The stage must exist
 * before a singleton is touched. Tests with a UI also run the stage for some seconds, because
 * dialogs, payments and animations finish over several frames.
 */
using LadleLane.Game;
using static LadleLane.Game.FoldedMenu.FoldEvent;

namespace LadleLane.Tests;

public class ArrivalTests
{
    private static GUserData Player => GUserData.Instance;

    /// <summary>
    /// The rows fix both edges to the second. A last exit at 12:00:00 on 1 March earns one kind of
    /// item and one second later earns none; 12:00:00 on 26 February still earns one, and one
    /// second earlier earns four. A time in the future or an unreadable one finds no gift, which
    /// counts as 0.
    /// </summary>
    [Theory]
    [InlineData("20260301_120001", 0)]
    [InlineData("20260301_120000", 1)]
    [InlineData("20260226_120000", 1)]
    [InlineData("20260226_115959", 4)]
    [InlineData("20270101_000000", 0)]
    [InlineData("last Tuesday", 0)]
    public void TheReturnGiftGrowsWithTheAbsence(string lastSeen, int kinds)
    {
        using var stage = new PlayerStage();
        Player.GetDataBase().WriteString(RerunRewardDialog.KEY_LATEST_EXIT_TIME_KEY, lastSeen);
        Assert.Equal(kinds, RerunRewardDialog.FindGift()?.Props.Count ?? 0);
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("back")]
    [InlineData("claim back")]
    [InlineData("close-all")]
    public void HoweverTheUpdateGiftClosesItIsPaidShownAndReportedOnce(string actions)
    {
        using var stage = new UiStage();
        var version = ZoBaseSDKManager.Instance.GetVersionName();
        // Three dollar signs make only triple braces insert a value, so the JSON's own braces stay
        // literal. The props text pays two of item 109121.
        var rules = $$$"""{"googleplay":{"latestVersion":"{{{version}}}","diamond":7,"props":"109121_2"}}""";
        ZoUpdateCheck.Instance.CheckVersion(Json.Write(new ZoVersionConfigData { upgrade = rules }), (_, _) => { });
        ZoUpdateCheck.Instance.SetUpdatedVersion(version);
        var (diamonds, cakes, reports) = (BalanceLedger.Diamonds, Player.GetItemCount(109121), 0);
        ZoNewVersionRewardDialog.Show(() => reports++);
        stage.Run(0.5);
        Assert.Equal(0, reports);

        if (actions.Contains("claim"))
        {
            stage.Tap("btn_get");
            // A second tap on the same button must not pay again.
            stage.Tap("btn_get");
        }

        if (actions.Contains("back"))
        {
            stage.Escape();
        }

        if (actions == "close-all")
        {
            ZoUIDialogManager.OnCloseAllDialog();
            stage.Bar.Show(CurrencyType.ALL);
        }

        stage.Run(4);
        Assert.Equal((1, diamonds + 7, cakes + 2), (reports, BalanceLedger.Diamonds, Player.GetItemCount(109121)));
        Assert.Equal($"{diamonds + 7}", UiStage.TextOf("currency_diamond"));
        // Once the gift is taken there is nothing to show, so this call reports at once, without a
        // frame being run.
        ZoNewVersionRewardDialog.Show(() => reports++);
        Assert.Equal(2, reports);
    }

    [Theory]
    [InlineData(1, 15, 14, true, true)]
    [InlineData(1, 14, 13, true, false)]
    [InlineData(1, 15, 14, false, false)]
    [InlineData(1, 15, 1, true, false)]
    [InlineData(2, 15, 14, true, false)]
    [InlineData(3, 12, 2, true, true)]
    public void TheRatePromptFollowsAWinPastTheKitchensGateOnce(int kitchen, int nextLevel, int played, bool won, bool isDue)
    {
        using var stage = new PlayerStage();
        var map = MapDataManager.Instance;
        stage.Await(map.Jump(new MapPosition(1, kitchen, nextLevel)));
        // The map stands at the next level while the result names the level played. In kitchen 1 a
        // win at 14 with 15 next is due, but a replay of level 1 is not.
        map.UpdateUserFightResultData(map.GetLevelCfg(1, kitchen, played), won, false, true);
        Assert.Equal(isDue, RateUsManager.Instance.NeedShowRating());
        RateUsManager.Instance.SetRateDialogDisplayed(kitchen);
        Assert.False(RateUsManager.Instance.NeedShowRating());
    }

    [Fact]
    public void TheFoldedMenuReportsEveryStepButOnlyTheEndOfTheLaterOfTwoQuickChanges()
    {
        using var stage = new UiStage();
        var menu = stage.Canvas("""<Node use="ui_main/prefab/folded_menu"/>""").GetComponentInChildren<FoldedMenu>()!;
        List<(bool, FoldedMenu.FoldEvent)> reports = [];
        menu.Delegate = (folded, step) => reports.Add((folded, step));
        menu.Show();
        stage.Run(0.6);
        menu.Fold();
        // The first flag is the folded state. Fold reported nothing on the freshly shown menu, so
        // the tap's three steps are the whole list.
        stage.Tap("btn_more");
        stage.Run(0.3);
        Assert.Equal([(false, TRIGGER), (false, ANI_BEGIN), (false, ANI_END)], reports);
        Assert.Single(UiStage.All("btn_knapsack"));

        // Expand comes two frames into the fold, so the fold's ending is never reported. Changes
        // made by code report no TRIGGER.
        reports.Clear();
        menu.Fold();
        stage.Step(2);
        menu.Expand();
        stage.Run(0.6);
        Assert.Equal([(true, ANI_BEGIN), (false, ANI_BEGIN), (false, ANI_END)], reports);
        menu.Hide();
        stage.Run(0.5);
        menu.Show();
        stage.Run(0.5);
        // The tap toggles, so finding no knapsack button proves the menu was still expanded after
        // being hidden and shown.
        stage.Tap("btn_more");
        Assert.Empty(UiStage.All("btn_knapsack"));
    }
}

/*
 * Covers the queue that opens due popups one after another. Most tests empty the shipped rows, add
 * their own through AddAutomatic and start a run with ShowPopup. The run calls back once for each
 * row it has dealt with, passing true only for the last, and goes on when the open popup closes.
 * The rows are shared through the manager's singleton, so each test needs a fresh stage and must
 * set its rows before the run starts.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class PopupQueueTests
{
    private static PopupManager Manager => PopupManager.Instance;

    /// <summary>
    /// Null both when no dialog is open and when the current one is no PopupBase, which is what
    /// ends the loop over the queue.
    /// </summary>
    private static PopupBase? Open => ZoUIDialogManager.CurrentDialog as PopupBase;

    [Fact]
    public void DuePopupsOpenOneAtATimeByPriorityAndRowsThatOpenNothingAreSkipped()
    {
        // Rows go in out of order to show the sorting. Priority 0 never enters the run, while
        // priority 2 opens nothing but still reports, so the four reports belong to 1, 2, 3 and 4.
        using var stage = new UiStage();
        Manager.PopupDataConfigs.Clear();
        AddAutomatic(4);
        AddAutomatic(2, "NoSuchPopup");
        AddAutomatic(1);
        AddAutomatic(3);
        AddAutomatic(0);
        List<bool> reports = [];
        Assert.True(Manager.ShowPopup(reports.Add));

        List<int> shown = [];
        for (stage.Run(0.5); Open is { } popup; stage.Run(0.5))
        {
            shown.Add(popup.Config.priority);
            Assert.DoesNotContain(true, reports);
            stage.Tap("Bg/btn_close");
        }

        Assert.Equal([1, 3, 4], shown);
        Assert.Equal([false, false, false, true], reports);
    }

    [Fact]
    public void ADailyLimitHoldsUntilTheNextCalendarDay()
    {
        using var stage = new UiStage();
        Manager.PopupDataConfigs.Clear();
        var row = AddAutomatic(1);
        row.displayCountPerDay = 1;
        Assert.True(Manager.ShowPopup(null));
        stage.Run(0.5);
        stage.Escape();

        bool? report = null;
        // With nothing left to show, ShowPopup returns false and reports true before it returns,
        // so no frame is run here.
        Assert.False(Manager.ShowPopup(all => report = all));
        Assert.True(report);
        Assert.False(row.Clone().IsDailyDisplayCountAvailable());
        // Midnight is enough to free the row; a full 24 hours need not pass.
        stage.Now = stage.Now.Date.AddDays(1);
        Assert.True(Manager.ShowPopup(null));
    }

    [Fact]
    public void AClearedQueueShowsAndReportsNothingMore()
    {
        using var stage = new UiStage();
        Manager.PopupDataConfigs.Clear();
        AddAutomatic(1);
        // This row would open next if leaving for the level did not clear the queue.
        AddAutomatic(2);
        Manager.ShowPopup(_ => Assert.Fail("The run was dropped"));
        stage.Run(0.5);
        Open!.OpenActivityLevelPopup();
        stage.Run(0.5);
        Assert.Null(Open);
        Assert.Equal(CurrencyType.ALL, stage.Bar.CurrentDisplayType);
    }

    [Fact]
    public void OnAnEventMapOtherThanTheEndlessChallengesAPopupLeadsToNoLevel()
    {
        using var stage = new UiStage();
        Assets.Load<Node>("act_season/map/prefab/season_yumbofair/sceneseason").Instantiate();
        Manager.PopupDataConfigs.Clear();
        AddAutomatic(1);
        Manager.ShowPopup(null);
        stage.Run(0.5);
        Open!.OpenActivityLevelPopup();
        stage.Run(1);

        // Asks for the current dialog itself rather than Open, so that a level dialog, which need
        // not be a PopupBase, would be caught too.
        Assert.Null(ZoUIDialogManager.CurrentDialog);
    }

    [Fact]
    public void AfterAPurchaseTheQueueMovesOnOnceAndOnlyWhenTheGoodsAreCollected()
    {
        using var stage = new UiStage();
        Manager.PopupDataConfigs.Clear();
        AddAutomatic(1).ref_product_id = PlayerStage.AddRow(new ShopDataConfig { id = 1, product_id_internal = "pack", diamond = 5 }).product_id_internal;
        AddAutomatic(2);
        List<bool> reports = [];
        Manager.ShowPopup(reports.Add);
        stage.Run(0.5);

        var popup = Open!;
        // A result meant for another page and a failed one must both leave the popup standing.
        // Only a success for the popup's own page starts the collecting.
        popup.OnPayResult("Shop", true, "pack", "");
        popup.OnPayResult(PopupBase.PayPage, false, "pack", "");
        Assert.Same(popup, Open);
        popup.OnPayResult(PopupBase.PayPage, true, "pack", "");
        stage.Run(0.3);
        Assert.Empty(reports);
        // The goods take longer than 0.3 seconds to collect. The single report afterwards shows
        // that the purchase and the closing did not each advance the queue.
        stage.Run(6);
        Assert.Equal([false], reports);
        Assert.Equal(2, Open!.Config.priority);
    }

    [Theory]
    [InlineData(3, false, true)]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    public void TheMysteryGiftNeedsThreeWinsAndAnArrivalToItself(int wins, bool hasRival, bool comes)
    {
        using var stage = new UiStage();
        stage.Await(MapDataManager.Instance.Jump(new MapPosition(1, 2, 5)));
        Manager.PopupDataConfigs.RemoveAll(row => row.resourceName != ScheduleName.MysteryGift);
        UserGameCountManager.Instance.SuccessCountAfter1_2_1_1 = wins;
        if (hasRival)
        {
            // The rival opens nothing, yet its place in the queue is enough to keep the gift away.
            AddAutomatic(1, "NoSuchPopup");
        }

        Manager.ShowPopup(null);
        stage.Run(0.5);
        Assert.Equal(comes, Open is MysteryGiftPopup);
    }

    [Fact]
    public void TheQueueTakesFiftyRows()
    {
        using var stage = new UiStage();
        Manager.PopupDataConfigs.Clear();
        // None of these rows opens anything, so each queued one is dismissed at once and the
        // reports count the queue's length: 50 of the 60.
        for (var priority = 1; priority <= 60; priority++)
        {
            AddAutomatic(priority, "NoSuchPopup");
        }

        var dismissals = 0;
        Manager.ShowPopup(_ => dismissals++);
        stage.Run(2);
        Assert.Equal(50, dismissals);
    }

    [Fact]
    public void LevelsAreToldOfRunningRowsOnly()
    {
        using var stage = new PlayerStage();
        stage.Await(MapDataManager.Instance.Jump(new MapPosition(1, 1, 5)));
        Manager.PopupDataConfigs.Clear();
        var tagged = PlayerStage.AddRow(new PopupDataConfig { id = 1, pn = "tag", availableLevel = "1-1-2-1", pw = 1 });
        var asking = PlayerStage.AddRow(new PopupDataConfig { id = 2, priority = 1, pw = 1 });
        // The player is at level 5, so a row that waits for level 9 is in neither list. The tagged
        // row has no priority and is missing from the confirming list only.
        PlayerStage.AddRow(new PopupDataConfig { id = 3, priority = 2, pw = 1, availableLevel = "1-1-9-1" });

        Assert.Equal([tagged, asking], Manager.GetFightAvailablePopConfig());
        Assert.Equal([asking], Manager.GetComfirmPopDialogConfig());
        Assert.Same(tagged, Manager.GetActivePopupByPN("tag", true));
        Assert.Null(Manager.GetActivePopupByPN("tag", false));
        Assert.Null(Manager.GetPopupDataConfig(""));
    }

    /// <summary>
    /// The id follows the priority, so give each row of a test its own priority. The default name
    /// is one that really opens a popup.
    /// </summary>
    private static PopupDataConfig AddAutomatic(int priority, string name = ScheduleName.FreeDiamonds) =>
        PlayerStage.AddRow(new PopupDataConfig { id = priority, priority = priority, resourceName = name, needAutoPopup = true });
}

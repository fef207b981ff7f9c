/*
 * Checks when a configured row is open and how long its countdown still runs, by moving the
 * stage's clock and asking the row again. A row's state is worked out when it is asked:
 * IsAvailable can start a countdown, renew it, or mark an event finished. The order of calls
 * therefore matters, and several tests ask IsAvailable before reading the remaining time or the
 * start. Dates are given to the second because the edges of each period are what is being tested.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

// 2 March 2026 is a Monday.
public class ScheduleTests
{
    /// <summary>
    /// The third column is when the row opens again, the fourth the start it then records. They can
    /// differ: 1012 begun at noon on Saturday 7 March reopens at noon on Tuesday the 10th, but
    /// records that day's midnight.
    /// </summary>
    [Theory]
    [InlineData(1001, "03-04 12:00", "03-05 00:00:00", "03-05 00:00")]
    [InlineData(1002, "03-04 12:00", "03-07 00:00:01", "03-07 00:00")]
    [InlineData(1004, "03-04 07:00", "03-05 08:00:00", "03-05 08:00")]
    [InlineData(1005, "03-02 12:00", "03-09 00:00:01", "03-09 00:00")]
    [InlineData(1009, "03-04 12:00", "03-08 00:00:00", "03-08 00:00")]
    [InlineData(1012, "03-07 12:00", "03-10 12:00:00", "03-10 00:00")]
    [InlineData(1013, "03-03 00:00", "03-08 00:00:00", "03-08 00:00")]
    [InlineData(1016, "03-04 12:00", "03-11 00:00:00", "03-11 00:00")]
    [InlineData(1017, "03-04 00:00", "03-07 00:00:00", "03-07 00:00")]
    public void ACountdownThatHasRunOutRenewsAtItsBoundary(int refresh, string start, string renewal, string aligned)
    {
        using var stage = new PlayerStage(In2026(start));
        var row = new PopupDataConfig { count_down = 1, DisplayRefreshType = refresh, autoTime = true };
        row.UpdateCountDownStartTime();
        Assert.True(row.IsAvailable());
        // The countdown lasts one hour and is long over here, so the row is shut until the very
        // second of its renewal.
        stage.Now = In2026(renewal).AddSeconds(-1);
        Assert.False(row.IsAvailable());
        stage.Pass(1);
        Assert.True(row.IsAvailable());
        // The start is the period's boundary and not the moment of asking: 1002 is asked at
        // 00:00:01 and records 00:00:00.
        Assert.Equal(In2026(aligned), GameCalendar.ToDate(row.GetCountDownStartTime()));
    }

    /// <summary>
    /// Forty days pass, enough for a daily period to come round many times. NoviceChef stays
    /// finished even with 1001, which reopens a row of another name, so the name overrides the
    /// period.
    /// </summary>
    [Theory]
    [InlineData("Any", 1001, false)]
    [InlineData("Any", 1003, false)]
    [InlineData("Any", 1014, false)]
    [InlineData("Any", 1016, true)]
    [InlineData("Any", 0, true)]
    [InlineData("NoviceChef", 1001, true)]
    public void OnlySomePeriodsReopenAFinishedEvent(string name, int refresh, bool staysFinished)
    {
        using var stage = new PlayerStage();
        var row = new PopupDataConfig { resourceName = name, DisplayRefreshType = refresh };
        row.SetActivityFinished();
        Assert.False(row.IsAvailable());
        stage.Now = stage.Now.AddDays(40);
        Assert.Equal(!staysFinished, row.IsAvailable());
    }

    [Fact]
    public void ACountdownWithoutAPeriodBeginsWhenItIsShownAndRunsOnce()
    {
        using var stage = new PlayerStage();
        var row = new PopupDataConfig { count_down = 24 };
        stage.Pass(500_000);
        // Tuple items are evaluated from left to right, so IsAvailable starts the countdown before
        // the time left is read. The 500,000 seconds before it cost nothing: 24 hours are still
        // the full 86,400 seconds.
        Assert.Equal((true, 86400L), (row.IsAvailable(), row.GetLeftCountDownTime()));
        stage.Pass(86399);
        Assert.True(row.IsAvailable());
        stage.Pass(1);
        Assert.False(row.IsAvailable());
    }

    [Fact]
    public void ADatedRowCountsDownToTheEndOfItsLastDayAndIsThenFinished()
    {
        using var stage = new PlayerStage(In2026("01-01 23:00"));
        var row = new PopupDataConfig { availableDate = "20260102", expireDate = "20260108" };
        // Both dates count as whole days, so 2 to 8 January make 7 days of 24 hours, or 168, known
        // even before the row opens.
        Assert.Equal((false, 168), (row.IsAvailable(), row.CountDown));
        stage.Now = In2026("01-08 23:00");
        Assert.Equal((true, 3600L), (row.IsAvailable(), row.GetLeftCountDownTime()));
        stage.Pass(3601);
        Assert.Equal((false, true), (row.IsAvailable(), row.IsActivityFinished()));
    }

    /// <summary>
    /// A scope may run over New Year, and its last day is excluded: from 20 December to 5 January
    /// are 16 days, or 384 hours. Weekdays count from Monday as 1, with Sunday as 0 or 7. On Sunday
    /// noon, "0,1,3" leaves 36 hours, to the end of Monday, because the missing Tuesday breaks the
    /// run.
    /// </summary>
    [Theory]
    [InlineData("1220-0105", "", "01-03 00:00", 48)]
    [InlineData("1220-0105", "", "12-20 00:00", 384)]
    [InlineData("1220-0105", "", "01-05 12:00", null)]
    [InlineData("", "5,6,7", "03-07 12:00", 36)]
    [InlineData("", "0,1,3", "03-08 12:00", 36)]
    [InlineData("", "5,6,7", "03-05 12:00", null)]
    public void AScopeOrARunOfWeekdaysCutsTheCountdownShort(string scope, string weekdays, string now, int? hoursLeft)
    {
        using var stage = new PlayerStage(In2026(now));
        var row = new PopupDataConfig { count_down = 1000, availableScope = scope, adt = weekdays };
        // A null hoursLeft stays null through the multiplication and so matches a closed row. The
        // countdown of 1000 hours is longer than any expected value, so the cut always shows.
        Assert.Equal(hoursLeft * 3600L, row.IsAvailable() ? row.GetLeftCountDownTime() : null);
    }

    /// <summary>
    /// Bought on 2 March, the pack stays open through 8 March, past its row's last day of 5 March.
    /// The 192 hours are the eight days from the row's first day to that deadline. A last day with
    /// a digit missing gives no countdown and does not close the row.
    /// </summary>
    [Theory]
    [InlineData("20260305", 192, "03-08 23:00", true)]
    [InlineData("20260305", 192, "03-09 00:00:01", false)]
    [InlineData("2026035", 0, "03-08 23:00", true)]
    public void ABoughtSevenDayPackRunsToItsRewardDeadlineOnlyWhenItsRowHasALastDay(
        string lastDay, int hours, string now, bool open)
    {
        using var stage = new ShopStage();
        stage.Now = In2026("03-02 09:00");
        var row = new PopupDataConfig { resourceName = ScheduleName.SevenDayPack, availableDate = "20260301", expireDate = lastDay };
        ShopStage.Deliver(ProductId.SevenDayPack);
        stage.Now = In2026(now);
        Assert.Equal((hours, open), (row.CountDown, row.IsActivityInAvailableDate()));
    }

    [Fact]
    public void TheLevelTheChannelAndAPurchaseEachCloseARow()
    {
        using var stage = new PlayerStage();
        var product = PlayerStage.AddRow(new ShopDataConfig { id = 1, product_id_internal = "pack" });
        var row = PlayerStage.AddRow(new PopupDataConfig { availableLevel = "1-2-5-2", AvailableChannel = 4002, ref_product_id = "pack" });
        // The row asks for two stars on level 5 of kitchen 2, so one star is too few. The product
        // has no gate of its own here and follows the row that refers to it.
        GUserMapData.Instance.SetLevelStarNum(1, 2, 5, 1);
        Assert.False(product.IsAvailable());
        GUserMapData.Instance.SetLevelStarNum(1, 2, 5, 2);
        Assert.True(product.IsAvailable());
        product.Purchase();
        Assert.False(row.IsAvailable());
        // The purchase is undone first, so that only the channel can be what closes the row next.
        product.UnPurchase();
        ZoGameConfigManager.Instance.Channel = ZoCGameCFG.CHANNEL.Zo_IOS_CN;
        Assert.False(row.IsAvailable());
    }

    [Fact]
    public void TheDailyShowLimitOutlastsARestartAndTheOneForALaunchDoesNot()
    {
        using var stage = new PlayerStage();
        var row = new PopupDataConfig { displayCountPerDay = 1, displayCountPerSession = 1 };
        // One showing counts against both limits, the day's and the launch's.
        row.UpdateDailyDisplayTimestamp();
        Assert.False(row.IsSessionDisplayCountAvailable());
        stage.Relaunch();
        Assert.Equal((true, false), (row.Clone().IsSessionDisplayCountAvailable(), row.IsDailyDisplayCountAvailable()));
        stage.Now = stage.Now.Date.AddDays(1);
        Assert.True(row.IsDailyDisplayCountAvailable());
    }

    [Fact]
    public void ANewPeriodRestartsTheCakeStreak()
    {
        using var stage = new PlayerStage();
        var cake = PopupDataConfig.Find(ScheduleName.WinStreakCake)!;
        // Without a level to reach, only the period decides whether the row is open.
        cake.availableLevel = "";
        Assert.True(cake.IsAvailable());
        // The wins are set after the first IsAvailable because asking can itself begin a period,
        // which puts the wins back to 0 and the phase to 1.
        SGameLevelStats.Instance.Set(StatId.CakeWins, 8);
        SGameLevelStats.Instance.Set(StatId.CakePhase, 2);
        stage.Now = In2026("03-07 09:00");
        Assert.True(cake.IsAvailable());
        Assert.Equal((0, 1), (SGameLevelStats.Instance.Get(StatId.CakeWins), SGameLevelStats.Instance.Get(StatId.CakePhase)));
    }

    [Fact]
    public void TheShippedSeasonsNeverOverlapAndEachIsOpenThroughoutItsDates()
    {
        using var stage = new PlayerStage();
        stage.Await(MapDataManager.Instance.Jump(new(2, 1, 1)));
        var seasons = ConfigTable.Rows<PopupDataConfig>().FindAll(row =>
            row.resourceName.StartsWith("Season_") && !row.resourceName.EndsWith("Pack"));
        // Goes day by day to the end of 2027. At most one season may be due by its dates, and the
        // same seasons must be open with time left, so a countdown that ends before its season's
        // last day fails here.
        for (; stage.Now.Year < 2028; stage.Pass(86400))
        {
            var due = seasons.FindAll(row => row.IsProductInAvailableScope() && row.IsActivityInAvailableDate());
            Assert.InRange(due.Count, 0, 1);
            Assert.Equal(due, seasons.FindAll(row => row.IsAvailable() && row.GetLeftCountDownTime() > 0));
        }
    }

    /// <summary>
    /// The invariant culture keeps a machine's regional settings from changing how the moment is
    /// read.
    /// </summary>
    private static DateTime In2026(string moment) => DateTime.Parse($"2026-{moment}", System.Globalization.CultureInfo.InvariantCulture);
}

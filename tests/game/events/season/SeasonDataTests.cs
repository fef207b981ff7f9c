/*
 * Exercises the season rules around the shared SeasonActivityDataManager: how stars and score give
 * a level, when gifts and flags are cleared, and what the map, win popup and level chooser make of
 * it. Tests that use the manager open a PlayerStage, then name a season before adding score or
 * stars, since equal amounts mean different things in different seasons. Relaunch acts as a new
 * start of the game, after which stored progress remains but the season is unnamed.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class SeasonDataTests
{
    private static SeasonActivityDataManager Data => SeasonActivityDataManager.Instance;

    /// <summary>
    /// The level is first the points plus one, so 39 gives 40. In Season_Christmas the 40th point
    /// starts endless mode and the count begins again: 40 gives 1, 79 gives 40, and 80 gives 41
    /// without a second restart. Season_YumboFair simply goes on.
    /// </summary>
    [Theory]
    [InlineData("Season_Christmas", 39, 40, false, true)]
    [InlineData("Season_Christmas", 40, 1, true, false)]
    [InlineData("Season_Christmas", 79, 40, true, false)]
    [InlineData("Season_Christmas", 80, 41, true, false)]
    [InlineData("Season_YumboFair", 45, 46, false, true)]
    public void TheLevelCountsOnOnceInARankingSeasonAndWithoutEndElsewhere(
        string season, int earned, int level, bool endless, bool addsStar)
    {
        using var stage = new PlayerStage();
        Data.CurrentSeasonActivityName = season;
        Data.IncreaseCurrentUserScore(earned);

        Assert.Equal((level, endless, addsStar), (Data.GetUserFightLevel(), Data.IsEndlessMode(), Data.NeedAddStar()));
    }

    [Fact]
    public void ASeasonAskedWhileTheTablesLoadReadsItsGiftsOnceTheyAreIn()
    {
        using var stage = new PlayerStage();
        // The currency bar of a dialog shown during the load asks for the stars, which makes the manager early.
        stage.Relaunch(whileLoading: () => Data.GetCurrentUserStar());
        Data.CurrentSeasonActivityName = Season.YumboFair.Name;

        Assert.False(Data.IsRankingActivity());
        // Fails if the manager keeps the gift list it saw when it was made, before the rows were
        // in.
        Assert.NotEmpty(Data.GetRewardConfigs(SeasonActivityDataManager.SecondPhase));
    }

    [Fact]
    public void TheRoomSavesStarsUpAndASpentStarBecomesScoreWhileElsewhereAStarIsScoreAtOnce()
    {
        using var stage = new PlayerStage();
        Data.CurrentSeasonActivityName = Season.Christmas.Name;
        Data.IncreaseCurrentUserStar(5);
        Data.IncreaseCurrentUserStar(-3);
        Assert.Equal((2, 3, false), (Data.GetCurrentUserStar(), Data.GetCurrentUserScore(), Data.NeedCollectAnimation()));

        // Clears the 2 stars and 3 points, so the totals below come from one star alone, which in
        // this season goes straight to score.
        Data.ResetData();
        Data.CurrentSeasonActivityName = Season.YumboFair.Name;
        Data.IncreaseCurrentUserStar(1);
        Assert.Equal((0, 1, true), (Data.GetCurrentUserStar(), Data.GetCurrentUserScore(), Data.NeedCollectAnimation()));
    }

    /// <summary>
    /// The limit is inclusive: midnight on 4 December still counts as teaser, one second later does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("2026-11-28T00:00:00", true)]
    [InlineData("2026-12-04T00:00:00", true)]
    [InlineData("2026-12-04T00:00:01", false)]
    public void ADatedSeasonIsOnlyAnnouncedUntilThreeDaysAfterItsStart(string now, bool teaser)
    {
        using var stage = new PlayerStage(DateTime.Parse(now));
        Data.CurrentSeasonActivityName = Season.Christmas.Name;
        Assert.Equal(teaser, Data.IsTrailerMode());
    }

    [Fact]
    public void TheEndOfASeasonClearsTheGiftsOfEverySeasonAlsoWhenNoneIsNamed()
    {
        using var stage = new PlayerStage();
        var rows = ConfigTable.Rows<SeasonActivityRewardConfig>();
        var fair = rows.First(row => row.activityName == Season.YumboFair.Name);
        var lodge = rows.First(row => row.activityName == Season.Christmas.Name);
        fair.SetAwardObtained(true);
        lodge.SetAwardObtained(true);
        stage.Relaunch();

        // Confirms the case under test: with the name gone, the reset cannot pick its rows by the
        // current season.
        Assert.Equal("", Data.CurrentSeasonActivityName);
        Data.ResetData();

        Assert.False(fair.IsAwardObtained());
        Assert.False(lodge.IsAwardObtained());
    }

    [Fact]
    public void TheEndOfASeasonStoresItsPopupAsNotYetShown()
    {
        using var stage = new PlayerStage();
        Data.SetSeasonActivityPopupDisplayed(true);

        Data.ResetData();

        var store = GUserData.Instance.GetDataBase();
        // The key must exist, because a reset that merely deleted it could also read back as not
        // shown.
        Assert.True(store.HasKey("KEY_SEASON_ACTIVITY_POPUP_DISPLAYED"));
        Assert.False(Data.SeasonActivityPopupDisplayed());
    }

    [Fact]
    public void TheCheckOnArrivalNamesTheOpenSeasonBeforeJudgingIt()
    {
        using var stage = new PlayerStage(new DateTime(2026, 3, 10, 12, 0, 0));
        Data.CurrentSeasonActivityName = Season.YumboFair.Name;
        Data.IncreaseCurrentUserScore(7);
        stage.Relaunch();
        PopupDataConfig.Find(Season.YumboFair.Name)!.availableLevel = "";

        // The relaunch left no season named, so the check has to find the fair first; treating a
        // nameless season as over could cost the 7 points.
        new SeasonActivityRules().CheckPeriod(() => { });

        Assert.Equal((Season.YumboFair.Name, 7), (Data.CurrentSeasonActivityName, Data.GetCurrentUserScore()));
    }

    /// <summary>
    /// Each of the four gifts owns a quarter of the bar, filled in proportion between the previous
    /// score and its own. A score of 25 fills two quarters and half the third, 0.5 + 0.125 = 0.625;
    /// 5 fills half the first; 999 is capped at 1.
    /// </summary>
    [Fact]
    public void TheBarFillsEachGiftsShareOnTheWayFromTheOneBefore()
    {
        SeasonActivityRewardConfig[] rows = [new() { score = 10 }, new() { score = 20 }, new() { score = 30 }, new() { score = 40 }];
        Assert.Equal(0.625f, SeasonActivityMapScene.BarFill(rows, 25), 3);
        Assert.Equal(0.125f, SeasonActivityMapScene.BarFill(rows, 5), 3);
        Assert.Equal(1f, SeasonActivityMapScene.BarFill(rows, 999), 3);
    }

    /// <summary>
    /// Goals 100103 and 100102 pay ten coins for each unit reached, so 12 gives 120. Goal 100101
    /// pays basic coins plus combo, doubled by the item: (80 + 15) * 2 = 190. Kitchen 3 gets 0 for
    /// what earns 120 in kitchen 5.
    /// </summary>
    [Theory]
    [InlineData(5, 100103, 12, 0, 0, false, 120)]
    [InlineData(5, 100102, 7, 0, 0, false, 70)]
    [InlineData(5, 100101, 0, 80, 15, true, 190)]
    [InlineData(5, 100101, 0, 80, 0, false, 80)]
    [InlineData(3, 100103, 12, 0, 0, false, 0)]
    public void OnlyTheRankingKitchenPaysLeaderboardCoins(int kitchen, int goal, int reached, int coins, int combo, bool doubled, int paid)
    {
        using var stage = new PlayerStage();
        var rules = new Zo_FightDataManager
        {
            m_LevelCfg = new CF2_1 { t = goal }, m_CurrentTargetValue = reached, m_CurrentBasicCoin = coins, m_CurrentCoinCombo = combo,
        };
        if (doubled)
            rules.m_ItemUsingList.Add(new Zo_FightUsingItemData { item = ItemId.DoubleIncome });

        Assert.Equal(paid, Zo_Popup_Win_Season.RankingCoins(new Zo_FightConfig { DazizedId = kitchen }, rules));
    }

    [Fact]
    public void WithoutADrawnRowAnEndlessLevelHasNoRow()
    {
        using var stage = new PlayerStage();
        var tables = new Zo_FightConfig();
        tables.ReadTable("CF2_1", """{"data":[{"id":1,"lv":1,"s":1},{"id":40,"lv":40,"s":1}]}""");
        var chooser = Zo_SeasonFightManager.Instance;

        chooser.SetUserLevel(41);
        // Level 41 has no row and none was drawn; row 40 must not stand in for it.
        Assert.Null(chooser.GetLevelConfig(tables));

        chooser.SetUserLevel(40);
        Assert.Equal(40, chooser.GetLevelConfig(tables)?.lv);
    }

    [Fact]
    public void ARoomWithoutSlotsIsReadyAtOnce()
    {
        using var stage = new PlayerStage();
        var map = Assets.Load<Node>("act_season/map/prefab/season_yumbofair/sceneseason").Instantiate();
        Data.CurrentSeasonActivityName = Season.Christmas.Name;
        bool ready = false;

        // No frame runs before the assertion, so the callback has to come from within
        // InitDecoration itself.
        map.GetComponent<SeasonActivityMapScene>()!.InitDecoration(() => ready = true);

        Assert.True(ready);
    }

    [Fact]
    public void TheCheckOfTheRoomsNamesEachFurnishingWithoutATemplateButNoCleanUp()
    {
        using var stage = new PlayerStage();
        Assert.Empty(DecorationManager.Instance.CheckDecorationResource());

        // Neither new row has a template, yet 9900 is passed over as the clean-up and only 9901 is
        // reported.
        PlayerStage.AddRow(new DecorationConfig { id = 9900, decorateTypeID = 99, decorateType = "attic", activityName = Season.Christmas.Name });
        PlayerStage.AddRow(new DecorationConfig { id = 9901, decorateTypeID = 99, decorateType = "attic", activityName = Season.Christmas.Name });

        string address = DecorationConfig.TemplateAddress(Season.Christmas.Name, "attic", 9901);
        Assert.Equal([address], DecorationManager.Instance.CheckDecorationResource());
        Assert.Equal(["Lose Decoration Resource..." + address], stage.Errors);
        stage.Errors.Clear();
    }
}

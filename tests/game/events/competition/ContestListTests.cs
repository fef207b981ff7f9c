/*
 * Checks who stands in the rank lists of the cooking contest and the season's race, under which
 * names, and from when a race runs. The managers are singletons that work on stored data, so a
 * test opens its stage first, and hours pass by moving stage.Now. Most contest tests go through
 * Join, which loads the rank tables, stores a period start and only then joins; the tests about
 * the start itself do these steps on their own.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class ContestListTests
{
    private static CookingCompetitionManager Contest => CookingCompetitionManager.Instance;

    [Fact]
    public void ContestKeepsItsCooksAcrossARestartAndTheirScoresNeverFall()
    {
        using var stage = new PlayerStage();
        Join();
        // The key pairs the id with IsPlayer, so the player's row cannot be mistaken for an
        // opponent's of the same id.
        var before = Contest.GetRankData()!.ToDictionary(row => (row.Id, row.IsPlayer), row => row.Score);
        Assert.Equal(50, before.Count);

        stage.Now += TimeSpan.FromHours(6);
        stage.Relaunch();
        // Only the tables are loaded again after the relaunch. The contest is not joined anew, so
        // its cooks have to come from what was stored.
        ZoLocRank.Instance.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        var after = Contest.GetRankData()!;
        Assert.Equal(before.Keys.Order(), after.Select(row => (row.Id, row.IsPlayer)).Order());
        Assert.All(after, row => Assert.True(row.Score >= before[(row.Id, row.IsPlayer)]));
    }

    [Fact]
    public void PlayersRowTravelsToItsPlaceAndSticksToTheEdgeOutOfView()
    {
        using var stage = new UiStage();
        Assert.True(stage.Await(MapDataManager.Instance.Jump(new MapPosition(1, 3, 6))));
        Join();
        Contest.SetShowGuidePopup(false);
        // A day of the cooks' scoring while the player has no dishes puts the player far down the
        // list.
        stage.Now += TimeSpan.FromHours(24);
        // Sets the rank last seen, so the popup has a journey to play from 10 down to the present
        // place.
        Contest.UpdateLastUserRank(10);
        var place = Contest.GetCurrentUserRanking();
        Assert.True(place > 30, $"the player stands at {place}");

        CookingCompetitionPopup.Show();
        stage.Run(1.2);
        var shown = int.Parse(UiStage.All("UserItem/bg/bg_player").Single().Parent!.Parent!.Find("rank/text")!.GetComponent<Text>()!.Value);
        // Caught under way: the number has left 10 and has not reached the place yet. The place
        // has to be beyond 30 for the journey to last this long.
        Assert.InRange(shown, 11, place - 1);

        stage.Run(2);
        // The landed place is stored as the rank last seen.
        Assert.Equal(place, Contest.GetLastUserRank());
        var list = UiStage.All("content/ScrollView").Single().GetComponent<ScrollRect>()!;
        // Back at the top of the list, a place beyond 30 is out of view.
        list.Content.SetUI_Y(0);
        stage.Run(0.2);
        var row = UiStage.All("UserItem/bg/bg_player").Single().Parent!.Parent!;
        // The row hangs from the list itself and not from its scrolled content, so it stays at the
        // edge.
        Assert.Equal(list.Node, row.Parent);
        Assert.Equal($"{place}", row.Find("rank/text")!.GetComponent<Text>()!.Value);
    }

    /// <summary>The contest's popup may open before its side button, on a map that has none, and before the period's start is stored.</summary>
    [Fact]
    public void NoCookTakesThePlayersOwnName()
    {
        using var stage = new PlayerStage();
        Join();
        foreach (string name in Contest.AiNameList.Take(8))
        {
            // A leading space and capitals make this a different string but the same name, so the
            // match has to ignore both.
            AvatarDataManager.Instance.SetUserName($" {name.ToUpperInvariant()}");
            // Starts the race anew, so the cooks are named after the player's name has changed.
            Contest.StartLocalRank();
            var cooks = Contest.GetRankData()!.Where(row => !row.IsPlayer).ToList();
            // Leaving the player's name out must not cost a cook: 49 opponents and the player make
            // the 50 rows.
            Assert.Equal(49, cooks.Count);
            // A row's Name is an index into AiNameList, not the text.
            Assert.DoesNotContain(cooks, row => Contest.AiNameList[row.Name] == name);
        }
    }

    /// <summary>"Safran" is the German name of the market's "Saffron": the player who takes it meets no cook of that name.</summary>
    [Fact]
    public void CooksAreNamedInThePlayersLanguageAndNoneAsThePlayer()
    {
        using var stage = new UiStage();
        ZoLanguageManager.Instance.SetLanguage("ger", null);
        stage.Run(0.2);
        AvatarDataManager.Instance.SetUserName("Safran");
        Join();
        Contest.SetShowGuidePopup(false);

        CookingCompetitionPopup.Show();
        stage.Run(1.2);
        var names = UiStage.All("UserItem/avatar/text").Select(node => node.GetComponent<Text>()!.Value).ToList();
        // The names' texts have consecutive ids from FirstText on, one for each entry of
        // AiNameList.
        var german = Enumerable.Range(OpponentNames.FirstText, Contest.AiNameList.Count).Select(ZoLanguageManager.Instance.GetLanString).ToList();
        Assert.True(names.Count > 5, $"{names.Count} rows are shown");
        // The player's own row may be among those shown; it passes too, as "Safran" is itself one
        // of the German names.
        Assert.All(names, name => Assert.Contains(name, german));
        var cooks = Contest.GetRankData()!.Where(row => !row.IsPlayer).Select(row => OpponentNames.Of(Contest.AiNameList, row.Name)).ToList();
        Assert.Equal(49, cooks.Distinct().Count());
        Assert.DoesNotContain("Safran", cooks);
    }

    /// <summary>"Bob " repeats "Bob", so three names are distinct for four opponents.</summary>
    [Theory]
    [InlineData("", new[] { 0, 1, 3 }, 0)]
    [InlineData(" CY", new[] { 0, 1 }, 0)]
    [InlineData("ann", new[] { 1, 3 }, 1)]
    public void OpponentsShareANameOnlyOnceTheDistinctNamesAreUsedUp(string player, int[] distinct, int rest)
    {
        using var stage = new PlayerStage();
        var ranks = ZoLocRank.Instance;
        ranks.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        var row = ConfigTable.Rows<CDRank>().Single(rank => rank.id == 1001);

        // The opponents' names are indices 0 to 3 here. For " CY" only 0 and 1 are left, since 2
        // repeats 1 and 3 is the player's; the other two opponents then both take 0, the first
        // index still allowed.
        ranks.StartRank(row.id, ["Ann", "Bob", "Bob ", "Cy"], [1], [1], [1], true, stage.Now, stage.Now, playerName: player);
        List<ZoLocRankDataAI> rows = [];
        ranks.UpdateAllAIScore(row.id, row, rows, stage.Now, 0, false);

        var names = rows.Where(entry => !entry.IsPlayer).Select(entry => entry.Name).ToList();
        Assert.Equal(4, names.Count);
        // Sorted, because only the set of names used first matters, not which opponent got which.
        Assert.Equal(distinct, names.Take(distinct.Length).Order());
        Assert.All(names.Skip(distinct.Length), name => Assert.Equal(rest, name));
    }

    [Fact]
    public void ContestJoinedBeforeItsPeriodIsAskedStillRaces()
    {
        using var stage = new PlayerStage();
        ZoLocRank.Instance.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        Assert.Equal(0, PopupDataConfig.Find(ScheduleName.CookingCompetition)!.GetCountDownStartTime());

        // Joins directly, since the helper Join would store the period's start that this test
        // needs to be missing.
        Contest.Join();

        Assert.Equal(RankState.Running, Contest.GetCurrentRankState());
    }

    /// <summary>The season's race runs from the start of the current season's period, not from the moment it is started.</summary>
    [Fact]
    public void SeasonRaceEndsItsRowsHoursAfterThePeriodBegan()
    {
        using var stage = new PlayerStage();
        ZoLocRank.Instance.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        var season = SeasonActivityDataManager.Instance;
        var ranking = SeasonRankingManager.Instance;
        // Takes the first season that has a schedule row and a ranking, so the test is not tied to
        // one season.
        var row = Season.All.Select(one => PopupDataConfig.Find(one.Name)).First(row => row is not null && season.IsRankingActivity(row.resourceName))!;
        row.UpdateCountDownStartTime(GameCalendar.Timestamp - 12 * 3600);
        season.CurrentSeasonActivityName = row.resourceName;

        ranking.StartLocalRank();
        ranking.SetOpenedRankingName(row.resourceName);
        // Twelve hours of the period are already gone. With a CountDown of 72 this moves on
        // 59:59:59, to one second before the end; a race timed from its own start would still have
        // twelve hours to go.
        stage.Now += TimeSpan.FromHours(row.CountDown - 12) - TimeSpan.FromSeconds(1);
        Assert.Equal(RankState.Running, ranking.GetCurrentRankState());
        stage.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(RankState.TimedOut, ranking.GetCurrentRankState());
    }

    /// <summary>
    /// The order matters: the tables are loaded before a race needs them, and the start is stored
    /// before Contest.Join, so the period is already twelve hours old when the contest begins.
    /// </summary>
    private static void Join()
    {
        ZoLocRank.Instance.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        PopupDataConfig.Find(ScheduleName.CookingCompetition)!.UpdateCountDownStartTime(GameCalendar.Timestamp - 12 * 3600);
        Contest.Join();
    }
}

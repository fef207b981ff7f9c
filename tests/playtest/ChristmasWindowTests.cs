/*
 * Checks the rules for the Christmas season's dates, first on single made-up rows, then on the
 * loaded schedule with faults planted in it.
 */
using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class ChristmasWindowTests
{
    /// <summary>
    /// A season must start in December by the 24th, reach past Christmas Day and end by 15 January.
    /// The two forms count their end differently: dates up to 20261226 pass, while the scope
    /// 1201-1226 fails and 1215-1227 passes.
    /// </summary>
    [Theory]
    [InlineData("20261201", "20270106", "", true)]
    [InlineData("20261224", "20261226", "", true)]
    [InlineData("20261201", "20270214", "", false)]
    [InlineData("20261201", "20261224", "", false)]
    [InlineData("20261226", "20270106", "", false)]
    [InlineData("20261115", "20270106", "", false)]
    [InlineData("", "", "1201-0107", true)]
    [InlineData("", "", "1215-1227", true)]
    [InlineData("", "", "1201-0215", false)]
    [InlineData("", "", "1201-1226", false)]
    [InlineData("", "", "", false)]
    public void AChristmasSeasonTakesInChristmasAndEndsEarlyInJanuary(string first, string last, string scope, bool fits) =>
        Assert.Equal(fits, SeasonChecks.ChristmasProblem(new PopupDataConfig { availableDate = first, expireDate = last, availableScope = scope }) is null);

    /// <summary>
    /// The loaded schedule with the season moved past Christmas and its double pack sold on other days, and a furnishing
    /// whose template was never drawn: each is reported.
    /// </summary>
    [Fact]
    public void ASeasonOffChristmasAPackOnOtherDaysAndAFurnishingWithoutItsTemplateAreReported()
    {
        using var stage = new UiStage();
        var season = PopupDataConfig.Find(Season.Christmas.Name)!;
        (season.availableDate, season.expireDate) = ("20261226", "20270106");
        // The season now ends on 6 January, so a pack that ends on 31 December no longer matches
        // it.
        PopupDataConfig.Find(Season.Christmas.Name + ScheduleName.DoublePackSuffix)!.expireDate = "20261231";
        PlayerStage.AddRow(new DecorationConfig { id = 199, decorateTypeID = 1, decorateType = "floor", activityName = Season.Christmas.Name });
        var lint = new Lint(null!);

        SeasonChecks.TheChristmasSeasonRunsOverChristmas(lint);
        SeasonChecks.EveryFurnishingHasItsTemplate(lint);

        // The furnishing comes first although its check runs second: the problems are expected in
        // alphabetical order, not in the order of the calls.
        string[] expected =
        [
            $"{nameof(DecorationConfig)}: no template at \"{DecorationConfig.TemplateAddress(Season.Christmas.Name, "floor", 199)}\"",
            "Season_Christmas: runs from 26 December to 6 January: it must start in December by the 24th, take in Christmas and end by 15 January",
            "Season_ChristmasDoublePack: runs on other days than its season",
        ];
        Assert.Equal(expected, lint.Problems);
        Assert.Single(stage.Errors, error => error.Contains("Lose Decoration Resource", StringComparison.Ordinal));
        // Disposing a UiStage asserts that no errors are left, so the one expected here has to be
        // cleared.
        stage.Errors.Clear();
    }
}

using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class ChristmasWindowTests
{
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
}

using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks what the seasons' rooms need of the content.</summary>
internal static class SeasonChecks
{
    private const int LastEveOfChristmas = 24, LastChristmasDay = 26, LastDayInJanuary = 15;

    /// <summary>
    /// The Christmas season runs over Christmas and ends early in the new year, by dates or by a stretch of every year, and its
    /// double pack is sold over the same days.
    /// </summary>
    [Check]
    private static void TheChristmasSeasonRunsOverChristmas(Lint lint)
    {
        var season = PopupDataConfig.Find(Season.Christmas.Name);
        var pack = PopupDataConfig.Find(Season.Christmas.Name + ScheduleName.DoublePackSuffix);
        if (season == null || pack == null)
        {
            lint.Report(Season.Christmas.Name, "needs a schedule row and one for its double pack");
            return;
        }

        lint.Require(ChristmasProblem(season) is null, season.resourceName, ChristmasProblem(season) ?? "");
        lint.Require((pack.availableDate, pack.expireDate, pack.availableScope) == (season.availableDate, season.expireDate, season.availableScope),
            pack.resourceName, "runs on other days than its season");
    }

    /// <summary>What is wrong with a row's days for a Christmas season; null when they lie over Christmas.</summary>
    internal static string? ChristmasProblem(PopupDataConfig row)
    {
        (DateTime Start, DateTime Last)? window = (TableDate.Parse(row.availableDate), TableDate.Parse(row.expireDate)) switch
        {
            ({ } start, { } last) => (start, last),
            _ when row.availableScope.Split('-') is [{ Length: 4 } from, { Length: 4 } to] =>
                (Day(2000, from), Day(string.CompareOrdinal(to, from) < 0 ? 2001 : 2000, to).AddDays(-1)),
            _ => null,
        };
        if (window is not var (first, end))
            return "has neither a first and a last day nor a stretch of every year";

        var eve = new DateTime(first.Year, 12, LastEveOfChristmas);
        return first.Month == 12 && first <= eve && end >= eve.AddDays(LastChristmasDay - LastEveOfChristmas)
            && end <= new DateTime(first.Year + 1, 1, LastDayInJanuary)
            ? null
            : $"runs from {first:d MMMM} to {end:d MMMM}: it must start in December by the {LastEveOfChristmas}th, take in Christmas "
              + $"and end by {LastDayInJanuary} January";
    }

    private static DateTime Day(int year, string monthDay) =>
        DateTime.ParseExact($"{year}{monthDay}", "yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);

    [Check]
    private static void EveryFurnishingHasItsTemplate(Lint lint)
    {
        foreach (string address in DecorationManager.Instance.CheckDecorationResource())
            lint.Report(nameof(DecorationConfig), $"no template at \"{address}\"");
    }
}

using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks what the seasons' rooms need of the content.</summary>
internal static class SeasonChecks
{
    /// <summary>The days of December by which the season has begun, Christmas Eve, and up to which it runs at least, Boxing Day.</summary>
    private const int LastEveOfChristmas = 24, LastChristmasDay = 26;

    /// <summary>The day of January by which the season has ended, early in the new year.</summary>
    private const int LastDayInJanuary = 15;

    /// <summary>
    /// The year that a stretch of every year is read in, its end in the next one where it runs over the new year: a leap
    /// year, so that a stretch within one year may name the 29th of February.
    /// </summary>
    private const int StretchYear = 2000;

    /// <summary>
    /// The Christmas season runs over Christmas and ends early in the new year, by dates or by a stretch of every year, and its
    /// double pack is sold over the same days.
    /// </summary>
    [Check]
    internal static void TheChristmasSeasonRunsOverChristmas(Lint lint)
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
                (Day(StretchYear, from), Day(string.CompareOrdinal(to, from) < 0 ? StretchYear + 1 : StretchYear, to).AddDays(-1)),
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

    /// <summary>The day of the year that an "MMdd" text names.</summary>
    private static DateTime Day(int year, string monthDay) => TableDate.Parse($"{year}{monthDay}")!.Value;

    [Check]
    internal static void EveryFurnishingHasItsTemplate(Lint lint)
    {
        foreach (string address in DecorationManager.Instance.CheckDecorationResource())
            lint.Report(nameof(DecorationConfig), $"no template at \"{address}\"");
    }
}

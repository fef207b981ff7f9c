/*
 * Plants bad dates in two tables and expects each reported with table, row and column.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class DateCheckTests
{
    [Fact]
    public void ADateColumnThatNamesNoDayIsReportedByTableAndRow()
    {
        using var stage = new Stage();
        Assets.Content.Add("cd/assets/mapworldconfig.json", """
            {"data":[{"world_id":1,"availableDate":""},{"world_id":2,"availableDate":"20260431"},{"world_id":3,"availableDate":"2026043"},
            {"world_id":4,"availableDate":"20260430"}]}
            """);
        Assets.Content.Add("cd/assets/avatarconfig.json", """{"data":[{"id":7,"expireDate":"2026O101"},{"id":8,"level":"20261301"}]}""");
        var lint = new Lint(null!);

        TableChecks.DatesNameDays(lint);

        // April has no 31st, and "2026O101" holds a letter O. The empty and the seven-digit value
        // are not reported, nor is "20261301", which stands in a level column.
        string[] expected = ["AvatarConfig 7: expireDate \"2026O101\" is no day", "MapWorldConfig 2: availableDate \"20260431\" is no day"];
        // The check also reads other tables, so only problems of these two are compared.
        Assert.Equal(expected, lint.Problems.Where(problem => problem.StartsWith("AvatarConfig") || problem.StartsWith("MapWorldConfig")));
    }
}

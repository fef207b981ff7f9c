/*
 * Checks that the wording lint reports texts calling a thing by another name than the one its
 * language has settled on. Small language tables go into Assets.Content, the check runs once over
 * them, and the problems are compared in order.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class WordingCheckTests
{
    /// <summary>Each of a table's other names for a thing is reported with the text that uses it; its own names and a dining car are not.</summary>
    [Fact]
    public void AnotherNameForAThingIsReportedWithItsText()
    {
        using var stage = new Stage();
        Assets.Content.Add("cdlan/cd9_lan_en.json", """
            {"data":[{"id":1,"lan":"Invite 3 more customers"},{"id":2,"lan":"Keys open new restaurants."},{"id":3,"lan":"Chat group"},
            {"id":4,"lan":"Out of energy?"},{"id":5,"lan":"Three more guests, and a new kitchen!"}]}
            """);
        // "Restaurante" is reported in text 2 but not in text 1, where it is part of the name of a
        // dining car.
        Assets.Content.Add("cdlan/cd9_lan_es.json", """
            {"data":[{"id":1,"lan":"Vagón Restaurante"},{"id":2,"lan":"Las llaves abren restaurantes nuevos."}]}
            """);
        // Text 2 uses the table's own word 顾客 and passes; text 1 says 客人 for the same guests and
        // is reported.
        Assets.Content.Add("cdlan/cd9_lan_zhcn.json", """
            {"data":[{"id":1,"lan":"再来三位客人！"},{"id":2,"lan":"再来三位顾客，升级餐厅！"}]}
            """);
        var lint = new Lint(null!);

        WordingChecks.EachThingHasOneName(lint);

        string[] expected =
        [
            "cdlan/cd9_lan_en: text 1: calls guests \"customers\": \"Invite 3 more customers\"",
            "cdlan/cd9_lan_en: text 2: calls kitchens \"restaurants\": \"Keys open new restaurants.\"",
            "cdlan/cd9_lan_en: text 3: calls the notice board \"Chat group\": \"Chat group\"",
            "cdlan/cd9_lan_en: text 4: calls hearts \"energy\": \"Out of energy?\"",
            "cdlan/cd9_lan_es: text 2: calls cocinas \"restaurantes\": \"Las llaves abren restaurantes nuevos.\"",
            "cdlan/cd9_lan_zhcn: text 1: calls 顾客 \"客人\": \"再来三位客人！\"",
        ];
        // Only the three tables filled here are compared; problems from other languages are
        // ignored.
        Assert.Equal(expected, lint.Problems.Where(problem => problem.StartsWith("cdlan/cd9_lan_en:") || problem.StartsWith("cdlan/cd9_lan_es:")
            || problem.StartsWith("cdlan/cd9_lan_zhcn:")));
    }
}

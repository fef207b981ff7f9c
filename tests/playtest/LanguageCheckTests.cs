using LadleLane.Playtest;

namespace LadleLane.Tests;

public class LanguageCheckTests
{
    [Fact]
    public void ATableThatStraysFromEnglishIsReportedByTableAndId()
    {
        using var stage = new Stage();
        Assets.Content.Add("cdlan/cd9_lan_en.json", """
            {"data":[{"id":1,"lan":"Day {0} of {1}"},{"id":2,"lan":"OK"},{"id":3,"lan":"Go"},{"id":4,"lan":"x"},{"id":6,"lan":"Ò…×"}]}
            """);
        Assets.Content.Add("cdlan/cd9_lan_fr.json", """
            {"data":[{"id":1,"lan":"Jour {1} sur {2}"},{"id":2,"lan":""},{"id":2,"lan":"OK"},{"id":5,"lan":"\u0378?"},{"id":4,"lan":"y"},{"id":6,"lan":"中文…×"}]}
            """);
        var lint = new Lint(null!);

        LanguageChecks.TablesFollowEnglish(lint);
        LanguageChecks.TextsHaveGlyphs(lint);

        string[] expected =
        [
            "cdlan/cd9_lan_fr: no text 3",
            "cdlan/cd9_lan_fr: text 1 has placeholders \"{1}{2}\", English \"{0}{1}\"",
            "cdlan/cd9_lan_fr: text 2 is empty",
            "cdlan/cd9_lan_fr: text 2 is given twice",
            "cdlan/cd9_lan_fr: text 4 is out of order",
            "cdlan/cd9_lan_fr: text 5 has no glyph for \"\u0378\"",
            "cdlan/cd9_lan_fr: text 5 is not in English",
        ];
        Assert.Equal(expected, lint.Problems.Where(problem => problem.StartsWith("cdlan/cd9_lan_fr:")));
    }

    /// <summary>Laid out in the guide's bubble, a lesson that leaves the end of a word on the next line is named with its lines.</summary>
    [Fact]
    public void AGuideLineThatBreaksInsideAWordIsReportedWithItsLines()
    {
        using var stage = new Stage();
        Assets.Content.Add("cdlan/cd9_lan_jp.json", """
            {"data":[{"id":9706555,"lan":"アイスクリームパーラーへようこそ！生地をタップして、ワッフルを焼こう。"},{"id":9706557,"lan":"バニラをタップして、ワッフルにひとすくい！"}]}
            """);
        var lint = new Lint(null!);

        GuideLineChecks.GuideLinesBreakBetweenPhrases(lint);

        Assert.Equal(["cdlan/cd9_lan_jp: text 9706555 breaks inside a word in the guide's bubble: アイスクリームパーラーへよ / うこそ！生地をタップして、 / ワッフルを焼こう。"],
            lint.Problems.Where(problem => problem.StartsWith("cdlan/cd9_lan_jp:")));
    }
}

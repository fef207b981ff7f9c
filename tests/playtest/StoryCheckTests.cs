/*
 * Checks the lint rules for story dialogue against small tables made up for each test. A test
 * opens a Stage, adds language tables and the story table cd2_2 to Assets.Content, runs the checks
 * on a Lint and compares the problems it gathered. In a story row, rid gives the speaker's name as
 * a text id, hid the portrait, sid the text spoken and sl the level.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class StoryCheckTests
{
    /// <summary>
    /// A dialogue before 1-1-8, where guests 1 to 10 come: one line as it should be, and one for each way a line goes wrong,
    /// with a speaker named in Latin letters and one named so in Japanese, and a Japanese text naming one whom its English
    /// leaves unnamed.
    /// </summary>
    [Fact]
    public void EachWayAStoryLineStraysFromItsLevelIsReported()
    {
        using var stage = new Stage();
        // Texts 1 to 3 are names and 10 to 13 are spoken lines. The last two are names for the
        // guide: 9712200 is the one her lessons show, and a story row uses 9712201 instead.
        Assets.Content.Add("cdlan/cd9_lan_en.json", """
            {"data":[{"id":1,"lan":"Otto"},{"id":2,"lan":"Amara"},{"id":3,"lan":"Zed"},{"id":10,"lan":"Forty years on this lane!"},
            {"id":11,"lan":"I was first in the queue."},{"id":12,"lan":"Hello, I am Otto!"},
            {"id":13,"lan":"Look who is back!"},{"id":9712200,"lan":"Chef Rosa"},{"id":9712201,"lan":"Rosa"}]}
            """);
        // Text 13 names Otto here but not in English, so a name left in Latin letters must be
        // found without the English line's help.
        Assets.Content.Add("cdlan/cd9_lan_jp.json", """
            {"data":[{"id":1,"lan":"Otto"},{"id":2,"lan":"アマラ"},{"id":3,"lan":"ゼッド"},{"id":10,"lan":"この路地で四十年！"},{"id":12,"lan":"Ottoです。"},{"id":13,"lan":"Ottoがまた来たよ！"},{"id":9712200,"lan":"ロサシェフ"}]}
            """);
        // The first row is the correct one; each later row goes wrong in one way. Several share
        // text 12, so their problems differ by speaker or portrait and not by words.
        Assets.Content.Add("dazizedfight/cd/cd2_2.json", """
            {"data":[
            {"id":1,"rid":"1","hid":8002,"sid":"10","sl":"1_1_8"},
            {"id":1,"rid":"1","hid":8003,"sid":"12","sl":"1_1_8"},
            {"id":1,"rid":"1","hid":8002,"sid":"11","sl":"1_1_8"},
            {"id":1,"rid":"2","hid":8011,"sid":"12","sl":"1_1_8"},
            {"id":1,"rid":"3","hid":8005,"sid":"12","sl":"1_1_8"},
            {"id":1,"rid":"9712201","hid":8010,"sid":"12","sl":"1_1_8"},
            {"id":1,"rid":"Otto","hid":8002,"sid":"12","sl":"1_1_8"}
            ]}
            """);
        // The lint is given null, so the checks called here must work from the content tables
        // alone.
        var lint = new Lint(null!);

        StoryChecks.StoryGuestsAreTheLevelsGuests(lint);
        NameChecks.NamesAreWrittenInTheirLanguagesScript(lint);

        // The comparison depends on order, and the problems come sorted by their text, not by
        // table row: the wrong portrait is in the second row, yet its problem is next to last.
        string[] expected =
        [
            "cdlan/cd9_lan_jp: text 1 names a speaker in another script: \"Otto\"",
            "cdlan/cd9_lan_jp: text 1 spells the name \"Otto\" in Latin letters: \"Otto\"",
            "cdlan/cd9_lan_jp: text 12 spells the name \"Otto\" in Latin letters: \"Ottoです。\"",
            "cdlan/cd9_lan_jp: text 13 spells the name \"Otto\" in Latin letters: \"Ottoがまた来たよ！\"",
            "speaker \"Otto\": is named in the story's table, not by a text that each language words",
            "story line 11 before 1-1-8: Otto claims a place among the guests, which the draw decides: \"I was first in the queue.\"",
            "story line 12 before 1-1-8: is spoken by \"3\", who is neither the guide nor a guest",
            "story line 12 before 1-1-8: is spoken by Amara, who never comes to this kitchen",
            "story line 12 before 1-1-8: shows portrait 8003 for Otto, whose portrait is 8002",
            "story line 12 before 1-1-8: the guide speaks under the name her lessons show, text 9712200",
        ];
        // Problems about the Chinese and Korean tables, which this test does not supply, are
        // dropped before comparing.
        Assert.Equal(expected, lint.Problems.Where(problem => !problem.StartsWith("cdlan/cd9_lan_zh") && !problem.StartsWith("cdlan/cd9_lan_ko")));
    }

    /// <summary>
    /// Lines before 1-2-5, where Bram comes and Otto and Kai never do: one names Otto in English and in Japanese, the others
    /// hold those names only inside longer words.
    /// </summary>
    [Fact]
    public void AGuestNamedInALinesWordsComesToItsKitchen()
    {
        using var stage = new Stage();
        Assets.Content.Add("cdlan/cd9_lan_en.json", """
            {"data":[{"id":1,"lan":"Bram"},{"id":2,"lan":"Otto"},{"id":3,"lan":"Kai"},{"id":10,"lan":"Otto says so too."},
            {"id":11,"lan":"Kaiser rolls for Bram, and a Lotto ticket."}]}
            """);
        // The particle も after オットー does not hide the name, while カイ inside カイザーロール is no name.
        Assets.Content.Add("cdlan/cd9_lan_jp.json", """
            {"data":[{"id":1,"lan":"ブラム"},{"id":2,"lan":"オットー"},{"id":3,"lan":"カイ"},{"id":10,"lan":"オットーもそう言ってるよ。"},
            {"id":11,"lan":"ブラムにはカイザーロールを。"}]}
            """);
        // Here the longer word comes before the name: 라카이 ends in 카이. Text 10 has no Korean
        // wording, which is why the problem lists only en and jp.
        Assets.Content.Add("cdlan/cd9_lan_ko.json", """{"data":[{"id":3,"lan":"카이"},{"id":11,"lan":"브람에게는 라카이 빵을."}]}""");
        Assets.Content.Add("dazizedfight/cd/cd2_2.json", """
            {"data":[{"id":1,"rid":"1","hid":8004,"sid":"10","sl":"1_2_5"},{"id":1,"rid":"1","hid":8004,"sid":"11","sl":"1_2_5"}]}
            """);
        var lint = new Lint(null!);

        StoryChecks.StoryLinesNameOnlyTheKitchensGuests(lint);

        Assert.Equal(["story line 10 before 1-2-5: names Otto in its words (en, jp), who never comes to this kitchen"], lint.Problems);
    }
}

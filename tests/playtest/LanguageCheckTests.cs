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
    /// <summary>
    /// Laid out in the guide's bubble, a Chinese lesson that leaves the end of a word on the next line is named with its
    /// lines; the layout itself ends a Japanese one between phrases.
    /// </summary>
    [Fact]
    public void AGuideLineThatBreaksInsideAWordIsReportedWithItsLines()
    {
        using var stage = new Stage();
        Assets.Content.Add("cdlan/cd9_lan_jp.json", """
            {"data":[{"id":9706555,"lan":"アイスクリームパーラーへようこそ！生地をタップして、ワッフルを焼こう。"},{"id":9706557,"lan":"バニラをタップして、ワッフルにひとすくい！"}]}
            """);
        Assets.Content.Add("cdlan/cd9_lan_zhcn.json", """
            {"data":[{"id":9706555,"lan":"欢迎来到冰淇淋店！点击面团开始烘烤香脆可口华夫饼。"},{"id":9706557,"lan":"点击香草，给华夫饼来一勺！"}]}
            """);
        var lint = new Lint(null!);

        GuideLineChecks.GuideLinesBreakBetweenPhrases(lint);

        Assert.Equal(["cdlan/cd9_lan_zhcn: text 9706555 breaks inside a word in the guide's bubble: 欢迎来到冰淇淋店！ / 点击面团开始烘烤香脆可口华 / 夫饼。"],
            lint.Problems.Where(problem => problem.StartsWith("cdlan/cd9_lan_")));
    }

    /// <summary>Real breaks of our Chinese and Japanese texts, each the end of one line and the start of the next.</summary>
    [Theory]
    [InlineData("生地をタップして、", "ワッフルを焼こう。", false)]
    [InlineData("ワッフルに", "ひとすくい！", false)]
    [InlineData("タップして", "ください", false)]
    [InlineData("ゲームを", "はじめよう", false)]
    [InlineData("お店には", "たくさんの", false)]
    [InlineData("それでも", "がんばろう", false)]
    [InlineData("星が集まるから", "がんばろう", false)]
    [InlineData("料理が", "できる", false)]
    [InlineData("さらに遊んでもっと", "もらおう！", false)]
    [InlineData("到达进度条上的标记", "即可打开礼盒。", false)]
    [InlineData("每一阶都有免费奖", "励。", true)]
    [InlineData("もっと", "は", true)]
    [InlineData("把旧木屋变成", "温馨的圣诞之家", true)]
    [InlineData("赢得星星，", "把旧木屋变成", false)]
    [InlineData("料理し", "て", true)]
    [InlineData("グラス", "を", true)]
    [InlineData("よ", "うこそ", true)]
    [InlineData("クリスマスのお家にしよ", "う！", true)]
    [InlineData("ロッジをお", "家に", true)]
    [InlineData("とて", "も", true)]
    [InlineData("お店に", "は", true)]
    [InlineData("ゲームをは", "じめよう", true)]
    [InlineData("料理がで", "きる", true)]
    [InlineData("たくさ", "ん", true)]
    [InlineData("ワッフルにひと", "すくい", true)]
    [InlineData("おいしい", "お茶が", false)]
    [InlineData("おいしいお茶", "がつきものだって", true)]
    [InlineData("おいしい麺にはおいしいお", "茶がつきものだって", true)]
    [InlineData("おいしいお茶がつきも", "のだって", true)]
    [InlineData("キャンディを1回使", "う", true)]
    public void ALineEndsInsideAWordOnlyWhereAReaderWouldSayIt(string line, string next, bool inside) =>
        Assert.Equal(inside, PhraseBreaks.EndsInsideWord(line, next));

    /// <summary>
    /// A text that a template sets in a box of fixed width is laid out there: an event's line as well as the guide's. The
    /// Japanese one, which once broke before its last kana, is now ended between phrases.
    /// </summary>
    [Fact]
    public void ATextInAnEventsBoxThatBreaksInsideAWordIsReportedWithItsTemplate()
    {
        using var stage = new Stage();
        Assets.Content.Add("cdlan/cd9_lan_jp.json", """
            {"data":[{"id":9305045,"lan":"星を集めて、古いロッジをクリスマスのお家にしよう！"},{"id":9305046,"lan":"星を集めよう！"}]}
            """);
        Assets.Content.Add("cdlan/cd9_lan_zhtw.json", """
            {"data":[{"id":9305045,"lan":"贏得星星把舊木屋變成溫馨的聖誕之家再把每一間房間都裝飾得閃閃發亮吧！"},{"id":9305046,"lan":"收集星星！"}]}
            """);
        Assets.Content.Add("lint/boxed.xml", """
            <Node name="boxed" size="720 560">
              <Node name="tips" use="kit/paragraph" text="9305045" fontSize="26" size="620 100"/>
              <Node name="short" use="kit/paragraph" text="9305046" fontSize="26" size="620 100"/>
            </Node>
            """);
        var lint = new Lint(null!);
        lint.Templates["lint/boxed.xml"] = Assets.Load<Node>("lint/boxed.xml");

        GuideLineChecks.BoxedTextsBreakBetweenPhrases(lint);

        Assert.Equal(["cdlan/cd9_lan_zhtw: text 9305045 breaks inside a word in lint/boxed.xml at boxed/tips: 贏得星星把舊木屋變成溫馨的聖誕之家再把每一間房 / 間都裝飾得閃閃發亮吧！"],
            lint.Problems.Where(problem => problem.StartsWith("cdlan/cd9_lan_")));
    }

    /// <summary>
    /// A daily task is laid out with its target, in the dialog's list and in the tip of a task done, and a story line in its
    /// bubble: the Chinese ones that leave the end of a word on the next line are reported with their boxes.
    /// </summary>
    [Fact]
    public void AFilledInTaskOrStoryLineThatBreaksInsideAWordIsReportedWithItsBox()
    {
        using var stage = new Stage();
        Assets.Content.Add("cd/assets/dailytaskconfig.json", """
            {"data":[{"id":1002,"TaskType":102,"taskName":9714102,"taget":2,"score":25,"diamond":2}]}
            """);
        Assets.Content.Add("dazizedfight/cd/cd2_2.json", """
            {"data":[{"id":1,"rid":"9712200","hid":8010,"sid":"9720012","sl":"1_1_8"}]}
            """);
        Assets.Content.Add("cdlan/cd9_lan_zhcn.json", """
            {"data":[{"id":9712200,"lan":"罗莎主厨"},{"id":9714102,"lan":"首次挑战即通过{0}个关卡"},
            {"id":9720012,"lan":"今天早上送来了整整一箱多汁的橙子和一大篮香甜的新鲜草莓！"}]}
            """);
        var lint = new Lint(null!);

        FilledTextChecks.FilledTextsBreakBetweenPhrases(lint);

        Assert.Equal(
        [
            "cdlan/cd9_lan_zhcn: text 9714102 breaks inside a word in act_dailytask/map/prefab/daily_task_tips at bg/title, for 2: 首次挑战即通过2个 / 关卡",
            "cdlan/cd9_lan_zhcn: text 9714102 breaks inside a word in act_dailytask/map/prefab/dailytask at Bg/dailyTaskItem/title, for 2: 首次挑战即通过2个 / 关卡",
            "cdlan/cd9_lan_zhcn: text 9720012 breaks inside a word in dazizedfight/level/story at Prefab/Left/bg/Text, before 1-1-8: 今天早上送来了整整一箱多汁的橙子和一大篮香甜的新 / 鲜草莓！",
        ], lint.Problems.Where(problem => problem.StartsWith("cdlan/cd9_lan_zhcn:")));
    }
}

using LadleLane.Playtest;

namespace LadleLane.Tests;

public class PictureWordCheckTests
{
    /// <summary>
    /// Words are reported wherever a picture draws them, in any script and in a variable's default; figures and signs, and
    /// a variable that gives only a figure, are not. The game's own pictures draw none.
    /// </summary>
    [Fact]
    public void WordsDrawnIntoAPictureAreReported()
    {
        using var stage = new Stage();
        Assets.Content.Add("t/sign.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
            	<rect width="100" height="40" fill="#fff"/>
            	<text y="20" font-size="16">Open</text>
            	<text y="40"><tspan>营业</tspan></text>
            	<text y="60">×var(--count,3)</text>
            	<text y="80">-50% +2</text>
            	<text y="90">var(--label, Sale)</text>
            </svg>
            """);
        var lint = new Lint(null!);

        PictureWordChecks.PicturesDrawNoWords(lint);

        string[] expected =
        [
            "t/sign.svg: line 3 draws the words \"Open\": lay a text over the picture instead",
            "t/sign.svg: line 4 draws the words \"营业\": lay a text over the picture instead",
            "t/sign.svg: line 7 draws the words \"Sale\": lay a text over the picture instead",
        ];
        Assert.Equal(expected, lint.Problems);
    }
}

/*
 * Runs the caption check over a small template and English table put into the content, and expects
 * one problem for each faulty pill.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class CaptionCheckTests
{
    /// <summary>Dark words on a dark pill, and a caption too long for its pill, are reported; light words that fit are not.</summary>
    [Fact]
    public void ACaptionThatIsDarkOrShrinksOnItsPillIsReported()
    {
        using var stage = new Stage();
        Assets.Content.Add("cdlan/cd9_lan_en.json", """
            {"data":[{"id":1,"lan":"Morning"},{"id":2,"lan":"A caption far too long to keep its size on so short a pill"}]}
            """);
        // Each faulty pill differs from "fine" in one thing: "dim" uses kit/caption instead of
        // kit/label, and "long" shows text 2 instead of text 1.
        Assets.Content.Add("lint/captions.xml", """
            <Node size="1440 720">
              <Node name="dim" image="kit/art/tag" size="600 96"><Node name="Text" use="kit/caption" text="1" fontSize="46" stretch="30 10 30 10"/></Node>
              <Node name="long" image="kit/art/tag" size="600 96"><Node name="Text" use="kit/label" text="2" fontSize="46" stretch="30 10 30 10"/></Node>
              <Node name="fine" image="kit/art/tag" size="600 96"><Node name="Text" use="kit/label" text="1" fontSize="46" stretch="30 10 30 10"/></Node>
            </Node>
            """);
        var lint = new Lint(null!);

        CaptionChecks.JudgeCaptions(lint, "lint/captions");

        // Collection demands exactly these two problems in this order, so it also proves that
        // "fine" is not reported.
        Assert.Collection(lint.Problems,
            problem => Assert.StartsWith("cdlan/cd9_lan_en: text 2 shrinks to ", problem),
            problem => Assert.StartsWith("lint/captions at dim: its words stand out from their pill by ", problem));
    }
}

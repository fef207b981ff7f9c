/*
 * Lays out small scenes whose sizes and offsets decide by arithmetic whether two things touch,
 * then reads the outcome from the text of the layout check's faults. Each test builds its nodes,
 * sets targets or positions in code, steps the stage so that the check sees the new places, and
 * keeps only the faults of its own kind. An empty expected text means that no fault of that kind
 * may appear.
 */
using LadleLane.Playtest;

namespace LadleLane.Tests;

/// <summary>
/// What a pointer such as the tutorial's hand may lie over, what a chalk ring or frame round a target may cross, and a
/// button over the edge of a scrolled list's frame.
/// </summary>
public class LayoutPointerTests
{
    /// <summary>
    /// A ring 240 across, its band between 98 and 118 from its middle, and a frame 400 by 200, its rim within 8 of its edges,
    /// each round a card at the middle: words that their chalk runs through fail, words in their hollow, beyond them or
    /// the target's own pass. Both are filled in as the tutorial's chalk is, and the frame is a sliced picture.
    /// </summary>
    [Theory]
    [InlineData("ring", "words", 108, "/words \"Only 75 more to go!\" is crossed by the ring")]
    [InlineData("ring", "words", 160, "")]
    [InlineData("ring", "short", 40, "")]
    [InlineData("ring", "card/label", 108, "")]
    [InlineData("frame", "words", 96, "/words \"Only 75 more to go!\" is crossed by the ring")]
    [InlineData("frame", "words", 40, "")]
    [InlineData("frame", "words", 140, "")]
    public void AMarkRoundATargetCrossesNoWordsButItsOwn(string mark, string words, float at, string expected)
    {
        using var stage = new DrawingStage();
        // The stroke reaches 4 to either side of radius 45, so 41 to 49 of 100; at a size of 240
        // that is 98.4 to 117.6 from the middle.
        stage.Picture("ring", """viewBox="0 0 100 100" """, """<circle cx="50" cy="50" r="45" fill="none" stroke="#fff" stroke-width="8"/>""");
        // The border keeps the rim at its drawn thickness of 8, so at a height of 200 the upper
        // rim lies 92 to 100 above the middle. Words at 96 sit on it, while those at 40 reach only
        // 60 and those at 140 begin at 120.
        stage.Picture("frame", """viewBox="0 0 120 96" data-border="32 32 32 32" """,
            """<rect x="4" y="4" width="112" height="88" rx="16" fill="none" stroke="#fff" stroke-width="8"/>""");
        // The words start inactive and each row switches on a single one, so no other text can
        // cause the fault. The overlay comes last to be drawn over them.
        var root = stage.OnCanvas($"""
            <Node name="card" image="t/square" size="120 120">
              <Node name="label" size="300 40" active="false"><Text value="Only 75 more to go!" fontSize="30"/></Node>
            </Node>
            <Node name="words" size="300 40" active="false"><Text value="Only 75 more to go!" fontSize="30"/></Node>
            <Node name="short" size="60 40" active="false"><Text value="Go" fontSize="30"/></Node>
            <Node name="overlay" size="0">
              <LaysOver/>
              <Node name="circle" size="{(mark == "ring" ? "240" : "400 200")}">
                <Rings/>
                <Node name="chalk" stretch="0"><Image sprite="t/{mark}" type="Filled" fillMethod="Radial" catchesHits="false"/></Node>
              </Node>
            </Node>
            """);
        root.Find("overlay/circle")!.GetComponent<Rings>()!.Target = root.Find("card");
        var shown = root.Find(words)!;
        // The card is at the middle, so the offset means the same height for its own label as for
        // the words outside it. At 108 both meet the ring, and only being part of the target
        // spares the label.
        shown.AnchoredPosition = new Vector2(0, at);
        shown.SetActive(true);
        stage.Step();

        var faults = LayoutCheck.Faults().Where(fault => fault.Contains("crossed by the ring", StringComparison.Ordinal)).ToList();
        if (expected == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, fault => fault.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Pointing at the card excuses covering it and its label, but not the amount on it; without a
    /// target even the label counts as covered.
    /// </summary>
    [Theory]
    [InlineData("label", "card", "")]
    [InlineData("card", "card", "")]
    [InlineData("amount", "card", "/card/amount \"5\" is covered by the pointer")]
    [InlineData("other", "card", "/other \"Day 2\" is covered by the pointer")]
    [InlineData("next", "card", "/next is covered by the pointer")]
    [InlineData("label", "", "/card/label \"Today\" is covered by the pointer")]
    public void APointerHidesOnlyWhatItPointsAtAndNoAmountOnIt(string over, string target, string expected)
    {
        using var stage = new DrawingStage();
        var root = stage.OnCanvas("""
            <Node name="card" image="t/square" size="200 200">
              <Node name="label" size="160 40" at="0 60"><Text value="Today" fontSize="30"/></Node>
              <Node name="amount" size="160 40" at="0 -60"><Text value="5" fontSize="30"/></Node>
            </Node>
            <Node name="other" size="160 40" at="300 60"><Text value="Day 2" fontSize="30"/></Node>
            <Node name="next" image="t/square" size="120 80" at="300 -60"><Button/></Node>
            <Node name="overlay" size="0">
              <LaysOver/>
              <Node name="hand" image="t/square" size="50 30"><Points/></Node>
            </Node>
            """);
        var hand = root.Find("overlay/hand")!;
        hand.GetComponent<Points>()!.Target = target == "" ? null : root.Find(target);
        // Hand and goal have different parents, hence Position and not AnchoredPosition. Over the
        // card's middle the hand reaches 15 up and down, clear of label and amount, which begin 40
        // away.
        hand.Position = root.Find(over == "card" ? "card" : over == "label" || over == "amount" ? $"card/{over}" : over)!.Position;
        stage.Step();

        var faults = LayoutCheck.Faults().Where(fault => fault.Contains("by the pointer", StringComparison.Ordinal)).ToList();
        if (expected == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, fault => fault.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// The list's lower edge is at -140 and the well's at -150. A button 60 high at -160 spans -190
    /// to -130 and crosses both; at -220 it ends below them at -190, and at -100 it stays inside,
    /// down to -130.
    /// </summary>
    [Theory]
    [InlineData(-160, true)]
    [InlineData(-220, false)]
    [InlineData(-100, false)]
    public void FindsAButtonOverTheEdgeOfAListsFrame(float buttonAt, bool faulty)
    {
        using var stage = new DrawingStage();
        stage.OnCanvas($"""
            <Node name="well" image="t/square" size="400 300">
              <Node name="list" use="kit/scroll" size="380 280">
                <Node name="Viewport/Content"><Node name="row" size="380 60"><Text value="Row" fontSize="30"/></Node></Node>
              </Node>
            </Node>
            <Node name="save" image="t/square" size="200 60" at="0 {buttonAt}"><Button/></Node>
            """);
        stage.Step();

        Assert.Equal(faulty, LayoutCheck.Faults().Exists(fault => fault.Contains("/save lies over the edge of the list in", StringComparison.Ordinal)));
    }
}

using LadleLane.Playtest;

namespace LadleLane.Tests;

/// <summary>What a pointer such as the tutorial's hand may lie over, and a button over the edge of a scrolled list's frame.</summary>
public class LayoutPointerTests
{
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
        hand.Position = root.Find(over == "card" ? "card" : over == "label" || over == "amount" ? $"card/{over}" : over)!.Position;
        stage.Step();

        var faults = LayoutCheck.Faults().Where(fault => fault.Contains("by the pointer", StringComparison.Ordinal)).ToList();
        if (expected == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, fault => fault.Contains(expected, StringComparison.Ordinal));
    }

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

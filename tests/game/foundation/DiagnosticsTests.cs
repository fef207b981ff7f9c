/*
 * Checks the on-screen diagnostics: the arithmetic of the frame rate graph and which graphs get
 * drawn at all. The first test drives a ZoStatusFPS by hand, stepping the loop and calling Update
 * for each frame. The second builds a whole overlay and lets the stage run its ZoStatus component.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class DiagnosticsTests
{
    [Fact]
    public void TheFrameRateGraphAveragesItsRatesCutToOneDecimal()
    {
        using var stage = new Stage();
        var graph = new Node("FPSImage");
        var image = graph.AddComponent<Image>();
        image.Material = new Material();
        new Node("Text").SetParent(graph);
        graph.Find("Text")!.AddComponent<Text>();
        var rate = new ZoStatusFPS(graph);

        // Six frames each time, over just more than half a second: 10.96 and 11.06 frames a second.
        foreach (var framesPerSecond in new[] { 10.96, 11.06 })
        {
            for (var frame = 0; frame < 6; frame++)
            {
                Loop.Step(1 / framesPerSecond);
                rate.Update();
            }
        }

        // Cut to 10.9 and 11.0 they average 10.95, of which the line shows the whole part; the raw rates would give 11.
        Assert.Equal(0.10f, image.Material.GetFloat("Average"), 0.0001f);
        // The label follows the latest rate, 11.0 from the second pass, while the average line
        // stands at 10.
        Assert.Equal("FPS:11", graph.Find("Text")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void AMemoryGraphIsDrawnOnlyWhenItHasBothItsImageAndItsText()
    {
        using var stage = new Stage();
        var overlay = stage.Build("""
            <Node>
              <Node name="FPSImage"><Image/><Node name="Text"><Text/></Node></Node>
              <Node name="RamAllocImage"><Node name="Text"><Text/></Node></Node>
              <Node name="ManagedImage"><Image/><Node name="Text"><Text/></Node></Node>
              <ZoStatus/>
            </Node>
            """);
        // Longer than the half second between refreshes, so an empty label afterwards means the
        // graph was left out, not that it was still waiting.
        stage.Run(0.6);

        string Label(string graph) => overlay.Find($"{graph}/Text")!.GetComponent<Text>()!.Value;
        Assert.Equal("", Label("RamAllocImage"));
        Assert.StartsWith("Heap:", Label("ManagedImage"));
        Assert.StartsWith("FPS:", Label("FPSImage"));
    }
}

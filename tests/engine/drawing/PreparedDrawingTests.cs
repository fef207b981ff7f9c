namespace LadleLane.Tests;

public class PreparedDrawingTests
{
    // A text with an arc and a gradient, and particles in tints that nothing else draws, wait switched off.
    private const string Later = """
        <Node name="warm"><Node size="300 80"><Text value="Go" fontSize="40" ink="#000"/></Node>
          <Node><ParticleSystem sprite="fx/confetti" burst="4" speed="100" size="20" colors="#fe0101"/></Node></Node>
        <Node name="later" active="false"><Node size="380 64"><Text value="Well done!" fontSize="48" ink="#000" topColor="#ff0" arc="21"/></Node>
          <Node><ParticleSystem sprite="fx/confetti" burst="30" speed="300" size="20" colors="#0b61c4 #c40b61 #61c40b"/></Node></Node>
        """;

    /// <summary>
    /// A celebration waits switched off until a level is won. Prepared while the level loads, its words and its tinted
    /// particles draw the first time without garbage, and look as they do unprepared.
    /// </summary>
    [Fact]
    public void PreparedGraphicsSwitchedOnLaterDrawTheirFirstFrameWithoutGarbageAndAsUnprepared()
    {
        var (preparedBytes, prepared) = SwitchOn(prepare: true);
        var (_, unprepared) = SwitchOn(prepare: false);
        Assert.Equal(0, preparedBytes);
        Assert.Contains(prepared, pixel => pixel != Color.Black);
        Assert.Equal(unprepared, prepared);
    }

    private static (long Bytes, Color[] Pixels) SwitchOn(bool prepare)
    {
        using var stage = new DrawingStage();
        var later = stage.OnCanvas(Later).Find("later")!;
        var screen = Screenshot.Take();
        stage.Step();

        // The confetti's picture is made whole here, as a level's loading makes it, rather than by a rasteriser that a
        // busy machine may not have let finish by the frame that is compared.
        SceneDrawing.DrawWhole(screen.Surface.Canvas);
        if (prepare)
            Graphic.PrepareDrawingBelow(later);

        Chance.Seed(7);
        long before = GC.GetAllocatedBytesForCurrentThread();
        later.SetActive(true);
        stage.Step();
        SceneDrawing.Draw(screen.Surface.Canvas);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (bytes, screen.GetPixels());
    }
}

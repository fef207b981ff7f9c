using SkiaSharp;

namespace LadleLane.Tests;

public class CoverTests
{
    /// <summary>
    /// A street behind a counter whose two opaque stretches meet at a seam, with a figure between the two: drawn only
    /// where the counter leaves them in sight, they give the same pixels as drawn whole, for far fewer.
    /// </summary>
    [Theory]
    [InlineData("0 -1", "1 1")]
    [InlineData("0.313 -0.873", "1 1")]
    [InlineData("0.2 -1.05", "-1 1")]
    [InlineData("0.1 -0.8", "1.37 1.21")]
    public void WhatOpaqueStretchesHideIsLeftOutAndNoPixelChanges(string at, string scale)
    {
        using var stage = new DrawingStage();
        stage.Picture("street", """viewBox="0 0 1600 800" """, """
            <defs><linearGradient id="sky" x2="1"><stop offset="0" stop-color="#f80"/><stop offset="1" stop-color="#08f"/></linearGradient></defs>
            <rect width="1600" height="800" fill="url(#sky)"/><rect width="1600" height="150" fill="#fff" fill-opacity="0.5"/>
            <circle cx="800" cy="420" r="300" fill="#0c4" fill-opacity="0.6"/>
            """);
        stage.Picture("figure", """viewBox="0 0 120 400" """, """<ellipse cx="60" cy="200" rx="60" ry="200" fill="#c0f"/>""");
        stage.Picture("counter", """viewBox="0 0 1400 500" """, """
            <rect y="100" width="1400" height="173" fill="#a33"/><rect y="273" width="1400" height="227" fill="#3a3"/>
            <circle cx="700" cy="60" r="50" fill="#fff" fill-opacity="0.7"/>
            """);
        stage.Build("""<Node sprite="t/street" at="0 0 2"/>""");
        stage.Build("""<Node sprite="t/figure" at="1.5 -1.2 1"/>""");
        stage.Build($"""<Node sprite="t/counter" at="{at}" scale="{scale}"/>""");


        // Which stretches are opaque is known once the pictures are made.
        Screenshot.Take().Release();
        var (covered, coveredFills) = Drawn(stage);
        Painter.LeavesOutCovered = false;
        try
        {
            var (whole, wholeFills) = Drawn(stage);
            Assert.Equal(whole, covered);
            Assert.InRange(coveredFills, 0, wholeFills * 0.75);
        }
        finally
        {
            Painter.LeavesOutCovered = true;
        }
    }

    /// <summary>The frame's pixels, and how many pixels were painted in all to make them.</summary>
    private static (byte[] Pixels, long Fills) Drawn(DrawingStage stage)
    {
        stage.Step();
        var texture = Screenshot.Take();
        using var image = texture.Surface.Snapshot();
        using var pixels = image.PeekPixels();
        var bytes = pixels.GetPixelSpan().ToArray();
        texture.Release();

        using var counts = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var overdraw = new SKOverdrawCanvas(counts.Canvas))
            SceneDrawing.DrawComplete(overdraw);
        using var counted = counts.Snapshot();
        using var countPixels = counted.PeekPixels();
        long fills = 0;
        foreach (var count in countPixels.GetPixelSpan())
            fills += count;
        return (bytes, fills);
    }
}

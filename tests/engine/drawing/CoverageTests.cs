/*
 * Checks that an image drawn as the parts its coverage lists looks the same as when drawn whole,
 * and which images are split into parts at all. `Picture` makes the image, and `Drawn` runs a
 * drawing action over a fixed backdrop and returns the bytes, so that the two ways of drawing can
 * be compared channel by channel.
 */
using SkiaSharp;

namespace LadleLane.Tests;

public class CoverageTests
{
    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    /// <summary>Shapes that touch tile edges from either side: a line on the first column of a tile, a dot on the last row of one.</summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0.83, 0.4, 0)]
    [InlineData(1.37, 0.25, 0)]
    [InlineData(0.5, 0, 0)]
    [InlineData(1.1, 0, 17)]
    public void DrawingTheFilledPartsGivesTheSamePixelsAsDrawingTheWhole(float scale, float offset, float turn)
    {
        using var image = Picture(600, 400, canvas =>
        {
            using var ink = new SKPaint { Color = new SKColor(0xC0, 0x40, 0x20), IsAntialias = true };
            canvas.DrawCircle(100, 100, 60, ink);
            canvas.DrawRect(500, 300, 100, 100, ink);
            canvas.DrawRect(320, 0, 1, 400, ink);
            canvas.DrawRect(200, 31, 1, 1, ink);
        });
        // This picture is large and mostly empty, so `Of` gives a coverage; a small one, or one
        // translucent all over, gives null.
        var coverage = Coverage.Of(image)!;
        var area = SKRect.Create(offset, offset, 600 * scale, 400 * scale);
        // At alpha 200 or with `Plus`, a pixel painted twice where parts overlap would differ from
        // one painted once; opaque ink at full alpha could hide that.
        foreach (var (blend, alpha) in new[] { (SKBlendMode.SrcOver, 255), (SKBlendMode.SrcOver, 200), (SKBlendMode.Plus, 200) })
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)alpha), BlendMode = blend };
            var whole = Drawn(turn, canvas => canvas.DrawImage(image, area, _smooth, paint));
            var parts = Drawn(turn, canvas => coverage.Draw(canvas, image, area, _smooth, paint));

            // Drawn whole at its own size, an image may take a path of its own that rounds by a step the other way.
            Assert.InRange(whole.Zip(parts, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
            // The paint is the caller's, so it must come back with the blend it was lent with.
            Assert.Equal(blend, paint.BlendMode);
        }
    }

    /// <summary>A red band as wide as asked, of the given alpha, on the left of the picture.</summary>
    [Theory]
    [InlineData(600, 400, 0, 255, "0 opaque, 0 mixed")]
    [InlineData(600, 400, 20, 255, "0 opaque, 1 mixed")]
    [InlineData(600, 400, 600, 255, "1 opaque, 0 mixed, all opaque")]
    [InlineData(600, 400, 600, 128, "none")]
    [InlineData(600, 400, 500, 255, "1 opaque, 1 mixed")]
    [InlineData(200, 200, 20, 255, "none")]
    public void OnlyALargeImageWithEmptyOrOpaqueStretchesIsDrawnInParts(int width, int height, int band, int alpha, string expected)
    {
        using var red = new SKPaint { Color = SKColors.Red.WithAlpha((byte)alpha) };
        using var image = Picture(width, height, canvas => canvas.DrawRect(0, 0, band, height, red));

        // Empty stretches appear in no part: a band of 20 gives one mixed part, and the 580
        // columns without ink go unlisted.
        Assert.Equal(expected, Coverage.Of(image) is { } coverage ? Describe(coverage) : "none");

        static string Describe(Coverage coverage)
        {
            var opaque = coverage.Parts.Count(part => part.IsOpaque);
            return $"{opaque} opaque, {coverage.Parts.Length - opaque} mixed" + (coverage.IsOpaque ? ", all opaque" : "");
        }
    }

    private static SKImage Picture(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static byte[] Drawn(float turn, Action<SKCanvas> draw)
    {
        // Holds the largest unturned row: 600 × 1.37 + 0.25 = 822.25 wide and 548.25 high.
        using var surface = SKSurface.Create(new SKImageInfo(840, 580));
        surface.Canvas.Clear(new SKColor(0x30, 0x60, 0x90));
        surface.Canvas.RotateDegrees(turn, 300, 200);
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        // The span points into the surface's memory, which goes on return, so the bytes are copied
        // out.
        return pixels.GetPixelSpan().ToArray();
    }
}

using SkiaSharp;

namespace LadleLane.Tests;

public class CoverageTests
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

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
        var coverage = Coverage.Of(image)!;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200), BlendMode = SKBlendMode.Plus };
        var area = SKRect.Create(offset, offset, 600 * scale, 400 * scale);

        var whole = Drawn(turn, canvas => canvas.DrawImage(image, area, Smooth, paint));
        var parts = Drawn(turn, canvas => coverage.Draw(canvas, image, area, Smooth, paint));

        // Drawn whole at its own size, an image may take a path of its own that rounds by a step the other way.
        Assert.InRange(whole.Zip(parts, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
    }

    [Theory]
    [InlineData(600, 400, 0, 0)]
    [InlineData(600, 400, 600, -1)]
    [InlineData(200, 200, 20, -1)]
    [InlineData(600, 400, 20, 1)]
    public void OnlyALargeImageThatIsMostlyEmptyIsDrawnInParts(int width, int height, int filledWidth, int parts)
    {
        using var image = Picture(width, height, canvas => canvas.DrawRect(0, 0, filledWidth, height, new SKPaint { Color = SKColors.Red }));

        Assert.Equal(parts, Coverage.Of(image)?.Parts.Length ?? -1);
    }

    private static SKImage Picture(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static byte[] Drawn(float turn, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(840, 580));
        surface.Canvas.Clear(new SKColor(0x30, 0x60, 0x90));
        surface.Canvas.RotateDegrees(turn, 300, 200);
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}

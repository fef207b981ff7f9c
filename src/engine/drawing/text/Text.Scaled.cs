using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// A text whose size on the screen changes from frame to frame (a window popping in, a label that bumps) is drawn
/// from a raster of its letters made at the step of scale at or above it that small pictures are made at, and shrunk,
/// rather than having its glyphs and their outlines rasterised again at every scale it passes through. Once it holds
/// still it is drawn as usual, to the pixels of its scale, and the raster goes.
/// </summary>
public partial class Text
{
    /// <summary>The largest raster, in pixels; a text larger on the screen is drawn as usual.</summary>
    private const int LargestRaster = 1024 * 1024;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    /// <summary>The device scale of the last frame it was drawn in, to tell a text at rest from one that grows.</summary>
    private Vector2 _lastScale;

    private SKImage? _scaled;
    private Look _scaledLook;

    /// <summary>Whether the last drawing came from a raster of a step of scale; for tests.</summary>
    public bool WasDrawnScaled { get; private set; }

    /// <summary>Whether its size on the screen differs from the last frame's, upright and unmirrored.</summary>
    private bool IsScaling(SKCanvas canvas)
    {
        if (canvas is SKNoDrawCanvas)
            return false;

        var matrix = canvas.TotalMatrix;
        var scale = new Vector2(matrix.ScaleX, matrix.ScaleY);
        var last = _lastScale;
        _lastScale = scale;
        return last != Vector2.Zero && scale != last && matrix.SkewX == 0 && matrix.SkewY == 0 && scale.X > 0 && scale.Y > 0;
    }

    private void DrawScaled(SKCanvas canvas, TextShapes current, float opacity)
    {
        var matrix = canvas.TotalMatrix;
        var largest = MathF.Max(matrix.ScaleX, matrix.ScaleY);
        var step = RasterCache.Bucket(largest, isLarge: false);
        var extent = current.Extent;
        var look = new Look(_placement!.Value, Color.WithAlpha(1), TopColor, EffectiveInk, Material, Material?.Color ?? default,
            Material?.TopColor ?? default, step);
        if (_scaled is null || _scaledLook != look)
        {
            var width = (int)MathF.Ceiling(extent.Width * step) + 2;
            var height = (int)MathF.Ceiling(extent.Height * step) + 2;
            if ((long)width * height > LargestRaster)
            {
                DrawLetters(canvas, current, opacity);
                return;
            }

            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (surface is null)
            {
                DrawLetters(canvas, current, opacity);
                return;
            }

            var raster = surface.Canvas;
            raster.Clear(SKColors.Transparent);
            raster.Translate(1, 1);
            raster.Scale(step);
            raster.Translate(-extent.Left, -extent.Top);
            DrawLetters(raster, current, 1);
            DropScaled();
            (_scaled, _scaledLook) = (surface.Snapshot(), look);
        }

        // Raster pixels, a pixel of room on each side, back to the text's own space.
        canvas.Save();
        canvas.Translate(extent.Left, extent.Top);
        canvas.Scale(1 / step);
        canvas.Translate(-1, -1);
        _layer.Color = SKColors.White.WithAlpha(SkiaConversions.ToByte(opacity));
        canvas.DrawImage(_scaled, 0, 0, _smooth, _layer);
        canvas.Restore();
        WasDrawnScaled = true;
    }

    private void DropScaled()
    {
        WasDrawnScaled = false;
        _scaled?.Dispose();
        _scaled = null;
    }

    /// <summary>Everything that a raster of the letters depends on, but for the fade, which is applied as it is drawn.</summary>
    private readonly record struct Look(
        Placement Placement, Color Color, Color TopColor, Color Ink, Material? Material, Color MaterialColor, Color MaterialTop, float Step);
}

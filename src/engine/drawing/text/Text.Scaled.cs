using System.Runtime.InteropServices;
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
    private const int WidestRaster = 1024, TallestRaster = 256;

    /// <summary>
    /// A raster made for a step of scale still serves a little larger (a window's overshoot as it pops in) and one step
    /// smaller, so that a label that bumps across a step does not make two in turn.
    /// </summary>
    private const float Grown = 1.1f, StepsServed = 1.5f;

    /// <summary>
    /// The glyph cache's size. Skia's own 2 MB filled up and was purged while a level played, so that each window's
    /// pop-in rasterised the glyphs of its steps again; the steps are few, and with room they are kept from one to the next.
    /// </summary>
    private const long GlyphCache = 8 << 20;

    /// <summary>
    /// The most strikes (a typeface at one size, device matrix, stroke and shade of colour) that the glyph cache keeps,
    /// against Skia's 2048. Each holds about 12 KB beside its glyphs' images, which the size above leaves uncounted, and
    /// the map and a level made about a thousand between them (a text's outline and fill take one each, a text on an arch
    /// one for each letter): 12 MB. Past the limit Skia lets the longest unused quarter go. The map at rest draws from
    /// about 250, so the limit leaves room for a dialog's texts over it; a screen returned to makes again in its first
    /// frames the few that it lost, and since growing and turning texts are drawn from rasters, a pop-in makes none of
    /// its own. Against 512, the process held 11 MB less after ten trips to a level, and neither the worst frame of a trip
    /// nor the frames of a dialog's opening took longer; at 256 the map alone would nearly fill it.
    /// </summary>
    private const int Strikes = 320;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Where each raster is drawn before it is copied out: one for all texts, of the largest raster's size, made as the
    /// first text is and kept, so that making a raster in play allocates nothing managed. Only the rows drawn on take memory.
    /// </summary>
    private static SKSurface? _scratch;

    /// <summary>Its canvas, asked for once: the surface notes it again as its own each time it is asked.</summary>
    private static SKCanvas? _scratchCanvas;

    /// <summary>
    /// The device matrix's scale and turn (its two columns) in the last frame it was drawn in, to tell a text at rest
    /// from one that grows or turns.
    /// </summary>
    private Vector4 _lastTurn;

    /// <summary>The raster's native image, held by its handle: a managed image is an object of its own each time.</summary>
    private nint _scaled;
    private Look _scaledLook;
    private float _scaledStep;

    static Text()
    {
        SKGraphics.SetFontCacheLimit(Math.Max(GlyphCache, SKGraphics.GetFontCacheLimit()));
        SKGraphics.SetFontCacheCountLimit(Strikes);
        BindNativeCalls();
        Loop.Resetting += () =>
        {
            _scratch?.Dispose();
            (_scratch, _scratchCanvas) = (null, null);
            BindNativeCalls();
        };
    }

    /// <summary>Whether the last drawing came from a raster of a step of scale; for tests.</summary>
    public bool WasDrawnScaled { get; private set; }

    /// <summary>
    /// Whether its size or its turn on the screen differs from the last frame's, unmirrored. Drawn as usual, a text that
    /// swings as it grows (a badge's wobble) makes a set of glyphs at every angle it passes, each kept by the glyph cache.
    /// </summary>
    private bool IsScaling(SKCanvas canvas)
    {
        if (canvas is SKNoDrawCanvas)
            return false;

        var matrix = canvas.TotalMatrix;
        var turn = new Vector4(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY);
        var last = _lastTurn;
        _lastTurn = turn;
        return last != Vector4.Zero && turn != last && matrix.Persp0 == 0 && matrix.Persp1 == 0 &&
            matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY > 0;
    }

    private void DrawScaled(SKCanvas canvas, TextShapes current, float opacity)
    {
        var matrix = canvas.TotalMatrix;
        var axes = Painter.ScaleOf(new Matrix3x2(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, 0, 0));
        var scale = MathF.Max(axes.X, axes.Y);
        var step = RasterCache.Bucket(scale, isLarge: false);
        var extent = current.Extent;
        var look = new Look(_placement!.Value, Color.WithAlpha(1), TopColor, EffectiveInk, Material, Material?.Color ?? default,
            Material?.TopColor ?? default);
        if (_scaled == 0 || _scaledLook != look || _scaledStep * Grown < scale || _scaledStep > step * StepsServed)
        {
            var width = (int)MathF.Ceiling(extent.Width * step) + 2;
            var height = (int)MathF.Ceiling(extent.Height * step) + 2;
            if (width > WidestRaster || height > TallestRaster || Scratch() is not { } raster)
            {
                DrawLetters(canvas, current, opacity);
                return;
            }

            raster.Save();
            raster.ClipRect(new SKRect(0, 0, width, height));
            raster.Clear(SKColors.Transparent);
            raster.Translate(1, 1);
            raster.Scale(step);
            raster.Translate(-extent.Left, -extent.Top);
            DrawLetters(raster, current, 1);
            raster.Restore();
            (_scaled, _scaledLook, _scaledStep) = (Snapshot(_scratch!, width, height), look, step);
            if (_scaled == 0)
            {
                DrawLetters(canvas, current, opacity);
                return;
            }
        }

        // Raster pixels, a pixel of room on each side, back to the text's own space.
        canvas.Save();
        canvas.Translate(extent.Left, extent.Top);
        canvas.Scale(1 / _scaledStep);
        canvas.Translate(-1, -1);
        _layer.Color = SKColors.White.WithAlpha(SkiaConversions.ToByte(opacity));
        DrawImage(canvas, _scaled, _layer);
        canvas.Restore();
        WasDrawnScaled = true;
    }

    /// <summary>
    /// Makes the scratch surface and a raster of one pixel, drawn and let go: the runtime binds a native call on its first
    /// call and allocates as it does, which should happen as the first text is made rather than in play.
    /// </summary>
    private static void BindNativeCalls()
    {
        if (Scratch() is not { } canvas)
            return;

        var image = Snapshot(_scratch!, 1, 1);
        if (image != 0)
        {
            DrawImage(canvas, image, _layer);
            ReleaseImage(image);
        }
    }

    /// <summary>The scratch surface's canvas; null when none can be made.</summary>
    private static SKCanvas? Scratch() => (_scratch ??= SKSurface.Create(new SKImageInfo(WidestRaster, TallestRaster, SKColorType.Rgba8888, SKAlphaType.Premul))) is { } made
        ? _scratchCanvas ??= made.Canvas : null;

    private void DropScaled()
    {
        WasDrawnScaled = false;
        if (_scaled != 0)
            ReleaseImage(_scaled);
        _scaled = 0;
    }

    private static unsafe nint Snapshot(SKSurface surface, int width, int height)
    {
        var crop = new SKRectI(0, 0, width, height);
        var image = NewSnapshot(surface.Handle, &crop);
        GC.KeepAlive(surface);
        return image;
    }

    private static unsafe void DrawImage(SKCanvas canvas, nint image, SKPaint paint)
    {
        var sampling = _smooth;
        DrawImage(canvas.Handle, image, 0, 0, &sampling, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_surface_new_image_snapshot_with_crop")]
    private static unsafe partial nint NewSnapshot(nint surface, SKRectI* bounds);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_image")]
    private static unsafe partial void DrawImage(nint canvas, nint image, float x, float y, SKSamplingOptions* sampling, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_image_unref")]
    private static partial void ReleaseImage(nint image);

    /// <summary>Everything that a raster of the letters depends on, but for its step and the fade, which is applied as it is drawn.</summary>
    private readonly record struct Look(
        Placement Placement, Color Color, Color TopColor, Color Ink, Material? Material, Color MaterialColor, Color MaterialTop)
    {
        // Compared every frame of a growing text; written out for the reason that Placement's is.
        public bool Equals(Look other) => Placement.Equals(other.Placement) && Color == other.Color && TopColor == other.TopColor
            && Ink == other.Ink && ReferenceEquals(Material, other.Material) && MaterialColor == other.MaterialColor
            && MaterialTop == other.MaterialTop;

        public override int GetHashCode() => HashCode.Combine(Placement.GetHashCode(), Color.GetHashCode(), Ink.GetHashCode(), Material);
    }
}

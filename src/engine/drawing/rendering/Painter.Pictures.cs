using SkiaSharp;

namespace LadleLane.Engine;

internal sealed partial class Painter
{
    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions _pixelForPixel = new(SKFilterMode.Nearest);

    /// <summary>
    /// How far, in device pixels, an image's pixel may lie from a device pixel and still be copied onto it: a camera's
    /// view seldom puts a picture on the whole pixel to the last bit of a float.
    /// </summary>
    private const float PixelSlack = 1f / 50;

    /// <summary>False samples every picture smoothly, to see that copying those on whole pixels changes no pixel.</summary>
    public static bool CopiesPixelForPixel { get; set; } = true;

    /// <summary>Smaller pictures cost less to draw whole than to weigh against what hides them.</summary>
    private const float LeastCutArea = 128 * 128;

    private readonly List<SKImage> _readBacks = [];

    /// <summary>Device pixels to a unit of the entered node, along each of its axes.</summary>
    private Vector2 Scale => ScaleOf(_toDevice);

    /// <summary>Device pixels to a unit of a space, along each of its axes, through a matrix from that space to the device.</summary>
    public static Vector2 ScaleOf(in Matrix3x2 toDevice) =>
        new(new Vector2(toDevice.M11, toDevice.M12).Length(), new Vector2(toDevice.M21, toDevice.M22).Length());

    public void DrawSprite(Sprite sprite, SKRect area)
    {
        if (ImageOf(sprite, new Vector2(area.Width, area.Height) / sprite.Size, Scale, out var coverage) is not { } image)
            return;

        var whole = SKRect.Create(image.Width, image.Height);
        var sampling = SamplingOf(Canvas.TotalMatrix, whole, area);
        if (coverage is not null)
            coverage.Draw(Canvas, image, area, sampling, Paint, LeavesOutCovered ? this : null);
        else if (LeavesOutCovered && area.Width * area.Height >= LeastCutArea)
            DrawUncovered(image, whole, area, Paint, sampling);
        else
            Canvas.DrawImage(image, area, sampling, Paint);
    }

    /// <summary>
    /// How to sample the <paramref name="source"/> pixels of an image drawn into <paramref name="target"/> through a
    /// canvas's matrix: smoothly, or pixel for pixel where each of its pixels falls on a device pixel, upright or
    /// mirrored. That gives what smooth sampling gives there, without the filtering of every pixel that a software
    /// renderer would otherwise do (the map's ground, a kitchen's walls).
    /// </summary>
    internal static SKSamplingOptions SamplingOf(in SKMatrix toDevice, SKRect source, SKRect target)
    {
        if (!CopiesPixelForPixel || toDevice.SkewX != 0 || toDevice.SkewY != 0 || toDevice.Persp0 != 0 || toDevice.Persp1 != 0 || source.Width <= 0 || source.Height <= 0)
            return _smooth;

        // Where the image's pixel edges fall on the device, along each axis.
        var scaleX = toDevice.ScaleX * target.Width / source.Width;
        var scaleY = toDevice.ScaleY * target.Height / source.Height;
        var left = toDevice.ScaleX * target.Left + toDevice.TransX - scaleX * source.Left;
        var top = toDevice.ScaleY * target.Top + toDevice.TransY - scaleY * source.Top;
        return OnPixels(scaleX, source.Width, left) && OnPixels(scaleY, source.Height, top) ? _pixelForPixel : _smooth;

        static bool OnPixels(float scale, float length, float start) =>
            MathF.Abs(MathF.Abs(scale) - 1) * length < PixelSlack && MathF.Abs(start - MathF.Round(start)) < PixelSlack;
    }

    /// <summary>
    /// Draws the pie of a picture that a radial fill shows, clockwise from the top for a positive sweep. The shader is
    /// the caller's to keep, and is made again only for another image or area.
    /// </summary>
    public void DrawSpritePie(Sprite sprite, SKRect area, float sweep, ref (SKImage? Image, SKRect Area, SKShader? Shader) kept)
    {
        if (ImageOf(sprite, new Vector2(area.Width, area.Height) / sprite.Size, Scale, out _) is not { } image)
            return;

        if (kept.Shader is null || kept.Image != image || kept.Area != area)
        {
            kept.Shader?.Dispose();
            var placement = SKMatrix.CreateScaleTranslation(area.Width / image.Width, area.Height / image.Height, area.Left, area.Top);
            kept = (image, area, image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, _smooth, placement));
        }

        var smooth = Paint.IsAntialias;
        Paint.Shader = kept.Shader;
        Paint.IsAntialias = true;
        Canvas.DrawArc(SKRect.Inflate(area, area.Width, area.Height), -90, sweep, true, Paint);
        Paint.Shader = null;
        Paint.IsAntialias = smooth;
    }

    /// <summary>Stretches the middle of a picture and draws its border at <paramref name="zoom"/> times its design size.</summary>
    public void DrawSliced(Sprite sprite, SKRect area, float zoom)
    {
        if (ImageOf(sprite, new Vector2(zoom)) is not { } image)
            return;

        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, right) = Middle(sprite.Border.X * density.X, sprite.Border.Z * density.X, image.Width);
        var (top, bottom) = Middle(sprite.Border.W * density.Y, sprite.Border.Y * density.Y, image.Height);
        var unit = new Vector2(zoom) / density;
        Canvas.Save();
        Canvas.Translate(area.Left, area.Top);
        Canvas.Scale(unit.X, unit.Y);
        var target = SKRect.Create(area.Width / unit.X, area.Height / unit.Y);
        Canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), target, SKFilterMode.Linear, Paint);
        Canvas.Restore();
    }

    /// <summary>Repeats a picture from the bottom left corner.</summary>
    public void DrawTiled(Sprite sprite, SKRect area, float zoom)
    {
        if (ImageOf(sprite, new Vector2(zoom)) is not { } image)
            return;

        var tile = sprite.Size * zoom;
        var placement = SKMatrix.CreateScaleTranslation(tile.X / image.Width, tile.Y / image.Height, area.Left, area.Bottom);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, _smooth, placement);
        Paint.Shader = shader;
        Canvas.DrawRect(area, Paint);
        Paint.Shader = null;
    }

    public void DrawTexture(Texture texture, SKRect area)
    {
        using var snapshot = texture.Surface.Snapshot();

        // A screenshot taken beside a window cannot draw from the graphics card's memory.
        using var readBack = snapshot.IsTextureBacked && Canvas.Context is null ? snapshot.ToRasterImage() : null;
        Canvas.DrawImage(readBack ?? snapshot, area, _smooth, Paint);
    }

    public void DrawMesh(Mesh mesh, Sprite? sprite)
    {
        var image = sprite is null ? null : ImageOf(sprite, Vector2.One, Vector2.Max(Vector2.One, Scale), out _);
        if (sprite is not null && image is null)
            return;

        // Texture coordinates run from 0 to 1, bottom up.
        var unitSquare = SKMatrix.CreateScaleTranslation(1f / (image?.Width ?? 1), -1f / (image?.Height ?? 1), 0, 1);
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, _smooth, unitSquare);
        Paint.Shader = shader;
        Canvas.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, Paint);
        Paint.Shader = null;
    }

    private SKImage? ImageOf(Sprite sprite, Vector2 zoom) => ImageOf(sprite, zoom, Scale, out _);

    private SKImage? ImageOf(Sprite sprite, Vector2 zoom, Vector2 scale, out Coverage? coverage)
    {
        var wanted = Vector2.Abs(zoom * scale);
        var onGpu = Canvas.Context is not null;
        var raster = RasterCache.Get(
            sprite.Picture, MathF.Max(wanted.X, wanted.Y), WaitsForPictures, onGpu ? SceneDrawing.Gpu : null, out var isFinal, WaitsForMissingPictures);
        var image = raster?.Image;
        coverage = raster?.Coverage;
        MissedPicture |= image is null && !sprite.Picture.IsBroken;
        if (!isFinal && !sprite.Picture.IsBroken)
            StandIns++;
        if (raster is not null)
            Used?.Add(raster);
        if (image is not { IsTextureBacked: true } || onGpu || Canvas is SKNoDrawCanvas)
            return image;

        // A screenshot taken beside a window reads the picture back from the graphics card.
        var readBack = image.ToRasterImage();
        _readBacks.Add(readBack);
        return readBack;
    }

    /// <summary>Frees the copies read back for this frame, once it is drawn.</summary>
    public void EndFrame()
    {
        foreach (var image in _readBacks)
            image.Dispose();

        _readBacks.Clear();
    }

    /// <summary>The stretching run of pixels between two borders: at least one.</summary>
    private static (int Start, int End) Middle(float before, float after, int length)
    {
        var start = Math.Clamp((int)MathF.Round(before), 0, length - 1);
        return (start, Math.Clamp(length - (int)MathF.Round(after), start + 1, length));
    }
}

/*
 * Wraps a Skia surface that stores premultiplied bytes, while callers pass and receive straight
 * colours as floats, so a colour may come back slightly rounded. Skia's rows run from the top
 * down, so GetPixel mirrors y and the array methods flip whole rows.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>A block of pixels made at run time. Pixel rows run from the bottom up.</summary>
public class Texture(int width, int height) : Asset
{
    private SKSurface? _surface;

    /// <summary>
    /// A size of zero or less becomes 1, and SetPixels checks its array against these sizes, not
    /// the ones asked for.
    /// </summary>
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);

    /// <summary>Made on first use, since a run without a window may never draw into it.</summary>
    internal SKSurface Surface => _surface ??= CreateSurface(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private SKImageInfo ColorLayout => new(Width, Height, SKColorType.RgbaF32, SKAlphaType.Unpremul);

    public void Clear(Color color) => Surface.Canvas.Clear(color.ToSkia());

    public unsafe Color GetPixel(int x, int y)
    {
        // Stays zero, transparent black, when the point lies outside and nothing is read. In a
        // texture 4 high, y 0 reads Skia's row 3.
        var pixel = Vector4.Zero;
        Surface.ReadPixels(ColorLayout.WithSize(1, 1), (nint)(&pixel), sizeof(Vector4), x, Height - 1 - y);
        return new Color(pixel.X, pixel.Y, pixel.Z, pixel.W);
    }

    public unsafe Color[] GetPixels()
    {
        var pixels = new Vector4[Width * Height];
        fixed (Vector4* address = pixels)
            Surface.ReadPixels(ColorLayout, (nint)address, ColorLayout.RowBytes, 0, 0);

        return [.. FlipRows(pixels).Select(pixel => new Color(pixel.X, pixel.Y, pixel.Z, pixel.W))];
    }

    public void SetPixels(Color[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        var rows = FlipRows(pixels).Select(pixel => new Vector4(pixel.R, pixel.G, pixel.B, pixel.A)).ToArray();
        using var image = SKImage.FromPixelCopy(ColorLayout, MemoryMarshal.AsBytes(rows.AsSpan()));
        // The image is blended over what is there, so old pixels would show through translucent
        // ones without this.
        Clear(Color.Clear);
        Surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    public byte[] EncodePng()
    {
        using var snapshot = Surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(snapshot);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        return png!.ToArray();
    }

    /// <summary>Frees the pixels. The texture is transparent when it is next used.</summary>
    public void Release()
    {
        _surface?.Dispose();
        _surface = null;
    }

    private protected virtual SKSurface CreateSurface(SKImageInfo info) => SKSurface.Create(info);

    /// <summary>
    /// With a width of 2, a b c d becomes c d a b. Flipping twice restores the order, so reading
    /// and writing share it.
    /// </summary>
    private IEnumerable<T> FlipRows<T>(T[] pixels) => pixels.Chunk(Width).Reverse().SelectMany(row => row);
}

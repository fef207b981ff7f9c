/*
 * Adds to a texture a surface that lives on the GPU when one is available, with a way to copy its
 * pixels out.
 */
using System.Globalization;
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Reads "width height".</summary>
    public static RenderTexture Parse(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var width, var height]
        ? new RenderTexture(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{text}\" is not a width and a height.");

    /// <summary>A copy of the pixels as they are now.</summary>
    public Texture ReadBack()
    {
        var copy = new Texture(Width, Height);
        using var snapshot = Surface.Snapshot();
        // The snapshot may live in GPU memory; going through a bitmap brings its pixels into main
        // memory before they are drawn into the copy.
        using var bitmap = SKBitmap.FromImage(snapshot);
        using var image = SKImage.FromBitmap(bitmap);
        copy.Surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return copy;
    }

    /// <summary>
    /// Falls back to the base surface both without a GPU and when Skia returns null for the GPU
    /// surface.
    /// </summary>
    private protected override SKSurface CreateSurface(SKImageInfo info) =>
        (SceneDrawing.Gpu is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? base.CreateSurface(info);
}

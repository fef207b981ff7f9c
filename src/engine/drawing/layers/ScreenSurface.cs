using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>A surface of a camera's size that a held or cached picture is drawn on, made again only when the size or the graphics card changes.</summary>
internal sealed class ScreenSurface
{
    private (int Width, int Height) _size;

    public SKSurface? Surface { get; private set; }

    /// <summary>The surface's size in pixels.</summary>
    public (int Width, int Height) Size => _size;

    /// <summary>Whether it has a surface of this size on this graphics card (or none).</summary>
    public bool Fits(Vector2 size, GRRecordingContext? gpu) =>
        Surface is not null && _size == ((int)size.X, (int)size.Y) && Surface.Context == gpu;

    /// <summary>Makes the surface anew for the size, on the screen's graphics card if it has one. False when none can be made.</summary>
    public bool Make(Vector2 size, GRRecordingContext? gpu)
    {
        Dispose();
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        Surface = gpu is GRContext card ? SKSurface.Create(card, true, info) : SKSurface.Create(info);
        _size = (info.Width, info.Height);
        return Surface is not null;
    }

    public void Dispose()
    {
        Surface?.Dispose();
        Surface = null;
    }
}

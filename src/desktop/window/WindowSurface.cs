using SkiaSharp;

namespace LadleLane.Desktop;

/// <summary>What the window is drawn on.</summary>
internal abstract class WindowSurface : IDisposable
{
    private SKSurface? surface;
    private SKCanvas? canvas;
    private (int Width, int Height) size;

    public abstract string Description { get; }

    public SKCanvas Begin(int width, int height)
    {
        if (canvas is null || size != (width, height))
        {
            surface?.Dispose();
            surface = Create(width, height);
            canvas = surface.Canvas;
            size = (width, height);
        }

        return canvas;
    }

    /// <summary>Finishes the drawing, and puts it on screen if it is to be shown.</summary>
    public abstract void End(bool show);

    public virtual void Dispose() => surface?.Dispose();

    protected abstract SKSurface Create(int width, int height);
}

using SkiaSharp;

namespace LadleLane.Desktop;

/// <summary>What the window is drawn on.</summary>
internal abstract class WindowSurface : IDisposable
{
    private SKSurface? _surface;
    private (int Width, int Height) _size;

    /// <summary>The game's frame when it is smaller than the window, which shows it in the middle on black.</summary>
    private SKSurface? _frame;

    private SKRectI _frameArea;

    public abstract string Description { get; }

    /// <summary>The canvas to draw the game on.</summary>
    /// <param name="frameArea">Where the game lies in the window, whose pixels are <paramref name="width"/> by <paramref name="height"/>.</param>
    public SKCanvas Begin(int width, int height, SKRectI frameArea)
    {
        if (_surface is null || _size != (width, height))
        {
            _surface?.Dispose();
            _surface = Create(width, height);
            _size = (width, height);
        }

        if (frameArea == SKRectI.Create(width, height))
        {
            _frame?.Dispose();
            _frame = null;
            return _surface.Canvas;
        }

        if (_frame is null || _frameArea.Size != frameArea.Size)
        {
            _frame?.Dispose();
            _frame = CreateFrame(new SKImageInfo(frameArea.Width, frameArea.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        _frameArea = frameArea;
        return _frame.Canvas;
    }

    /// <summary>Finishes the drawing, and puts it on screen if it is to be shown.</summary>
    public void End(bool show)
    {
        if (_frame is not null && _surface is not null && show)
        {
            _surface.Canvas.Clear(SKColors.Black);
            _surface.Canvas.DrawSurface(_frame, _frameArea.Left, _frameArea.Top);
        }

        Present(show);
    }

    public virtual void Dispose()
    {
        _frame?.Dispose();
        _surface?.Dispose();
    }

    protected abstract void Present(bool show);

    protected abstract SKSurface Create(int width, int height);

    protected virtual SKSurface CreateFrame(SKImageInfo info) => SKSurface.Create(info);
}

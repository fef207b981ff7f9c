/*
 * Lets Skia draw into a bitmap whose memory an SDL surface also wraps, so that Present can blit
 * the drawing straight to the window. The base class calls Create whenever the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LadleLane.Desktop;

/// <summary>Skia drawing in memory, copied to the window: slow, but it needs no OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : WindowSurface
{
    private SKBitmap? _pixels;
    private SDL_Surface* _source;

    public override string Description => "raster";

    protected override void Present(bool show)
    {
        // Fetched anew each time, since SDL invalidates the window's surface when the window is
        // resized.
        var target = SDL_GetWindowSurface(window);
        if (!show || target is null)
            return;

        SDL_BlitSurface(_source, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public override void Dispose()
    {
        // The base goes first, as its Skia surface draws into the pixels freed next.
        base.Dispose();
        ReleasePixels();
    }

    protected override SKSurface Create(int width, int height)
    {
        ReleasePixels();
        _pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _source = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes);
        return SKSurface.Create(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);
    }

    private void ReleasePixels()
    {
        SDL_DestroySurface(_source);
        _pixels?.Dispose();
    }
}

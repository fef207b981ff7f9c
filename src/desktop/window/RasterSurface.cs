using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LadleLane.Desktop;

/// <summary>Skia drawing in memory, copied to the window: slow, but it needs no OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : WindowSurface
{
    private SKBitmap? pixels;
    private SDL_Surface* source;

    public override string Description => "raster";

    protected override void Present(bool show)
    {
        var target = SDL_GetWindowSurface(window);
        if (!show || target is null)
            return;

        SDL_BlitSurface(source, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public override void Dispose()
    {
        base.Dispose();
        ReleasePixels();
    }

    protected override SKSurface Create(int width, int height)
    {
        ReleasePixels();
        pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        source = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        return SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
    }

    private void ReleasePixels()
    {
        SDL_DestroySurface(source);
        pixels?.Dispose();
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LadleLane.Desktop;

/// <summary>Gives the window its icon.</summary>
internal static unsafe class WindowIcon
{
    private const string Address = "app/icon";

    /// <summary>The first picture takes half a second of warming up, which the window should not wait for.</summary>
    public static void SetSoon(SDL_Window* window)
    {
        var id = SDL_GetWindowID(window);
        var picture = Assets.Load<Sprite>(Address).Picture;
        Task.Run(() =>
        {
            if (picture.Rasterise(1) is { } image)
                Loop.Post(() => Set(SDL_GetWindowFromID(id), image));
        });
    }

    private static void Set(SDL_Window* window, SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        image.Dispose();
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}

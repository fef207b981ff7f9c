using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LadleLane.Desktop;

/// <summary>Gives the window its icon.</summary>
internal static unsafe class WindowIcon
{
    private const string Address = "app/icon";

    private static Task<SKImage?>? _image;

    /// <summary>
    /// Starts drawing the icon on a pool thread. Being the first picture, it warms up the reading of pictures (half a second
    /// of it) for the first screen's, so the sooner the better: call it on the main thread once the content is mounted.
    /// </summary>
    public static void Begin()
    {
        var picture = Assets.Load<Sprite>(Address).Picture;
        _image = Task.Run(() => picture.Rasterise(1));
    }

    /// <summary>Puts the icon on the window once it is drawn, which the window does not wait for.</summary>
    public static void SetSoon(SDL_Window* window)
    {
        if (_image is null)
            Begin();
        var id = SDL_GetWindowID(window);
        _image!.ContinueWith(
            drawn =>
            {
                if (drawn.Result is { } image)
                    Loop.Post(() => Set(SDL_GetWindowFromID(id), image));
            },
            TaskContinuationOptions.OnlyOnRanToCompletion);
        _image = null;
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

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LadleLane.Desktop;

/// <summary>The window. It keeps <see cref="Screen"/> at its size in pixels and draws when asked. Mount the content first.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Ladle Lane";
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>How long the last complete frame stays up while the pictures of a new screen are being rasterised.</summary>
    private const ulong PatienceMilliseconds = 250;

    private readonly SDL_Window* window;
    private readonly WindowSurface surface;
    private readonly Action drawScene;
    private ulong? incompleteSince;

    /// <param name="isScripted">A script plays: the size is that of <see cref="Screen"/>, input is ignored and nothing waits.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(bool isScripted = false)
    {
        this.isScripted = isScripted;
        StartVideo();
        var (width, height) = isScripted ? (Screen.Width, Screen.Height) : ComfortableSize();
        var style = isScripted ? 0 : Style;
        GlSurface.RequestAttributes();
        window = SDL_CreateWindow(Title, width, height, style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        WindowSurface? gl = window is null ? null : GlSurface.TryCreate(window, waitsForDisplay: !isScripted);
        if (gl is null)
        {
            Log.Info($"No usable OpenGL ({SDL_GetError()}): drawing without it.");
            if (window is not null)
                SDL_DestroyWindow(window);

            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(Title, width, height, style);
            if (window is null)
                throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }

        surface = gl ?? new RasterSurface(window);
        drawScene = DrawSceneUnguarded;
        if (!isScripted)
        {
            SDL_SetWindowMinimumSize(window, 640, 360);
            SDL_SetWindowAspectRatio(window, 4 / 3f, 21 / 9f);
        }

        FollowSize();
        RasterCache.Prefetches = true;
        WindowIcon.SetSoon(window);
        Log.Info($"Window of {Screen.Width} x {Screen.Height} pixels, drawn with {Backend}.");
    }

    /// <summary>"OpenGL" or "raster".</summary>
    public string Backend => surface.Description;

    public void DrawScene() => Loop.Guard(drawScene);

    /// <summary>Shows a frame drawn straight through Skia.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        draw(surface.Begin(Screen.Width, Screen.Height));
        surface.End(show: true);
    }

    public void Dispose()
    {
        RasterCache.Prefetches = false;
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With it, a quick click arrives twice under window managers that grab the button and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Finding no display, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("No display found: start Ladle Lane from a desktop session (or set DISPLAY), or use ./playtest.");
    }

    /// <summary>The design size at the desktop's scale, or less on a small display.</summary>
    private static (int Width, int Height) ComfortableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, 0.95f * MathF.Min(room.w / (float)Screen.Width, room.h / (float)Screen.Height));

        return ((int)(Screen.Width * scale), (int)(Screen.Height * scale));
    }

    private void FollowSize()
    {
        int width, height;
        if (!isScripted && SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0)
            Screen.Resize(width, height);
    }

    private void DrawSceneUnguarded()
    {
        var isComplete = SceneDrawing.Draw(surface.Begin(Screen.Width, Screen.Height));
        incompleteSince = isComplete ? null : incompleteSince ?? SDL_GetTicks();
        surface.End(show: isComplete || SDL_GetTicks() - incompleteSince > PatienceMilliseconds);
    }
}

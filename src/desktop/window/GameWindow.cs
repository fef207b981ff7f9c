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

    private readonly SDL_Window* _window;
    private readonly WindowSurface _surface;
    private readonly Action _drawScene;
    private ulong? _incompleteSince;

    /// <summary>The window's size in pixels, and the part of it that the game is drawn on.</summary>
    private (int Width, int Height) _pixels;

    private WindowRect _gameArea;
    private bool _isShown;

    /// <param name="isScripted">A script plays: the size is that of <see cref="Screen"/>, input is ignored and nothing waits.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(bool isScripted = false)
    {
        _isScripted = isScripted;
        StartVideo();
        var placement = isScripted ? default : StartingPlacement();
        var (width, height) = isScripted ? (Screen.Width, Screen.Height) : (placement.Bounds.Width, placement.Bounds.Height);

        // Hidden until its first frame is drawn, so that the player never sees an empty window.
        var style = isScripted ? 0 : Style | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        GlSurface.RequestAttributes();
        _window = SDL_CreateWindow(Title, width, height, style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        WindowSurface? gl = _window is null ? null : GlSurface.TryCreate(_window, waitsForDisplay: !isScripted);
        if (gl is null)
        {
            Log.Info($"No usable OpenGL ({SDL_GetError()}): drawing without it.");
            if (_window is not null)
                SDL_DestroyWindow(_window);

            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = SDL_CreateWindow(Title, width, height, style);
            if (_window is null)
                throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }

        _surface = gl ?? new RasterSurface(_window);
        _drawScene = DrawSceneUnguarded;
        _isShown = isScripted;
        if (!isScripted)
        {
            SDL_SetWindowMinimumSize(_window, WindowPlacement.MinimumWidth, WindowPlacement.MinimumHeight);
            SDL_SetWindowAspectRatio(_window, WindowPlacement.NarrowestAspect, WindowPlacement.WidestAspect);
            Place(placement);
        }

        FollowSize();
        RasterCache.Prefetches = true;
        AudioClip.ReadsAhead = true;
        WindowIcon.SetSoon(_window);
        Log.Info($"Window of {Screen.Width} x {Screen.Height} pixels at {_restored}, drawn with {Backend}.");
    }

    /// <summary>Whether the window is on the screen: it stays hidden until its first frame is complete.</summary>
    public bool IsShown => _isShown;

    /// <summary>"OpenGL" or "raster".</summary>
    public string Backend => _surface.Description;

    public void DrawScene() => Loop.Guard(_drawScene);

    /// <summary>Shows a frame drawn straight through Skia.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        draw(BeginFrame());
        _surface.End(show: true);
        Show();
    }

    public void Dispose()
    {
        RasterCache.Prefetches = AudioClip.ReadsAhead = false;
        _surface.Dispose();
        SDL_DestroyWindow(_window);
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

    private void FollowSize()
    {
        int width, height;
        if (_isScripted)
        {
            _pixels = (Screen.Width, Screen.Height);
            _gameArea = new WindowRect(0, 0, Screen.Width, Screen.Height);
        }
        else if (SDL_GetWindowSizeInPixels(_window, &width, &height) && width > 0 && height > 0)
        {
            _pixels = (width, height);
            _gameArea = WindowPlacement.GameArea(width, height);
            Screen.Resize(_gameArea.Width, _gameArea.Height);
        }
    }

    private SKCanvas BeginFrame() =>
        _surface.Begin(_pixels.Width, _pixels.Height, SKRectI.Create(_gameArea.X, _gameArea.Y, _gameArea.Width, _gameArea.Height));

    private void DrawSceneUnguarded()
    {
        var isComplete = SceneDrawing.Draw(BeginFrame());
        _incompleteSince = isComplete ? null : _incompleteSince ?? SDL_GetTicks();
        if (!_isShown)
        {
            _surface.End(show: false);

            // With nothing on the screen yet, the missing pictures are waited for at once, and this thread makes them too
            // while the rasterisers are busy, rather than a frame later.
            if (!isComplete)
            {
                SceneDrawing.DrawWhole(BeginFrame());
                _surface.End(show: false);
                _incompleteSince = null;
            }

            ShowWithFrame();
            return;
        }

        bool show = isComplete || SDL_GetTicks() - _incompleteSince > PatienceMilliseconds;
        _surface.End(show);
        if (show)
            Screen.FrameShown();
    }

    /// <summary>
    /// Maps the window and puts the frame drawn while it was hidden on it at once, since a window shown with nothing in it
    /// is black until then. A window that the mapping gave another size is drawn again first.
    /// </summary>
    private void ShowWithFrame()
    {
        var drawnFor = (_pixels, _gameArea);
        Show();
        FollowSize();
        if ((_pixels, _gameArea) != drawnFor)
            SceneDrawing.Draw(BeginFrame());
        _surface.End(show: true);
        Screen.FrameShown();
    }

    private void Show()
    {
        if (_isShown)
            return;

        _isShown = true;
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        Log.Info("Window shown with its first frame.");
    }
}

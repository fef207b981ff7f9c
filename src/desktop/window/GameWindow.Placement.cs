using SDL;
using static SDL.SDL3;

namespace LadleLane.Desktop;

public sealed unsafe partial class GameWindow
{
    private const SDL_WindowFlags Fullscreen = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
    private const SDL_WindowFlags Maximised = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
    private const SDL_WindowFlags Minimised = SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    /// <summary>The window's rectangle when it is neither maximised nor fullscreen: the one to come back to.</summary>
    private WindowRect _restored;

    private WindowMode _mode;

    /// <summary>Keeps the window's place in the preferences, for the next launch.</summary>
    public void RememberPlacement()
    {
        if (!_isScripted)
            new WindowPlacement(_restored, _mode).Save();
    }

    /// <summary>Borderless fullscreen on the display the window is on, or back to the window it was.</summary>
    public void ToggleFullscreen()
    {
        var isFullscreen = (SDL_GetWindowFlags(_window) & Fullscreen) != 0;
        if (!isFullscreen)
            SDL_SetWindowFullscreenMode(_window, null);

        if (!SDL_SetWindowFullscreen(_window, !isFullscreen))
            Log.Warning($"The window cannot change to or from fullscreen: {SDL_GetError()}");
    }

    /// <summary>Where the last launch left the window, brought onto today's displays, or the design size on the main one.</summary>
    private static WindowPlacement StartingPlacement()
    {
        var displays = Displays();
        var kept = WindowPlacement.Load();
        if (kept is { } placement)
            return placement.FitOnto(displays);

        var (width, height) = ComfortableSize();
        SDL_Rect room;
        var primary = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? room : new SDL_Rect { w = width, h = height };
        var middle = new WindowRect(primary.x + (primary.w - width) / 2, primary.y + (primary.h - height) / 2, width, height);
        return new WindowPlacement(middle, WindowMode.Normal).FitOnto(displays);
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

    /// <summary>The room of each display that windows may use, without its panels and docks.</summary>
    private static List<WindowRect> Displays()
    {
        int count;
        var ids = SDL_GetDisplays(&count);
        var rooms = new List<WindowRect>();
        for (int i = 0; i < count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(ids[i], &room) && room.w > 0 && room.h > 0)
                rooms.Add(new WindowRect(room.x, room.y, room.w, room.h));
        }

        SDL_free(ids);
        return rooms;
    }

    /// <summary>Call while the window is hidden: it then opens where it is meant to, at once in its mode.</summary>
    private void Place(WindowPlacement placement)
    {
        (_restored, _mode) = (placement.Bounds, placement.Mode);
        SDL_SetWindowPosition(_window, placement.Bounds.X, placement.Bounds.Y);
        if (placement.Mode == WindowMode.Maximised)
            SDL_MaximizeWindow(_window);
        else if (placement.Mode == WindowMode.Fullscreen)
            ToggleFullscreen();
    }

    /// <summary>Follows the player's moves, resizes and changes of mode; a minimised window keeps what it was.</summary>
    private void FollowPlacement()
    {
        var flags = SDL_GetWindowFlags(_window);
        if ((flags & (Minimised | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0)
            return;

        var mode = (flags & Fullscreen) != 0 ? WindowMode.Fullscreen : (flags & Maximised) != 0 ? WindowMode.Maximised : WindowMode.Normal;
        if (mode != _mode)
            Log.Info($"Window {mode.ToString().ToLowerInvariant()}.");

        _mode = mode;
        int x, y, width, height;
        if (mode == WindowMode.Normal && SDL_GetWindowPosition(_window, &x, &y) && SDL_GetWindowSize(_window, &width, &height))
            _restored = new WindowRect(x, y, width, height);
    }
}

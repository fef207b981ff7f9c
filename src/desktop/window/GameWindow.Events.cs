/*
 * Turns SDL's events into window state, notifications and game input. Once a frame the loop calls
 * HandleEvents, which drains the queue and only then brings the drawing size and text entry up to
 * date, so a burst of resizes costs one update. Minimising sets the pause flag, which makes the
 * same loop block for events instead of polling. A scripted window heeds nothing but requests to
 * close.
 */
using SDL;
using static SDL.SDL3;

namespace LadleLane.Desktop;

public sealed unsafe partial class GameWindow
{
    private readonly bool _isScripted;
    private bool _isClosed;
    private bool _isPaused;

    /// <summary>Passes on what has happened to the _window, and does not return while it is minimised. False once it is closed.</summary>
    public bool HandleEvents()
    {
        SDL_Event happening;
        // The flag is read again for each event: a restore handled here turns waiting back into
        // polling, and the rest of the queue is drained without blocking.
        while (!_isClosed && (_isPaused ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening)))
        {
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                _isClosed = true;
            else if (!_isScripted && !TogglesFullscreen(happening))
                Handle(happening);
        }

        FollowSize();
        FollowTextEntry();
        return !_isClosed;
    }

    /// <summary>Safe on any thread.</summary>
    public static void RequestClose()
    {
        // Queued rather than set on a window, so it also wakes a loop that is blocked while
        // minimised.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            // Focus ends a pause too, so the loop does not stay blocked if no restore event comes.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                App.NotifyFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.NotifyFocused(false);
                break;
            default:
                InputFeed.Pass(happening, SDL_GetWindowPixelDensity(_window), new Vector2(_gameArea.X, _gameArea.Y));
                break;
        }

        // Runs after the switch, for window events of all kinds, since moves and resizes reach the
        // default case.
        if (happening.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
            FollowPlacement();
    }

    /// <summary>F11 and Alt+Enter are the window's own keys, not the game's: Escape stays the back key.</summary>
    private bool TogglesFullscreen(in SDL_Event happening)
    {
        if (happening.Type is not (SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP))
            return false;

        var key = happening.key.key;
        var isToggle = key == SDL_Keycode.SDLK_F11 ||
            (key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (happening.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
        // Only the first press toggles, or a held key would flip the mode repeatedly. Releases and
        // repeats still count as handled, which keeps them from the game.
        if (isToggle && happening.key.down && !happening.key.repeat)
            ToggleFullscreen();

        return isToggle;
    }

    private void SetPaused(bool paused)
    {
        // A restore followed by a focus gain asks twice; the second must not notify or save again.
        if (_isPaused == paused)
            return;

        _isPaused = Mixer.IsPaused = paused;
        Log.Info(paused ? "Window minimised." : "Window restored.");
        App.NotifyPaused(paused);

        // No frame will end while the game is paused, and that is when preferences are written.
        RememberPlacement();
        Prefs.Save();
    }

    private void FollowTextEntry()
    {
        // Acts only when the game's wish and SDL's state differ, so the area is set once, as entry
        // starts.
        if (_isScripted || Input.WantsText == SDL_TextInputActive(_window))
            return;

        if (!Input.WantsText)
        {
            SDL_StopTextInput(_window);
            return;
        }

        // An input method shows its candidates beside this area.
        if (EventSystem.Current?.Selected is { } field)
        {
            // The field's box is in game pixels counted from the bottom, while SDL wants window
            // units from the top. With a height of 720, a YMax of 200, a game area 40 down and a
            // density of 2, y is (720 - 200 + 40) / 2 = 280.
            var box = field.ScreenRect();
            var density = SDL_GetWindowPixelDensity(_window);
            var area = new SDL_Rect
            {
                x = (int)((box.XMin + _gameArea.X) / density),
                y = (int)((Screen.Height - box.YMax + _gameArea.Y) / density),
                w = (int)(box.Width / density),
                h = (int)(box.Height / density),
            };
            SDL_SetTextInputArea(_window, &area, 0);
        }

        SDL_StartTextInput(_window);
    }
}

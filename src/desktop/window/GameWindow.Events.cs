using SDL;
using static SDL.SDL3;

namespace LadleLane.Desktop;

public sealed unsafe partial class GameWindow
{
    private readonly bool isScripted;
    private bool isClosed;
    private bool isPaused;

    /// <summary>Passes on what has happened to the window, and does not return while it is minimised. False once it is closed.</summary>
    public bool HandleEvents()
    {
        SDL_Event happening;
        while (!isClosed && (isPaused ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening)))
        {
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                isClosed = true;
            else if (!isScripted)
                Handle(happening);
        }

        FollowSize();
        FollowTextEntry();
        return !isClosed;
    }

    /// <summary>Safe on any thread.</summary>
    public static void RequestClose()
    {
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
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                App.NotifyFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.NotifyFocused(false);
                break;
            default:
                InputFeed.Pass(happening, SDL_GetWindowPixelDensity(window));
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        if (isPaused == paused)
            return;

        isPaused = Mixer.IsPaused = paused;
        Log.Info(paused ? "Window minimised." : "Window restored.");
        App.NotifyPaused(paused);

        // No frame will end while the game is paused, and that is when preferences are written.
        Prefs.Save();
    }

    private void FollowTextEntry()
    {
        if (isScripted || Input.WantsText == SDL_TextInputActive(window))
            return;

        if (!Input.WantsText)
        {
            SDL_StopTextInput(window);
            return;
        }

        // An input method shows its candidates beside this area.
        if (EventSystem.Current?.Selected is { } field)
        {
            var box = field.ScreenRect();
            var density = SDL_GetWindowPixelDensity(window);
            var area = new SDL_Rect
            {
                x = (int)(box.XMin / density),
                y = (int)((Screen.Height - box.YMax) / density),
                w = (int)(box.Width / density),
                h = (int)(box.Height / density),
            };
            SDL_SetTextInputArea(window, &area, 0);
        }

        SDL_StartTextInput(window);
    }
}

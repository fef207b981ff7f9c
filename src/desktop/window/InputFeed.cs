/*
 * Translates one SDL event per call of Pass into calls on the engine's Input, keeping no state
 * between calls. Keys and buttons are looked up in two fixed tables, and an event that matches no
 * case, or whose key or button is not listed, is dropped. Pointer positions go through the local
 * Move, which turns window coordinates into the game's pixels.
 */
using SDL;

namespace LadleLane.Desktop;

/// <summary>Turns SDL's pointer, key and text events into the engine's. Fingers arrive as the left button.</summary>
internal static class InputFeed
{
    private static readonly Dictionary<SDL_Keycode, Key> _keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    /// <summary>In the order of the engine's button numbers.</summary>
    private static readonly SDLButton[] _buttons = [SDLButton.SDL_BUTTON_LEFT, SDLButton.SDL_BUTTON_RIGHT, SDLButton.SDL_BUTTON_MIDDLE];

    /// <param name="density">Pixels to a window coordinate.</param>
    /// <param name="gameCorner">The game's top left corner in the window, in pixels.</param>
    public static void Pass(SDL_Event happening, float density, Vector2 gameCorner)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(happening.motion.x, happening.motion.y);
                break;
            // The index in _buttons is the engine's number, so right gives 1, while an unlisted
            // button gives -1 and is ignored. The move comes first so that the press or release
            // counts at its own position.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when Array.IndexOf(_buttons, happening.button.Button) is >= 0 and var button:
                Move(happening.button.x, happening.button.y);
                Input.FeedButton(button, happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when _keys.TryGetValue(happening.key.key, out var key):
                Input.FeedKey(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.FeedComposition(happening.edit.GetText() ?? "");
                break;
        }

        // Scales to pixels, subtracts the game's corner and flips y to grow upwards. At density 2,
        // corner (100, 0) and a screen height of 1080, the point (300, 40) becomes (500, 1000).
        void Move(float x, float y) => Input.FeedMove(new Vector2(x * density - gameCorner.X, Screen.Height - (y * density - gameCorner.Y)));
    }
}

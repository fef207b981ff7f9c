namespace LadleLane.Engine;

/// <summary>
/// The pointer and keys as they stand in this frame. The program feeds events in at any time; they are let through in
/// order, one change of a button or key a frame, so that even the quickest click is seen as a press and a release.
/// </summary>
public static class Input
{
    private static readonly Queue<Fed> _pending = new();
    private static readonly List<Touch> _touchList = [];
    private static int _buttons;
    private static int _buttonsBefore;
    private static int _keys;
    private static Key? _keyDown;
    private static Key? _keyUp;

    static Input() => Loop.Resetting += () =>
    {
        _pending.Clear();
        _touchList.Clear();
        (_buttons, _keys, MousePosition, Composition, WantsText) = (0, 0, default, "", false);
    };

    /// <summary>In pixels from the lower left of the screen.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static IReadOnlyList<Touch> Touches => _touchList;

    /// <summary>The text entered in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>What an input method is still composing.</summary>
    public static string Composition { get; private set; } = "";

    /// <summary>True while a text field has the focus: the program turns text entry on.</summary>
    public static bool WantsText { get; internal set; }

    /// <summary>The arrow keys as a direction.</summary>
    public static Vector2 Navigation => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    /// <summary>Buttons are 0 left, 1 right, 2 middle.</summary>
    public static bool GetMouseButton(int button) => (_buttons & 1 << button) != 0;

    public static bool GetMouseButtonDown(int button) => (_buttons & ~_buttonsBefore & 1 << button) != 0;

    public static bool GetMouseButtonUp(int button) => (~_buttons & _buttonsBefore & 1 << button) != 0;

    public static bool GetKey(Key key) => (_keys & 1 << (int)key) != 0;

    /// <summary>Also true for each repeat of a held key.</summary>
    public static bool GetKeyDown(Key key) => _keyDown == key;

    public static bool GetKeyUp(Key key) => _keyUp == key;

    /// <summary>As <see cref="GetKeyUp"/>, but nobody who asks later in the frame sees the release.</summary>
    public static bool TakeKeyUp(Key key)
    {
        if (_keyUp != key)
            return false;
        _keyUp = null;
        return true;
    }

    // The pointer's moves, buttons and the wheel come as plain values: a drag feeds a move every frame or more often.
    public static void FeedMove(Vector2 position) => _pending.Enqueue(new Fed(Feeding.Move, position, 0, false, EndsFrame: false));

    public static void FeedButton(int button, bool down) => _pending.Enqueue(new Fed(Feeding.Button, default, button, down, EndsFrame: true));

    public static void FeedWheel(Vector2 notches) => _pending.Enqueue(new Fed(Feeding.Wheel, notches, 0, false, EndsFrame: false));

    public static void FeedText(string text) => Feed(false, () => (TypedText, Composition) = (TypedText + text, ""));

    public static void FeedComposition(string text) => Feed(false, () => Composition = text);

    public static void FeedKey(Key key, bool down) => Feed(true, () =>
    {
        _keys = WithBit(_keys, (int)key, down);
        _keyDown = down ? key : null;
        _keyUp = down ? null : key;
    });

    public static void FeedTouch(int fingerId, Vector2 position, TouchPhase phase) => Feed(phase != TouchPhase.Moved, () =>
    {
        int index = _touchList.FindIndex(touch => touch.FingerId == fingerId);
        if (index < 0)
            _touchList.Add(new Touch(fingerId, position, phase));
        else
            _touchList[index] = new Touch(fingerId, position, phase, position - _touchList[index].Position);
    });

    internal static void BeginFrame()
    {
        (_buttonsBefore, _keyDown, _keyUp, Wheel, TypedText) = (_buttons, null, null, default, "");
        _touchList.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (int i = 0; i < _touchList.Count; i++)
            _touchList[i] = _touchList[i] with { Phase = TouchPhase.Stationary, Delta = default };
        while (_pending.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Feeding.Move:
                    MousePosition = next.Point;
                    break;
                case Feeding.Button:
                    _buttons = WithBit(_buttons, next.Code, next.Down);
                    break;
                case Feeding.Wheel:
                    Wheel += next.Point;
                    break;
                default:
                    next.Apply!();
                    break;
            }

            if (next.EndsFrame)
                break;
        }
    }

    private static void Feed(bool endsFrame, Action apply) => _pending.Enqueue(new Fed(Feeding.Other, default, 0, false, endsFrame, apply));

    private static int WithBit(int bits, int index, bool on) => on ? bits | 1 << index : bits & ~(1 << index);

    private static float Axis(Key negative, Key positive) => (GetKey(positive) ? 1 : 0) - (GetKey(negative) ? 1 : 0);

    private enum Feeding
    {
        Move,
        Button,
        Wheel,
        Other,
    }

    /// <summary>One event fed in: a value for the pointer, or else what to apply.</summary>
    private readonly record struct Fed(Feeding Kind, Vector2 Point, int Code, bool Down, bool EndsFrame, Action? Apply = null);
}

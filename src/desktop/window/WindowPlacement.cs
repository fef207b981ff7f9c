using System.Globalization;

namespace LadleLane.Desktop;

/// <summary>Where the window stood and how, kept in the preferences so that the next launch opens it there again.</summary>
/// <param name="Bounds">The window's restored rectangle in desktop coordinates, also while it is maximised or fullscreen.</param>
public readonly record struct WindowPlacement(WindowRect Bounds, WindowMode Mode)
{
    public const string PrefsKey = "window_placement";

    /// <summary>The narrowest and widest shapes the game lays out for.</summary>
    public const float NarrowestAspect = 4 / 3f, WidestAspect = 21 / 9f;

    public const int MinimumWidth = 640, MinimumHeight = 360;

    /// <summary>The share of a display's room that a window may take when it has to be made smaller.</summary>
    private const float Margin = 0.95f;

    /// <summary>The placement kept by the last launch, or null when there is none or it cannot be read.</summary>
    public static WindowPlacement? Load() => Parse(Prefs.GetString(PrefsKey));

    public void Save() => Prefs.SetString(PrefsKey, ToString());

    /// <summary>"x y width height mode".</summary>
    public static WindowPlacement? Parse(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new int[4];
        if (parts.Length != 5 || !Enum.TryParse(parts[4], out WindowMode mode) || !Enum.IsDefined(mode))
            return null;

        for (int i = 0; i < numbers.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        var bounds = new WindowRect(numbers[0], numbers[1], numbers[2], numbers[3]);
        return bounds.Width > 0 && bounds.Height > 0 ? new WindowPlacement(bounds, mode) : null;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Bounds.X} {Bounds.Y} {Bounds.Width} {Bounds.Height} {Mode}");

    /// <summary>
    /// The same placement brought onto the displays: a window that lies off all of them moves to the middle of the nearest,
    /// and one larger than its display shrinks, keeping its shape within the aspect limits, until it fits.
    /// </summary>
    /// <param name="displays">The room of each display, in desktop coordinates.</param>
    public WindowPlacement FitOnto(IReadOnlyList<WindowRect> displays)
    {
        if (displays.Count == 0)
            return this;

        var room = displays.MaxBy(Bounds.Overlap) is var best && Bounds.Overlap(best) > 0
            ? best
            : displays.MinBy(Bounds.DistanceSquaredTo);
        var (width, height) = Shape(Bounds.Width, Bounds.Height);
        var scale = MathF.Min(1, Margin * MathF.Min(room.Width / (float)width, room.Height / (float)height));
        if (scale < 1)
            (width, height) = (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));

        // A window that is partly on a display, or across two, was put there by the player.
        var isOff = Bounds.Overlap(room) == 0;
        if (!isOff && scale >= 1)
            return this with { Bounds = Bounds with { Width = width, Height = height } };

        var x = isOff ? room.X + (room.Width - width) / 2 : Math.Clamp(Bounds.X, room.X, room.Right - width);
        var y = isOff ? room.Y + (room.Height - height) / 2 : Math.Clamp(Bounds.Y, room.Y, room.Bottom - height);
        return this with { Bounds = new WindowRect(x, y, width, height) };
    }

    /// <summary>
    /// Where the game is drawn in a window of this many pixels: all of it, unless a fullscreen or maximised window is
    /// wider or narrower than the game's shapes allow, which shows the game in its middle with black bars beside it.
    /// </summary>
    public static WindowRect GameArea(int width, int height)
    {
        var (gameWidth, gameHeight) = Shape(width, height);
        return new WindowRect((width - gameWidth) / 2, (height - gameHeight) / 2, gameWidth, gameHeight);
    }

    /// <summary>A stored size made to keep within the aspect limits, as the window itself is held.</summary>
    private static (int Width, int Height) Shape(int width, int height)
    {
        var aspect = width / (float)height;
        if (aspect > WidestAspect)
            width = (int)MathF.Round(height * WidestAspect);
        else if (aspect < NarrowestAspect)
            height = (int)MathF.Round(width / NarrowestAspect);

        return (width, height);
    }
}

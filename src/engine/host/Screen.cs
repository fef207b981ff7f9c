namespace LadleLane.Engine;

/// <summary>The drawing area in pixels, with its origin at the lower left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1440;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>A window is always the right way up.</summary>
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    private static int? _shownFrame;

    /// <summary>
    /// The last frame that reached the screen. A window holds back a frame whose pictures are not all made yet and shows
    /// the one before meanwhile, so what a frame draws may reach the player later; without a window each frame counts as shown.
    /// </summary>
    public static int ShownFrame => _shownFrame ?? Time.Frame;

    public static void Resize(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Told by a window that holds back frames each time it puts one on the screen, the frame just drawn.</summary>
    public static void FrameShown() => _shownFrame = Time.Frame;

    internal static void Reset() => _shownFrame = null;
}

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

    public static void Resize(int width, int height) => (Width, Height) = (width, height);
}

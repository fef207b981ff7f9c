namespace LadleLane.Engine;

/// <summary>
/// Keeps in memory only the pictures of the screen being shown. A screen's pictures, dialogs included, are remembered
/// when it is left and made again behind the loading screen when it comes back, so that nothing is missing on its first frame.
/// </summary>
public static class ScreenPictures
{
    /// <summary>Whether the coming screen's pictures are ready to be drawn.</summary>
    public static bool AreReady => RasterCache.IsReady;

    /// <summary>
    /// Call once the coming screen is built behind the loading screen and its view is where it will be shown: the pictures
    /// near its view, out of sight too, are then made before others, and <see cref="AreReady"/> waits for them.
    /// </summary>
    public static void Built() => RasterCache.ScreenBuilt();

    /// <summary>Call as the loading screen goes up, and again with false once it is gone.</summary>
    public static void Cover(bool covered) => RasterCache.IsCovered = covered;

    /// <summary>Call once the loading screen covers the screen being left; <paramref name="screen"/> names the one coming.</summary>
    public static void Change(string screen) => RasterCache.ChangeScreen(screen);

    /// <summary>
    /// Call as a window over the screen closes that the screen may not show again soon: the large images of its pictures
    /// are let go unless something else draws them, and the screen still has them back on its return.
    /// </summary>
    public static void Closed(Node window)
    {
        foreach (var image in window.GetComponentsInChildren<Image>(includeInactive: true))
        {
            if (image.Sprite is { } sprite)
                RasterCache.WindowClosed(sprite.Picture);
        }

        foreach (var renderer in window.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (renderer.Sprite is { } sprite)
                RasterCache.WindowClosed(sprite.Picture);
        }
    }

    /// <summary>Call shortly before the loading screen goes, the coming screen built and drawn behind it, the one left gone.</summary>
    public static void Shown() => RasterCache.ScreenShown();
}

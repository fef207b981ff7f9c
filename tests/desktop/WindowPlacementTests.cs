/*
 * Checks how a window's place is stored, restored and fitted to the displays at hand. Parse and
 * ToString must mirror each other, and Save and Load carry the same value through the preferences.
 * FitOnto moves or shrinks a window only when it must, and GameArea gives the part of the window
 * that the game is drawn on. The fitting tests share one pair of displays.
 */
using LadleLane.Desktop;

namespace LadleLane.Tests;

public class WindowPlacementTests
{
    /// <summary>
    /// Side by side: the first covers x from 0 to 1920, the second from 1920 to 3200. Their heights
    /// differ, so a result shows which of them was used.
    /// </summary>
    private static readonly WindowRect[] _twoDisplays = [new(0, 0, 1920, 1050), new(1920, 0, 1280, 1000)];

    [Theory]
    [InlineData("100 80 1440 720 Normal", 100, 80, 1440, 720, WindowMode.Normal)]
    [InlineData("-1800 40 1000 600 Maximised", -1800, 40, 1000, 600, WindowMode.Maximised)]
    [InlineData("0 0 800 600 Fullscreen", 0, 0, 800, 600, WindowMode.Fullscreen)]
    public void AStoredPlacementReadsBackAsItWasWritten(string text, int x, int y, int width, int height, WindowMode mode)
    {
        var placement = WindowPlacement.Parse(text);

        Assert.Equal(new WindowPlacement(new WindowRect(x, y, width, height), mode), placement);
        Assert.Equal(text, placement.ToString());
    }

    /// <summary>
    /// Each of these breaks one rule: five fields, whole numbers, a size above zero, and a mode
    /// given by name. The 7 is there because an enum parser would take a bare number for a mode.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("100 80 1440 720")]
    [InlineData("100 80 1440 720 Sideways")]
    [InlineData("100 80 1440 720 7")]
    [InlineData("100 80 0 720 Normal")]
    [InlineData("100 eighty 1440 720 Normal")]
    public void AnUnreadablePlacementIsIgnored(string text) => Assert.Null(WindowPlacement.Parse(text));

    [Fact]
    public void APlacementIsKeptInThePreferencesAcrossLaunches()
    {
        using var stage = new Stage();
        var placement = new WindowPlacement(new WindowRect(30, 40, 1200, 600), WindowMode.Maximised);

        placement.Save();
        Prefs.Save();
        // Stands for a restart: the preferences are read from their file again, so the placement
        // must have reached the disk.
        Loop.Reset();

        Assert.Equal(placement, WindowPlacement.Load());
    }

    [Theory]
    [InlineData(100, 80, 1440, 720)] // on the first display
    [InlineData(1700, 100, 1000, 600)] // across both, as the player left it
    [InlineData(1850, 900, 1000, 600)] // mostly off the screen, but still partly on it
    public void AWindowThatFitsStaysWhereItIs(int x, int y, int width, int height)
    {
        var bounds = new WindowRect(x, y, width, height);

        Assert.Equal(bounds, new WindowPlacement(bounds, WindowMode.Normal).FitOnto(_twoDisplays).Bounds);
    }

    [Theory]
    [InlineData(5000, 100, 1920, 0, 1280, 1000)] // right of both: onto the second
    [InlineData(-3000, -2000, 0, 0, 1920, 1050)] // far up and left: onto the first
    [InlineData(2200, 1400, 1920, 0, 1280, 1000)] // below the second, which is nearer than the first
    public void AWindowOffEveryDisplayOpensInTheMiddleOfTheNearest(int x, int y, int roomX, int roomY, int roomWidth, int roomHeight)
    {
        var fitted = new WindowPlacement(new WindowRect(x, y, 1000, 600), WindowMode.Maximised).FitOnto(_twoDisplays);

        // Half of the spare room goes on each side. On the second display that is x = 1920 + (1280
        // - 1000) / 2 = 2060 and y = (1000 - 600) / 2 = 200; on the first it is 460 and 225.
        Assert.Equal(new WindowRect(roomX + (roomWidth - 1000) / 2, roomY + (roomHeight - 600) / 2, 1000, 600), fitted.Bounds);
        Assert.Equal(WindowMode.Maximised, fitted.Mode);
    }

    [Fact]
    public void AWindowLargerThanItsDisplayShrinksInsideItKeepingItsShape()
    {
        // Only 20 units of this window's width lie on the first display, so the second is the one
        // to fit. Its shape is 2 to 1, and at the display's full width of 1280 it could be no
        // taller than 640.
        var fitted = new WindowPlacement(new WindowRect(1900, 0, 2880, 1440), WindowMode.Normal).FitOnto(_twoDisplays).Bounds;

        Assert.Equal(_twoDisplays[1], _twoDisplays.MaxBy(fitted.Overlap));
        Assert.True(fitted.X >= 1920 && fitted.Right <= 3200 && fitted.Y >= 0 && fitted.Bottom <= 1000, $"{fitted}");
        Assert.Equal(2.0, fitted.Width / (double)fitted.Height, 2);
    }

    /// <summary>
    /// 1800 by 600 is 3.0, above 21:9 (about 2.33), and 700 by 700 is 1.0, below 4:3 (about 1.33).
    /// Both sizes fit the first display, so only the shape forces a change.
    /// </summary>
    [Theory]
    [InlineData(1800, 600, 21 / 9.0)] // wider than the widest shape
    [InlineData(700, 700, 4 / 3.0)] // narrower than the narrowest
    public void AStoredShapeOutsideTheAspectLimitsIsBroughtWithinThem(int width, int height, double aspect)
    {
        var fitted = new WindowPlacement(new WindowRect(10, 10, width, height), WindowMode.Normal).FitOnto(_twoDisplays).Bounds;

        Assert.Equal(aspect, fitted.Width / (double)fitted.Height, 2);
    }

    /// <summary>
    /// With an empty list there is no nearest display to choose, so even a window far to the left
    /// keeps its place.
    /// </summary>
    [Fact]
    public void WithoutDisplaysThePlacementIsLeftAsItIs()
    {
        var placement = new WindowPlacement(new WindowRect(-5000, 0, 1000, 600), WindowMode.Normal);

        Assert.Equal(placement, placement.FitOnto([]));
    }

    /// <summary>
    /// At 800 high, 21:9 allows 800 * 21 / 9 = 1867 across, which leaves 693 for the bars and puts
    /// the left edge at 346. At 1280 wide, 4:3 allows 960 down, which leaves two bars of 32.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)] // within the limits: all of the window
    [InlineData(2560, 800, 346, 0, 1867, 800)] // wider than 21:9: bars left and right
    [InlineData(1280, 1024, 0, 32, 1280, 960)] // narrower than 4:3: bars above and below
    public void TheGameIsDrawnOnThePartOfTheWindowThatKeepsItsShape(int width, int height, int x, int y, int gameWidth, int gameHeight) =>
        Assert.Equal(new WindowRect(x, y, gameWidth, gameHeight), WindowPlacement.GameArea(width, height));
}

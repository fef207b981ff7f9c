using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace LadleLane.Playtest;

/// <summary>
/// A kitchen's worktop, where its devices and plates stand, and the frame of walls and fittings around its customers reach
/// past the 1440 of the design's width into side margins that only a window wider than 2:1 shows, out to 21:9. A window's
/// edge may fall anywhere in a margin, so what is drawn there must either run on across the whole of it, from the design's
/// edge to the widest window's, as a wall or a counter does, or stay out of it: a lantern, a plate or a cup that stands in a
/// margin is cut by the window at some shape. Only the height of the design is judged: a window that shows the side margins
/// shows nothing above or below it. The backdrop, a street, the sea or the sky seen past the customers, runs on past the
/// window's edge as a view does, and is not judged.
/// </summary>
internal static class KitchenArtChecks
{
    /// <summary>The size that a kitchen is designed at, which a window of 2:1 shows whole.</summary>
    private const float DesignWidth = 1440, DesignHeight = 720;

    /// <summary>What a 21:9 window shows on either side of the design.</summary>
    private const float Margin = 120;

    /// <summary>Each piece is drawn by itself at this scale to find where it is inked, to within a few pixels.</summary>
    private const float Scale = 0.25f, Slack = 6;

    /// <summary>A pixel at least this strong is seen, a faint glow included.</summary>
    private const byte Seen = 24;

    private static readonly string[] _pictures = ["/frame.svg", "/worktop.svg"];
    private static readonly HashSet<string> _drawing = ["rect", "path", "ellipse", "circle", "line", "polyline", "polygon", "use", "g", "text", "image"];

    [Check]
    private static void KitchenArtStandsWholeAtEveryShape(Lint lint)
    {
        foreach (string file in Assets.Content.Files.Where(file => _pictures.Any(file.EndsWith)))
            lint.Attempt(() => Check(lint, file));
    }

    private static void Check(Lint lint, string file)
    {
        var root = XElement.Parse(Assets.Content.Read(file)!, LoadOptions.SetLineInfo);
        var box = ((string?)root.Attribute("viewBox"))?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        if (box is not [var left, var top, _, _])
            return;
        // A row of awning scallops or studs is written on one line, and judged as one piece.
        var drawn = root.Elements().Where(element => _drawing.Contains(element.Name.LocalName)).ToList();
        var rest = root.Elements().Except(drawn).ToList();
        foreach (var piece in drawn.GroupBy(element => ((IXmlLineInfo)element).LineNumber))
        {
            var alone = new XElement(root.Name, root.Attributes(), rest, piece);
            var sprite = Sprite.FromSvg(alone.ToString(SaveOptions.DisableFormatting), file);
            if (Inked(sprite, (int)(-top * Scale), (int)((DesignHeight - top) * Scale)) is not { } ink)
                continue;
            if (Cut(left + ink.Left / Scale, left + ink.Right / Scale) is { } cut)
            {
                lint.Report(file, $"line {piece.Key}: {string.Join(", ", piece.Select(element => $"<{element.Name.LocalName}>").Distinct())} "
                    + $"stands in a side margin, at {cut}, where the window's edge cuts it at some shape: keep it within the design or run it across the margin");
            }
        }
    }

    /// <summary>Where a piece that spans <paramref name="from"/> to <paramref name="to"/> stands in a margin without running across it.</summary>
    private static string? Cut(float from, float to)
    {
        bool shownLeft = from < -Slack && to > -Margin + Slack, shownRight = to > DesignWidth + Slack && from < DesignWidth + Margin - Slack;
        bool acrossLeft = from <= -Margin + Slack && to >= -Slack, acrossRight = to >= DesignWidth + Margin - Slack && from <= DesignWidth + Slack;
        return (shownLeft && !acrossLeft) || (shownRight && !acrossRight) ? $"x {from:0} to {to:0}" : null;
    }

    /// <summary>The box of the pixels that the picture inks between two rows, or null when it inks none there.</summary>
    private static SKRectI? Inked(Sprite sprite, int fromRow, int toRow)
    {
        using var image = sprite.Picture.Rasterise(Scale);
        if (image is null)
            return null;
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (!image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            return null;
        int xMin = int.MaxValue, yMin = int.MaxValue, xMax = -1, yMax = -1;
        for (int y = Math.Max(fromRow, 0); y < Math.Min(toRow, image.Height); y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (pixels.GetPixel(x, y).Alpha < Seen)
                    continue;
                (xMin, yMin, xMax, yMax) = (Math.Min(xMin, x), Math.Min(yMin, y), Math.Max(xMax, x + 1), Math.Max(yMax, y + 1));
            }
        }

        return xMax < 0 ? null : new SKRectI(xMin, yMin, xMax, yMax);
    }
}

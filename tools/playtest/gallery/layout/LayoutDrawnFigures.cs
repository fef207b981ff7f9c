using System.Xml.Linq;
using SkiaSharp;

namespace LadleLane.Playtest;

/// <summary>A figure that a picture draws within it, and where: a mask over the picture, its rows from the top.</summary>
/// <param name="Box">The smallest box of the mask that holds its paint, as shares of the picture's width and height from the top left.</param>
internal sealed record DrawnFigure(string Name, bool[,] Mask, Rect Box)
{
    public bool PaintsAt(float u, float v) =>
        u is >= 0 and < 1 && v is >= 0 and < 1 && Mask[(int)(v * Mask.GetLength(0)), (int)(u * Mask.GetLength(1))];
}

/// <summary>
/// The figures that a picture draws from the art library, such as the islands and boats of a sea chart or a stage's
/// speakers: each use of a library piece marked <c>data-figure</c>, and each group that the picture places with a
/// transform of its own around uses of the library (an island with its palms). A group without a transform is a layer,
/// whose figures count one by one; a library piece drawn loose, such as a palm along a shore, is scenery. Each figure is
/// drawn alone once, into a small mask of where it is painted.
/// </summary>
internal static class LayoutDrawnFigures
{
    /// <summary>Pixels of a figure's mask on the picture's longer side: a boat's sail that a button's rim touches is seen.</summary>
    private const float Side = 256;

    /// <summary>A pixel at least this strong hides what lies behind it.</summary>
    private const byte Solid = 128;

    private static readonly XNamespace _svg = "http://www.w3.org/2000/svg";

    /// <summary>Elements that define rather than draw.</summary>
    private static readonly HashSet<string> _defining = ["defs", "style", "linearGradient", "radialGradient", "clipPath", "mask", "pattern", "filter", "symbol", "title", "desc"];

    private static readonly Dictionary<(Sprite, bool), List<DrawnFigure>> _known = [];

    /// <param name="groups">Whether the picture's placed groups count, as they do in a room's backdrop; a dialog's
    /// picture is made of placed groups throughout, and only its marked pieces are figures.</param>
    public static List<DrawnFigure> Of(Sprite sprite, bool groups)
    {
        if (_known.TryGetValue((sprite, groups), out var known))
            return known;
        var figures = new List<DrawnFigure>();
        var root = XElement.Parse(sprite.Picture.Compose());
        var marked = Marked(root);
        var counts = new Dictionary<string, int>();
        foreach (var element in Placed(root, marked, groups))
        {
            string piece = Uses(element, marked).FirstOrDefault() ?? Uses(element, null).First();
            string name = element.Name.LocalName == "use" ? piece : $"{piece} group";
            counts[name] = counts.GetValueOrDefault(name) + 1;
            if (Draw(root, element, sprite) is { } figure)
                figures.Add(figure with { Name = $"{name} {counts[name]}" });
        }

        return _known[(sprite, groups)] = figures;
    }

    /// <summary>The ids of the library pieces that are figures: marked, or made of one.</summary>
    private static HashSet<string> Marked(XElement root)
    {
        var pieces = root.Descendants(_svg + "defs").Elements().Where(piece => piece.Attribute("id") != null).ToList();
        var marked = pieces.Where(piece => piece.Attribute("data-figure") != null).Select(piece => piece.Attribute("id")!.Value).ToHashSet();
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var piece in pieces.Where(piece => !marked.Contains(piece.Attribute("id")!.Value) && Uses(piece, marked).Any()))
                grew |= marked.Add(piece.Attribute("id")!.Value);
        }

        return marked;
    }

    /// <summary>The figures' pieces that an element draws, itself or below it; with no marks, all the library pieces that it draws.</summary>
    private static IEnumerable<string> Uses(XElement element, HashSet<string>? marked) =>
        element.DescendantsAndSelf(_svg + "use").Select(use => use.Attribute("href")?.Value.TrimStart('#') ?? "").Where(piece => piece.Length > 0 && marked?.Contains(piece) != false);

    /// <summary>The drawn elements that are each one figure, in drawing order.</summary>
    private static IEnumerable<XElement> Placed(XElement parent, HashSet<string> marked, bool groups)
    {
        foreach (var child in parent.Elements().Where(child => !_defining.Contains(child.Name.LocalName)))
        {
            bool group = groups && child.Name.LocalName == "g" && child.Attribute("transform") != null;
            if (group && Uses(child, null).Any() || child.Name.LocalName == "use" && Uses(child, marked).Any())
                yield return child;
            else if (!group)
                foreach (var inner in Placed(child, marked, groups))
                    yield return inner;
        }
    }

    /// <summary>The picture with all but the element and what it needs taken away, drawn into a mask.</summary>
    private static DrawnFigure? Draw(XElement root, XElement element, Sprite sprite)
    {
        var alone = new XElement(root);
        var path = element.AncestorsAndSelf().Reverse().Skip(1).Select(step => step.ElementsBeforeSelf().Count()).ToList();
        var at = alone;
        foreach (int index in path)
        {
            var keep = at.Elements().ElementAt(index);
            foreach (var other in at.Elements().Where(other => other != keep && !_defining.Contains(other.Name.LocalName)).ToList())
                other.Remove();
            at = keep;
        }

        var picture = Sprite.FromSvg(alone.ToString(SaveOptions.DisableFormatting), "figure");
        using var image = picture.Picture.Rasterise(Side / MathF.Max(1, MathF.Max(sprite.Size.X, sprite.Size.Y)));
        if (image is null)
            return null;
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (!image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            return null;
        var mask = new bool[image.Height, image.Width];
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (!(mask[y, x] = pixels.GetPixel(x, y).Alpha >= Solid))
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return right < 0 ? null : new DrawnFigure("", mask,
            Rect.FromMinMax(new(left / (float)image.Width, top / (float)image.Height), new((right + 1) / (float)image.Width, (bottom + 1) / (float)image.Height)));
    }
}
